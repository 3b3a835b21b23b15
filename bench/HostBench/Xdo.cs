/*
 * Starts a command-line tool without a shell, waits for it to end and hands back what it wrote to
 * standard output.
 */
using System.Diagnostics;

namespace Vesk.HostBench;

/// <summary>xdotool (or another X tool), run to its end; its output trimmed.</summary>
internal static class Xdo
{
    public static string Run(params string[] args) => Output("xdotool", args);

    public static string Output(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        // Read before the wait: a child that fills the pipe would block and never exit.
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }
}
