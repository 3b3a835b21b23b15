using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.HostBench;

/// <summary>
/// What our code costs the CPU in a steady frame of the main scene: the shipped game's frame from its start to its
/// present (the engine's frame, the draw list, the renderer's calls), redrawn whole as its window is mapped again,
/// against the bare window handing the same quads to SDL from a prepared list (bench/BareWindow --quads), in turns in
/// one run; the ratio of the medians. The present, where the software renderer fills the pixels, is left out of both.
/// </summary>
internal static partial class SubmitBench
{
    private const double Goal = 1.25;

    public static void Run(bool quick)
    {
        var (rounds, frames) = quick ? (1, 3) : (5, 12);
        using var game = new ShippedGame("--log-frames");
        var load = Path.Combine(Path.GetTempPath(), $"vesk-submit-{Environment.ProcessId}.txt");
        var list = game.Mirror.Runtime.BuildDrawList();
        var steps = QuadLoad.Lines(list);
        File.WriteAllLines(load, steps);
        try
        {
            var ours = new List<LoggedFrame>();
            var bare = new List<(double BeforePresent, double Whole)>();
            for (var round = 0; round < rounds; round++)
            {
                ours.AddRange(Enumerable.Range(0, frames).Select(_ => game.Redraw()));
                bare.AddRange(Bare(load, frames));
            }

            var (o, b) = (Measure.Median(ours.Select(f => f.BeforePresent)), Measure.Median(bare.Select(f => f.BeforePresent)));
            Console.WriteLine($"submit: a steady main-scene frame of {list.World.Count} sprites and {list.Screen.Count} screen items ({QuadLoad.Quads(steps)} quads for the bare window) up to its present: ours {o:F2} ms, bare SDL {b:F2} ms, ratio {o / b:F2} (goal <= {Goal}: {(o / b <= Goal ? "met" : "NOT met")})");
            Console.WriteLine($"submit: the whole frame with its present, median of {ours.Count}: ours {Measure.Ms(Measure.Median(ours.Select(f => f.Work)))} ms, bare SDL {Measure.Ms(Measure.Median(bare.Select(f => f.Whole)))} ms");
        }
        finally
        {
            File.Delete(load);
        }
    }

    /// <summary>The bare window's frames of the load: the time up to its present and the whole frame.</summary>
    private static List<(double BeforePresent, double Whole)> Bare(string load, int frames)
    {
        var start = new ProcessStartInfo(Measure.Built("BareWindow")) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "--quads", load, frames.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var times = new List<(double, double)>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (BareFrame().Match(line) is { Success: true } m)
            {
                times.Add((double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)));
            }
        }

        process.WaitForExit();
        return times.Count == frames ? times : throw new InvalidOperationException($"the bare window drew {times.Count} of {frames} frames: {errors.Result}");
    }

    [GeneratedRegex(@"^Frame handed over in ([0-9.]+) ms, presented in ([0-9.]+) ms")]
    private static partial Regex BareFrame();
}
