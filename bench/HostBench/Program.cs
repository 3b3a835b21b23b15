namespace Vesk.HostBench;

/// <summary>The desktop host's benchmarks, each in the real window; "all" runs them one after the other.</summary>
internal static class Program
{
    private static readonly Dictionary<string, Action> Benchmarks = new()
    {
        ["start"] = StartBench.Run,
        ["idle"] = IdleBench.Run,
        ["memory"] = MemoryBench.Run,
        ["equip"] = EquipBench.Run,
        ["submit"] = SubmitBench.Run,
        ["camera"] = () => CameraBench.Run(quick: false),
        ["camera-quick"] = () => CameraBench.Run(quick: true),
    };

    private static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        if (which == "all")
        {
            foreach (var run in Benchmarks.Values)
            {
                run();
            }

            return 0;
        }

        if (!Benchmarks.TryGetValue(which, out var benchmark))
        {
            Console.Error.WriteLine($"Usage: Vesk.HostBench [{string.Join('|', Benchmarks.Keys)}|all]");
            return 2;
        }

        benchmark();
        return 0;
    }
}
