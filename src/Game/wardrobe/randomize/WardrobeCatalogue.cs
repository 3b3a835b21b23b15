using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// The catalogue as names and slots: every group of the wardrobe's lists, every item its icon folder lists with
/// the variants found there, and the slots its template needs. Read once; the content doesn't change in a game.
/// </summary>
internal sealed class WardrobeCatalogue
{
    private readonly Dictionary<string, CatalogueItem> itemOfName = new(StringComparer.Ordinal);

    private WardrobeCatalogue(IReadOnlyList<CatalogueGroup> groups)
    {
        Groups = groups;
        foreach (var item in groups.SelectMany(g => g.Items))
        {
            foreach (var suffix in item.RecolorSuffixes)
            {
                itemOfName[item.NameIn(suffix)] = item;
            }
        }
    }

    public IReadOnlyList<CatalogueGroup> Groups { get; }

    /// <summary>The item an item name (variant included) belongs to; none for a name the catalogue doesn't have.</summary>
    public CatalogueItem? ItemOf(string itemName) => itemOfName.GetValueOrDefault(itemName);

    /// <summary>
    /// Reads the groups through the loader given, safe on any thread when the loader is the caller's own. Icons whose
    /// names are no item names and items without a template are left out, with a warning each.
    /// </summary>
    public static WardrobeCatalogue Read(IEnumerable<string> groupBaseNames, ResourceLoader resources, Log log) =>
        new(groupBaseNames.Distinct(StringComparer.Ordinal).Select(group => ReadGroup(group, resources, log)).ToList());

    private static CatalogueGroup ReadGroup(string group, ResourceLoader resources, Log log)
    {
        var variants = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var path in resources.PathsIn<Sprite>(ItemPaths.IconFolder(group)))
        {
            var iconName = path[(path.LastIndexOf('/') + 1)..];
            try
            {
                var (baseName, suffix) = SlotDecorator.SplitRecolorSuffix(SlotDecorator.GetItemNameForIconName(iconName));
                VariantsOf(variants, baseName).Add(suffix);
            }
            catch (ArgumentException)
            {
                log.Warning($"The icon {path} is not named like an item icon; it is no item of the catalogue");
            }
        }

        var items = new List<CatalogueItem>();
        foreach (var (baseName, suffixes) in variants)
        {
            if (resources.Load<Template>(ItemPaths.Template(group, baseName))?.Root.GetComponent<Item>() is { } template)
            {
                items.Add(new CatalogueItem(group, baseName, template.neededSlots, suffixes));
            }
            else
            {
                log.Warning($"The item {baseName} has icons but no template; it is no item of the catalogue");
            }
        }

        return new CatalogueGroup(group, items);
    }

    private static List<string> VariantsOf(Dictionary<string, List<string>> variants, string baseName)
    {
        if (!variants.TryGetValue(baseName, out var list))
        {
            list = [];
            variants[baseName] = list;
        }

        return list;
    }
}
