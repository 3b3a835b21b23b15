using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    private WardrobeCatalogue? catalogue;
    private Task<WardrobeCatalogue>? catalogueRead;

    /// <summary>
    /// The catalogue's groups, items, variants and slots: read when first asked for, or taken from the read started by
    /// <see cref="StartReadingCatalogue"/>, waiting for its end when it is still on its way.
    /// </summary>
    internal WardrobeCatalogue Catalogue => catalogue ??= catalogueRead?.GetAwaiter().GetResult() ?? ReadCatalogue();

    /// <summary>
    /// Reads the catalogue on the thread pool, through a loader of its own (the game's belongs to the main thread),
    /// so the first dice roll reads no item template.
    /// </summary>
    internal void StartReadingCatalogue()
    {
        if (catalogue is null && catalogueRead is null)
        {
            catalogueRead = Task.Run(CatalogueReader());
        }
    }

    private WardrobeCatalogue ReadCatalogue() => CatalogueReader()();

    /// <summary>The read, with what it needs of the scene taken now, on the main thread.</summary>
    private Func<WardrobeCatalogue> CatalogueReader()
    {
        var groups = itemGroupsLists.SelectMany(l => l.groups ?? []).OfType<ItemGroup>().Select(g => g.GetBaseName()).ToList();
        var (resources, log) = (Runtime.NewResourceLoader(), Runtime.Log);
        return () => WardrobeCatalogue.Read(groups, resources, log);
    }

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
