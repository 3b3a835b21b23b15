using System.Globalization;
using System.Reflection;

namespace Vesk.HostBench;

/// <summary>What the host benchmarks share: medians, the process's resident size, and where the built programs are.</summary>
internal static class Measure
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>A line of /proc/PID/status in MiB ("VmRSS": resident now, "VmHWM": the peak so far); this process by default.</summary>
    public static double StatusMiB(string key, int? pid = null)
    {
        var line = File.ReadLines($"/proc/{pid?.ToString(CultureInfo.InvariantCulture) ?? "self"}/status").First(l => l.StartsWith(key + ":", StringComparison.Ordinal));
        return double.Parse(line.Split(':')[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
    }

    /// <summary>CPU seconds (user and system) a process has used, from /proc/PID/stat.</summary>
    public static double CpuSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');

        // utime and stime, in clock ticks of 1/100 s (fields 14 and 15 of the file).
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    public static string Built(string key) =>
        typeof(Measure).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value!;

    public static string Ms(double value) => value.ToString("F1", CultureInfo.InvariantCulture);
}
