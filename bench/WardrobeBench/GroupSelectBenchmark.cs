using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.WardrobeBench;

/// <summary>
/// Selecting the group with the most icons (the backdrop extras, 36) refills the item panel, engine side: the
/// folder of icons loaded cold (headers only: the host decodes the ones in view when it draws them, see HostBench
/// equip) and the pooled buttons. Each run comes from another group of the same list, whose frame released the icons.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 60, invocationCount: 1)]
public class GroupSelectBenchmark
{
    private const int SceneList = 2;

    private HeadlessHost host = null!;
    private Button largest = null!;
    private Button other = null!;
    private string groupIcon = "";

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
        groupIcon = icons.Single(i => i.Value == "bg_extra").Key.ResourcePath!;
        other = buttons.First(b => b.Key != "bg_extra").Value;
    }

    [IterationSetup]
    public void SelectAnother()
    {
        host.Wardrobe().OnItemGroupBtnPressed(other);
        host.Step();
        // The group's own icon stays: its button in the group panel shows it.
        Cold.Check(host, [groupIcon], "ItemsIcons/bg_extra/");
    }

    [Benchmark]
    public void SelectGroup() => host.Wardrobe().OnItemGroupBtnPressed(largest);

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();
}
