using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vesk.Engine;

namespace Vesk.WardrobeBench;

/// <summary>
/// One equip on the real content, with the asset cache empty for the item (the item worn before it is another
/// one of the same slots, taken off and released in between) and the files in the operating system's cache.
/// The parts are measured on their own too: template load, piece sprite loads, the release scan, the copy.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 60, invocationCount: 1)]
public class EquipBenchmark
{
    private HeadlessHost host = null!;
    private int turn;

    [Params("hair_1", "hair_1_Hue+040", "eyes_1", "earrings_1", "backdrop_2")]
    public string Item { get; set; } = "";

    // Another item of the same group (so of the same slots), base colouring.
    private string Other => Vesk.SlotDecorator.SlotDecorator.SplitRecolorSuffix(Item).BaseName[..^1] + "3";

    [GlobalSetup]
    public void SetUp() => host = MainScene.Start();

    [IterationSetup]
    public void TakeOffAndRelease()
    {
        host.Wardrobe().Equip(turn++ % 2 == 0 ? Other : Item);
        host.Step();
        host.Runtime.Resources.ReleaseUnused();
    }

    [Benchmark]
    public void Equip() => host.Wardrobe().Equip(turn % 2 == 0 ? Other : Item);

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();
}
