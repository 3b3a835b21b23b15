using System.Diagnostics;
using System.Reflection;

namespace Vesk.Desktop.Tests;

/// <summary>The built game started as a process, its log lines collected as they come.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly Task errorsRead;
    private string errors = "";

    public GameProcess(XvfbDisplay? display, params string[] args)
        : this(DesktopAssembly, display, new Dictionary<string, string?>(), args)
    {
    }

    /// <summary>The game with some environment variables set (a null value unsets one).</summary>
    public GameProcess(XvfbDisplay? display, IReadOnlyDictionary<string, string?> environment, params string[] args)
        : this(DesktopAssembly, display, environment, args)
    {
    }

    private GameProcess(string assembly, XvfbDisplay? display, IReadOnlyDictionary<string, string?> environment, string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        start.ArgumentList.Add(assembly);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        display?.Apply(start);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (lines)
                {
                    lines.Add(e.Data);
                    Monitor.PulseAll(lines);
                }
            }
        };
        process.BeginOutputReadLine();
        errorsRead = Task.Run(async () => errors = await process.StandardError.ReadToEndAsync());
    }

    public static string DesktopAssembly => Built("DesktopAssembly");

    public int Id => process.Id;

    private static string Built(string key) =>
        typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value!;

    public string[] Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public string Errors
    {
        get
        {
            errorsRead.Wait(Patience);
            return errors;
        }
    }

    /// <summary>Waits until a log line contains the text; fails with the log so far when it never comes.</summary>
    public string WaitForLine(string text) => WaitForLines(text, 1)[0];

    /// <summary>Waits until so many log lines contain the text and returns them; fails with the log so far when they never come.</summary>
    public List<string> WaitForLines(string text, int count)
    {
        var deadline = DateTime.UtcNow + Patience;
        lock (lines)
        {
            while (true)
            {
                var found = lines.FindAll(l => l.Contains(text, StringComparison.Ordinal));
                if (found.Count >= count)
                {
                    return found;
                }

                var left = deadline - DateTime.UtcNow;
                Assert.True(left > TimeSpan.Zero && !process.HasExited, $"{found.Count} of {count} log lines with '{text}'; the log:\n{string.Join('\n', lines)}");
                Monitor.Wait(lines, TimeSpan.FromMilliseconds(Math.Min(500, left.TotalMilliseconds)));
            }
        }
    }

    /// <summary>Waits for the game to end by itself and returns its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"the game did not quit by itself; the log:\n{string.Join('\n', Lines)}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);

            // Gone for good, window and all, before the next game on the display looks for its window.
            process.WaitForExit(5000);
        }

        process.Dispose();
    }
}
