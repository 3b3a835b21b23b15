using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vesk.Engine;

namespace Vesk.WardrobeBench;

/// <summary>
/// One equip of the same item in every run, engine side (no window: pixels are decoded by the host when first
/// drawn, see HostBench equip), with nothing of it cached: before each run another item of the same slots is put
/// on and a frame releases the measured one's assets. The files are in the operating system's cache.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 60, invocationCount: 1)]
public class EquipBenchmark
{
    private HeadlessHost host = null!;

    [Params("hair_1", "hair_1_Hue+040", "eyes_1", "earrings_1", "backdrop_2")]
    public string Item { get; set; } = "";

    // Another item of the same group (so of the same slots), base colouring.
    private string Other => Vesk.SlotDecorator.SlotDecorator.SplitRecolorSuffix(Item).BaseName[..^1] + "3";

    [GlobalSetup]
    public void SetUp() => host = MainScene.Start();

    [IterationSetup]
    public void TakeOffAndRelease()
    {
        host.Wardrobe().Equip(Other);
        host.Step();
        var group = Vesk.SlotDecorator.SlotDecorator.GetGroupOfItem(Item);
        var baseName = Vesk.SlotDecorator.SlotDecorator.SplitRecolorSuffix(Item).BaseName;
        Cold.Check(host, $"ItemsPrefabs/{group}/{baseName}", $"ItemsSprites/{group}/{baseName}_");
    }

    [Benchmark]
    public void Equip() => host.Wardrobe().Equip(Item);

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();
}
