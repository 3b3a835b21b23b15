namespace Vesk.HostBench;

/// <summary>Host benchmarks: "draw" compares our draw path with a bare raylib loop, "start" times cold starts.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        if (which is "draw" or "all")
        {
            DrawBench.Run();
        }

        if (which is "start" or "all")
        {
            StartBench.Run();
        }

        return which is "draw" or "start" or "all" ? 0 : Usage();
    }

    private static int Usage()
    {
        Console.Error.WriteLine("Usage: Vesk.HostBench [draw|start|all]");
        return 2;
    }
}
