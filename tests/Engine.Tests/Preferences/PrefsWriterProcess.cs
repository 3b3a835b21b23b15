using System.Diagnostics;

namespace Vesk.Engine.Tests;

/// <summary>The PrefsCrashWriter program on a preferences file, started and past its first read.</summary>
internal static class PrefsWriterProcess
{
    public static Process Start(string file, params string[] mode)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardInput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PrefsCrashWriter.dll"));
        info.ArgumentList.Add(file);
        foreach (var word in mode)
        {
            info.ArgumentList.Add(word);
        }

        var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        Assert.Equal("ready", process.StandardOutput.ReadLine());
        return process;
    }

    /// <summary>Sends a line and waits for the answer.</summary>
    public static string? Tell(this Process writer, string line)
    {
        writer.StandardInput.WriteLine(line);
        return writer.StandardOutput.ReadLine();
    }

    public static void KillNow(this Process writer)
    {
        writer.Kill(entireProcessTree: true);
        writer.WaitForExit();
    }
}
