using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    private WardrobeCatalogue? catalogue;

    /// <summary>The catalogue's groups, items, variants and slots, read when first asked for.</summary>
    internal WardrobeCatalogue Catalogue => catalogue ??= WardrobeCatalogue.Read(this);

    /// <summary>The items of the default outfit, in the order they are put on.</summary>
    internal IEnumerable<string> DefaultItemNames => iconsOfItemsEquippedByDefault.Select(GetItemNameForIcon);

    /// <summary>The item-group lists in tab order: the whole catalogue the panels show.</summary>
    internal IReadOnlyList<ItemGroupList> ItemGroupsLists => itemGroupsLists;

    /// <summary>The groups of the list shown; group button i shows group i.</summary>
    internal IReadOnlyList<ItemGroup> ViewedItemGroups => itemGroupPanel.ViewedItemGroups;

    internal IReadOnlyList<Button> ItemGroupButtons => itemGroupPanel.Buttons;

    /// <summary>Runs <paramref name="change"/> as one change of the outfit, heard once by <see cref="OutfitChanged"/>.</summary>
    internal void ChangeOutfit(Action change) => outfit.Change(change);

    /// <summary>
    /// The camera glides to the framing the game starts with, the first group's, which shows the whole character
    /// as fitted to the window and the room the banner leaves.
    /// </summary>
    internal void FrameWholeCharacter()
    {
        if (itemGroupsLists is [{ groups: [var first, ..] }, ..])
        {
            framing.SetCameraParamsForItemGroup(first);
        }
        else
        {
            framing.FrameStart();
        }
    }
}
