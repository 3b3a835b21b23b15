using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.WardrobeBench;

/// <summary>
/// Selecting the group with the most icons (the backdrop extras, 36) refills the item panel: the release scan,
/// the folder of icons loaded cold, the pooled buttons. Each run comes from another group of the same list.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 60, invocationCount: 1)]
public class GroupSelectBenchmark
{
    private const int SceneList = 2;

    private HeadlessHost host = null!;
    private Button largest = null!;
    private Button other = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = MainScene.Start();
        host.Wardrobe().ViewItemGroupList(SceneList);
        var icons = host.Scene.FindAll<ItemGroup>(includeInactive: true).ToDictionary(g => g.icon, g => g.GetBaseName());
        var buttons = host.Scene.FindAll<Button>(includeInactive: false)
            .Where(b => b.Owner.Children.Count == 1 && b.Owner.Children[0].GetComponent<Image>()?.sprite is { } s && icons.ContainsKey(s))
            .ToDictionary(b => icons[b.Owner.Children[0].GetComponent<Image>()!.sprite!]);
        largest = buttons["bg_extra"];
        other = buttons.First(b => b.Key != "bg_extra").Value;
    }

    [IterationSetup]
    public void SelectAnother()
    {
        host.Wardrobe().OnItemGroupBtnPressed(other);
        host.Step();
    }

    [Benchmark]
    public void SelectGroup() => host.Wardrobe().OnItemGroupBtnPressed(largest);

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();
}
