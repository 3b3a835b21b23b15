using Vesk.Engine;
using Vesk.Game.Tests.Content;
using Vesk.Packages;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>The game's own scene with its dressing tools, in English, pressed and keyed where a player would.</summary>
internal sealed class DressingGame : IDisposable
{
    public DressingGame()
    {
        Host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, beforeLoad: host =>
            host.Runtime.Services.Add(Localization.For(host.Runtime, "en", _ => null)));
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public SlotDecorator.SlotDecorator Wardrobe => Host.Wardrobe();

    public OutfitHistory History => Host.Scene.FindFirst<OutfitHistory>()!;

    public GroupHolds Holds => Host.Scene.FindFirst<GroupHolds>()!;

    public StarEffects Effects => Host.Scene.FindFirst<StarEffects>()!;

    public string[] Worn => Host.Worn();

    /// <summary>The item names of the default outfit, sorted as <see cref="Worn"/> is.</summary>
    public string[] DefaultOutfit => [.. Wardrobe.DefaultItemNames.Order(StringComparer.Ordinal)];

    /// <summary>A click at the middle of a shown object's rectangle, then a frame for what it set off.</summary>
    public void Press(string objectName)
    {
        UiSystem.Of(Host.Runtime).UpdateLayout();
        var shown = Host.Scene.FindObject(objectName) ?? throw new InvalidOperationException($"{objectName} is not shown");
        Host.Click(shown.GetComponent<RectTransform>()!.ScreenCenter);
        Host.Step();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Host.PressKey(key, modifiers);
        Host.Step();
    }

    /// <summary>Shows the list holding a group and selects the group, through the list tab and the group button.</summary>
    public void SelectGroup(string group)
    {
        var list = Wardrobe.ItemGroupsLists.ToList().FindIndex(l => l.groups.Any(g => g.GetBaseName() == group));
        Press("Tab_" + Wardrobe.ItemGroupsLists[list].Owner.Name);
        var index = Wardrobe.ViewedItemGroups.ToList().FindIndex(g => g.GetBaseName() == group);
        Host.Press(Wardrobe.ItemGroupButtons[index]);
        Host.Step();
    }

    /// <summary>The shown item button with this icon, pressed.</summary>
    public void PressItem(string iconName)
    {
        var button = Host.Scene.FindObject("ItemScroll")!.GetComponentsInChildren<Button>()
            .First(b => b.Owner.Children.Count > 0 && b.Owner.Children[0].GetComponent<Image>()?.sprite?.Name == iconName);
        Host.Press(button);
        Host.Step();
    }

    /// <summary>Every item button shown now.</summary>
    public List<Button> ShownItemButtons() =>
        [.. Host.Scene.FindObject("ItemScroll")!.GetComponentsInChildren<Button>().Where(b => b.Owner.FindChild("Lock") is not null)];

    public void Dispose() => Host.Dispose();
}
