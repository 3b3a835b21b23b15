using System.Diagnostics;

namespace Vesk.Desktop.Tests;

/// <summary>A private X server started with xvfb-run for one test; it goes away with the test.</summary>
internal sealed class XvfbDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process server;

    public XvfbDisplay()
    {
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x1024x24", "sh", "-c", "echo \"$DISPLAY $XAUTHORITY\"; exec sleep 120" })
        {
            start.ArgumentList.Add(arg);
        }

        server = Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start");
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(30)) || line.Result is not { } answer)
        {
            Dispose();
            throw new InvalidOperationException("xvfb-run gave no display (is scripts/setup-machine.sh run?)");
        }

        var parts = answer.Split(' ', 2);
        Display = parts[0];
        Authority = parts.Length > 1 ? parts[1] : "";
    }

    public string Display { get; }

    public string Authority { get; }

    public void Apply(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = Display;
        start.Environment["XAUTHORITY"] = Authority;
    }

    /// <summary>Runs an X tool (xdotool, import) against this display and returns what it printed.</summary>
    public string Run(string tool, params string[] args) => Run(TimeSpan.FromSeconds(30), tool, args);

    private string Run(TimeSpan patience, string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        Apply(start);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{tool} {string.Join(' ', args)} did not finish");
        }

        Assert.True(process.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result.Trim();
    }

    /// <summary>The game's window, once it is there.</summary>
    public string FindGameWindow() => Run("xdotool", "search", "--sync", "--name", "Vesk Dress Up").Split('\n')[0];

    /// <summary>Captures the window to a PNG file and reads it back.</summary>
    public Screenshot Capture(string window, string file)
    {
        try
        {
            Run(TimeSpan.FromSeconds(10), "import", "-window", window, file);
        }
        catch (TimeoutException)
        {
            // On a loaded machine an import now and then never returns; the next one does.
            Run("import", "-window", window, file);
        }

        return Screenshot.Load(file);
    }

    /// <summary>Captures the window again and again until a capture shows what is wanted; fails naming it when none does.</summary>
    public Screenshot CaptureUntil(string window, string file, Func<Screenshot, bool> wanted, string what)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            var shot = Capture(window, file);
            if (wanted(shot))
            {
                return shot;
            }

            Assert.True(DateTime.UtcNow < deadline, $"the window never showed {what}; the last capture is {file}");
        }
    }

    /// <summary>Captures the window until two captures in a row are the same: what moved (a glide, a fade) has come to rest.</summary>
    public Screenshot CaptureWhenStill(string window, string file)
    {
        var previous = Capture(window, file);
        return CaptureUntil(window, file, shot =>
        {
            var still = shot.SamePixels(previous);
            previous = shot;
            return still;
        }, "a still picture");
    }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill(entireProcessTree: true);
            server.WaitForExit(5000);
        }

        server.Dispose();
    }
}
