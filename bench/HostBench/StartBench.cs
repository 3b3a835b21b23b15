using System.Diagnostics;

namespace Vesk.HostBench;

/// <summary>
/// Cold start: from launching a process to its first drawn frame, for the shipped game on its main scene and for a
/// bare SDL3 window drawing one frame with the same renderer, launched in turns; the figure is the ratio of the medians. The peak
/// resident size of each is read as its first frame is reported.
/// </summary>
internal static class StartBench
{
    private const double Goal = 1.25;

    public static void Run(bool quick)
    {
        var data = Directory.CreateTempSubdirectory("vesk-bench-").FullName;
        var rounds = quick ? 2 : 11;
        try
        {
            var game = new List<(double Ms, double PeakMiB)>();
            var bare = new List<(double Ms, double PeakMiB)>();
            for (var round = 0; round < rounds; round++)
            {
                bare.Add(OneStart(Measure.Built("BareWindow"), ["0.3"]));
                game.Add(OneStart(Measure.Built("Game"), ["--data-dir", data, "--frames", "3"]));
            }

            var (g, b) = (Measure.Median(game.Select(s => s.Ms)), Measure.Median(bare.Select(s => s.Ms)));
            Console.WriteLine($"start: launch to first frame, median of {rounds}: main scene {g:F0} ms, bare SDL3 window {b:F0} ms, ratio {g / b:F2} (goal <= {Goal}: {(g / b <= Goal ? "met" : "NOT met")})");
            Console.WriteLine($"start: peak resident size at the first frame, median: main scene {Measure.Median(game.Select(s => s.PeakMiB)):F0} MiB, bare window {Measure.Median(bare.Select(s => s.PeakMiB)):F0} MiB");
            Console.WriteLine($"start: runs (ms) game {string.Join(", ", game.Select(s => s.Ms.ToString("F0")))}; bare {string.Join(", ", bare.Select(s => s.Ms.ToString("F0")))}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static (double Ms, double PeakMiB) OneStart(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        (double, double)? drawn = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (drawn is null && line.Contains("First frame drawn", StringComparison.Ordinal))
            {
                drawn = (clock.Elapsed.TotalMilliseconds, Measure.StatusMiB("VmHWM", process.Id));
            }
        }

        process.WaitForExit();
        return drawn ?? throw new InvalidOperationException($"{Path.GetFileName(program)} never drew a frame");
    }
}
