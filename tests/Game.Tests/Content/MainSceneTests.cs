/*
 * Checks the main scene against the catalogue manifest: what is worn at the start, and which group
 * icons each list tab shows. Expected values are read from the JSON and shown values from the
 * scene's objects, so regenerated content needs no change here unless the backdrop differs. Each
 * test case gets its own host, already stepped two frames by the constructor.
 */
using System.Text.Json;
using Vesk.Engine;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.Game.Tests.Content;

/// <summary>The game's own scene wakes with the game's components: clean log, default outfit, backdrop, working list tabs.</summary>
public sealed class MainSceneTests : IDisposable
{
    private readonly HeadlessHost host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);

    public MainSceneTests()
    {
        host.Step(2);
    }

    private SlotDecorator.SlotDecorator Wardrobe => host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;

    [Fact]
    public void It_wakes_without_errors_wearing_the_default_outfit_on_its_backdrop_with_the_first_list_shown()
    {
        Assert.Empty(host.Errors);
        using var manifest = RepositoryContent.Manifest();
        var defaults = manifest.RootElement.GetProperty("iconsOfItemsEquippedByDefault").EnumerateArray()
            .Select(e => Decorator.GetItemNameForIconName(e.GetString()!.Split('/')[^1]));
        // The default icons are paths; their last segment is turned into an item name, the form
        // the keys of the worn items have. Both sides are sorted because only the set matters.
        Assert.Equal(defaults.Order(), Wardrobe.EquippedItems.Keys.Order());
        Assert.Equal("backdrop_1", host.Runtime.RenderSettings.Backdrop?.Name);
        Assert.Equal(0, Wardrobe.SelectedItemGroupIndex);
        Assert.Equal(GroupIconsOfList(manifest, 0), ShownGroupIcons());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    [InlineData(0)]
    public void Each_list_tab_shows_its_list(int list)
    {
        using var manifest = RepositoryContent.Manifest();
        var listName = manifest.RootElement.GetProperty("lists")[list].GetProperty("object").GetString();
        host.Scene.FindObject("Tab_" + listName)!.GetComponent<Button>()!.Click();
        host.Step();
        Assert.Equal(list, Wardrobe.ViewedItemGroupListIndex);
        Assert.Equal(GroupIconsOfList(manifest, list), ShownGroupIcons());
        var tints = host.Scene.FindObject("ListTabs")!.Children.Select(t => t.GetComponent<Image>()!.color).ToList();
        // Counts the tabs tinted differently from the chosen one. With three tabs the count must
        // be two, so the chosen tint belongs to that tab alone.
        Assert.Equal(tints.Count - 1, tints.Count(c => c != tints[list]));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Keeps the manifest's order, so comparing with the shown icons checks their sequence too.
    /// </summary>
    private static List<string> GroupIconsOfList(JsonDocument manifest, int list) =>
        [.. manifest.RootElement.GetProperty("lists")[list].GetProperty("groups").EnumerateArray().Select(g => g.GetProperty("icon").GetString()!.Split('/')[^1])];

    /// <summary>
    /// The pin button sits among the group buttons but is no group, so it is skipped. Each
    /// remaining button must carry its icon on its first child.
    /// </summary>
    private List<string> ShownGroupIcons() =>
        [.. host.Scene.FindObject("GroupScroll")!.FindChild("Viewport")!.GetComponentsInChildren<Button>()
            .Where(b => b.Owner.Name != SlotDecorator.GroupHolds.PinName)
            .Select(b => b.Owner.Children[0].GetComponent<Image>()!.sprite!.Name)];

    public void Dispose() => host.Dispose();
}
