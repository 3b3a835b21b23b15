namespace Vesk.HostBench;

/// <summary>
/// The desktop host's benchmarks, each in the real window; "all" runs them one after the other. "--quick" runs a few
/// iterations of each (CI), so a benchmark that crashes fails the build.
/// </summary>
internal static class Program
{
    private static readonly Dictionary<string, Action<bool>> Benchmarks = new()
    {
        ["start"] = StartBench.Run,
        ["idle"] = IdleBench.Run,
        ["stars"] = StarsBench.Run,
        ["play"] = PlayBench.Run,
        ["memory"] = MemoryBench.Run,
        ["equip"] = EquipBench.Run,
        ["submit"] = SubmitBench.Run,
        ["camera"] = CameraBench.Run,
    };

    private static int Main(string[] args)
    {
        var quick = args.Contains("--quick");
        var which = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? "all";
        if (which == "all")
        {
            foreach (var run in Benchmarks.Values)
            {
                run(quick);
            }

            return 0;
        }

        if (!Benchmarks.TryGetValue(which, out var benchmark))
        {
            Console.Error.WriteLine($"Usage: Vesk.HostBench [{string.Join('|', Benchmarks.Keys)}|all] [--quick]");
            return 2;
        }

        benchmark(quick);
        return 0;
    }
}
