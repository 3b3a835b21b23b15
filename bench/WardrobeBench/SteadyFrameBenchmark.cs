using BenchmarkDotNet.Attributes;
using Vesk.Engine;

namespace Vesk.WardrobeBench;

/// <summary>A steady frame of the full main scene with the default outfit, engine side: hooks, routines, UI layout and the draw list.</summary>
[MemoryDiagnoser]
public class SteadyFrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp() => host = MainScene.Start();

    [Benchmark]
    public DrawList Frame()
    {
        host.Runtime.RunFrame(1f / 60f);
        host.Runtime.BuildDrawList();
        return host.Runtime.DrawList;
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();
}
