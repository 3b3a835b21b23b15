using System.Diagnostics;
using System.Reflection;

namespace Vesk.HostBench;

/// <summary>Cold start: from launching the game's process to its log line for the first drawn frame of a fixture scene.</summary>
internal static class StartBench
{
    private const int Runs = 7;

    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("vesk-bench-").FullName;
        try
        {
            var times = new List<double>();
            for (var run = 0; run < Runs; run++)
            {
                times.Add(OneStart(data));
            }

            Console.WriteLine($"start: launch to first drawn frame, median of {Runs}: {DrawBench.Median(times):F0} ms (runs: {string.Join(", ", times.Select(t => t.ToString("F0")))}; goal < 800 ms)");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static double OneStart(string data)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { Metadata("DesktopAssembly"), "--scene", Metadata("FixtureScene"), "--data-dir", data, "--frames", "2" })
        {
            start.ArgumentList.Add(arg);
        }

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        double? drawn = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (drawn is null && line.Contains("First frame drawn", StringComparison.Ordinal))
            {
                drawn = clock.Elapsed.TotalMilliseconds;
            }
        }

        process.WaitForExit();
        return drawn ?? throw new InvalidOperationException("the game never drew a frame");
    }

    private static string Metadata(string key) =>
        typeof(StartBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value!;
}
