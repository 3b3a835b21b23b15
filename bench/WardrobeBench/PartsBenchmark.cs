using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vesk.Engine;

namespace Vesk.WardrobeBench;

/// <summary>What one equip is made of, each step cold: the template, its piece images, the release scan and the copy.</summary>
[SimpleJob(RunStrategy.Monitoring, iterationCount: 60, invocationCount: 1)]
public class PartsBenchmark
{
    private HeadlessHost host = null!;
    private Template template = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = MainScene.Start();
        template = host.Runtime.Resources.Load<Template>("ItemsPrefabs/hair/hair_2")!;
    }

    [IterationSetup]
    public void Release() => host.Runtime.Resources.ReleaseUnused();

    [Benchmark]
    public Template? LoadTemplate() => host.Runtime.Resources.Load<Template>("ItemsPrefabs/hair/hair_4");

    [Benchmark]
    public Sprite? LoadPieceSprite() => host.Runtime.Resources.Load<Sprite>("ItemsSprites/hair/hair_4_back");

    [Benchmark]
    public int ReleaseScan() => host.Runtime.Resources.ReleaseUnused();

    [Benchmark]
    public void Instantiate()
    {
        var copy = host.Scene.Instantiate(template.Root);
        host.Scene.Destroy(copy);
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();
}
