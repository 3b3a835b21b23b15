using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vesk.Engine;

namespace Vesk.WardrobeBench;

/// <summary>
/// What one equip is made of, each step cold and engine side: the template (with its pieces' base sprites, headers
/// only), one piece sprite, the release scan over the whole scene, and the copy of the template (destroyed after).
/// </summary>
[SimpleJob(RunStrategy.Monitoring, iterationCount: 60, invocationCount: 1)]
public class PartsBenchmark
{
    private HeadlessHost host = null!;
    private Template template = null!;
    private SceneObject? copy;

    [GlobalSetup]
    public void SetUp() => host = MainScene.Start();

    [IterationSetup]
    public void Release()
    {
        host.Runtime.Resources.ReleaseUnused();
        Cold.Check(host, "ItemsPrefabs/hair/hair_4", "ItemsSprites/hair/hair_4_");

        // The copied template is loaded again after the release, as an equip would find it.
        template = host.Runtime.Resources.Load<Template>("ItemsPrefabs/hair/hair_2")!;
    }

    [IterationCleanup]
    public void DestroyTheCopy()
    {
        if (copy is not null)
        {
            host.Scene.Destroy(copy);
            host.Step();
            copy = null;
        }
    }

    [Benchmark]
    public Template? LoadTemplate() => host.Runtime.Resources.Load<Template>("ItemsPrefabs/hair/hair_4");

    [Benchmark]
    public Sprite? LoadPieceSprite() => host.Runtime.Resources.Load<Sprite>("ItemsSprites/hair/hair_4_back");

    [Benchmark]
    public int ReleaseScan() => host.Runtime.Resources.ReleaseUnused();

    [Benchmark]
    public void Instantiate() => copy = host.Scene.Instantiate(template.Root);

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();
}
