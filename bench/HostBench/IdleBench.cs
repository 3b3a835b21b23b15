using System.Diagnostics;

namespace Vesk.HostBench;

/// <summary>
/// The shipped game left alone on its main scene: the CPU it uses over 20 s in its real window, then how long a tap
/// takes to reach a frame (the press is logged by the frame that reads it).
/// </summary>
internal static class IdleBench
{
    private const double GoalPercent = 2;

    public static void Run(bool quick)
    {
        var (idleSeconds, tapCount) = quick ? (2.0, 2) : (20.0, 9);
        var data = Directory.CreateTempSubdirectory("vesk-bench-").FullName;
        var start = new ProcessStartInfo(Measure.Built("Game")) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "--data-dir", data, "--trace-clicks", "--quit-after", "60" })
        {
            start.ArgumentList.Add(arg);
        }

        using var game = Process.Start(start)!;
        _ = game.StandardError.ReadToEndAsync();
        var lines = new LineWaiter(game.StandardOutput);
        try
        {
            lines.WaitFor("First frame drawn", TimeSpan.FromSeconds(20));
            Thread.Sleep(3000);
            var cpuBefore = Measure.CpuSeconds(game.Id);
            Thread.Sleep(TimeSpan.FromSeconds(idleSeconds));
            var percent = (Measure.CpuSeconds(game.Id) - cpuBefore) / idleSeconds * 100;
            Console.WriteLine($"idle: CPU of the resting game over {idleSeconds:F0} s: {percent:F1}% of one core (goal < {GoalPercent}%: {(percent < GoalPercent ? "met" : "NOT met")})");

            var taps = Enumerable.Range(0, tapCount).Select(_ => TapLatency(lines)).ToList();
            Console.WriteLine($"idle: a tap after a rest reaches a frame in {Measure.Ms(Measure.Median(taps))} ms, median of {taps.Count} (runs: {string.Join(", ", taps.Select(Measure.Ms))}; goal: within one frame, {1000.0 / 60:F1} ms)");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Presses on an item button after a second's rest: the time from starting xdotool to the game's log line for the
    /// press, less the time xdotool takes to start, send an event and end (measured on a mouse move beside it).
    /// </summary>
    private static double TapLatency(LineWaiter lines)
    {
        Thread.Sleep(1000);
        Xdo.Run("mousemove", "--window", Xdo.Run("search", "--name", Desktop.DesktopHost.WindowTitle).Split('\n')[0], "200", "850");
        var tool = Measure.Median(Enumerable.Range(0, 3).Select(_ => Timed(() => Xdo.Run("mousemove_relative", "--", "0", "0"))));
        Thread.Sleep(1000);
        lines.Clear();
        var total = Timed(() =>
        {
            Xdo.Run("mousedown", "1");
            lines.WaitFor("Click at", TimeSpan.FromSeconds(5));
        });
        Xdo.Run("mouseup", "1");
        return Math.Max(0, total - tool);
    }

    private static double Timed(Action action)
    {
        var clock = Stopwatch.StartNew();
        action();
        return clock.Elapsed.TotalMilliseconds;
    }
}
