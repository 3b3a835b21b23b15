using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    private const string IconMarker = "_icon";

    /// <summary>The recolour suffixes of item variants; index 0 is the base colouring.</summary>
    public static readonly string[] RECOLOR_SUFFIXES =
    [
        "",
        "_Hue+020", "_Hue+040", "_Hue+060", "_Hue+080", "_Hue+100", "_Hue+120", "_Hue+140", "_Hue+160", "_Hue+180",
        "_Hue-020", "_Hue-040", "_Hue-060", "_Hue-080", "_Hue-100", "_Hue-120", "_Hue-140", "_Hue-160",
        "_Saturation-50",
        "_Saturation-50_Hue+030", "_Saturation-50_Hue+060", "_Saturation-50_Hue+090", "_Saturation-50_Hue+120",
        "_Saturation-50_Hue+150", "_Saturation-50_Hue+180",
        "_Saturation-50_Hue-030", "_Saturation-50_Hue-060", "_Saturation-50_Hue-090", "_Saturation-50_Hue-120",
        "_Saturation-50_Hue-150",
    ];

    /// <summary>
    /// The longest suffix of the table found anywhere in the name; the first of equal length wins, because
    /// shorter suffixes sit inside longer ones ("_Saturation-50" inside "_Saturation-50_Hue+060").
    /// </summary>
    private static string GetLongestRecolorSuffixIn(string s)
    {
        var best = "";
        foreach (var suffix in RECOLOR_SUFFIXES)
        {
            if (suffix.Length > best.Length && s.Contains(suffix, StringComparison.Ordinal))
            {
                best = suffix;
            }
        }

        return best;
    }

    /// <summary>"hair_3_icon_Hue+020" gives the item name "hair_3_Hue+020".</summary>
    public static string GetItemNameForIcon(Sprite itemIcon) => GetItemNameForIconName(itemIcon.Name);

    /// <summary>The item name of an icon known by its name (the tools and checks work with file names).</summary>
    public static string GetItemNameForIconName(string iconName)
    {
        var suffix = GetLongestRecolorSuffixIn(iconName);
        var baseLength = iconName.Length - IconMarker.Length - suffix.Length;
        if (baseLength < 0)
        {
            throw new ArgumentException($"'{iconName}' is not an item icon name", nameof(iconName));
        }

        return iconName[..baseLength] + suffix;
    }

    /// <summary>A name without its recolour suffix, and the suffix: "hair_3_Hue+020" gives ("hair_3", "_Hue+020").</summary>
    public static (string BaseName, string RecolorSuffix) SplitRecolorSuffix(string name)
    {
        var suffix = GetLongestRecolorSuffixIn(name);
        return (name[..^suffix.Length], suffix);
    }

    /// <summary>"hair_3_Hue+020" gives the icon name "hair_3_icon_Hue+020".</summary>
    public static string GetIconNameForItem(string itemName)
    {
        var suffix = GetLongestRecolorSuffixIn(itemName);
        return itemName[..^suffix.Length] + IconMarker + suffix;
    }

    /// <summary>The group base name: what comes before the last "_" once the suffix is cut ("bg_extra_2" gives "bg_extra").</summary>
    public static string GetGroupOfItem(string itemName)
    {
        var (withoutSuffix, _) = SplitRecolorSuffix(itemName);
        var cut = withoutSuffix.LastIndexOf('_');
        return cut >= 0 ? withoutSuffix[..cut] : throw new ArgumentException($"'{itemName}' is not an item name", nameof(itemName));
    }

    /// <summary>The icon of an item, or none when there is no icon under its name.</summary>
    public Sprite? LoadIconForItem(string itemName)
    {
        var resources = Runtime.Resources;
        resources.ReleaseUnusedAtEndOfFrame();
        return resources.Load<Sprite>(ItemPaths.Icon(GetGroupOfItem(itemName), GetIconNameForItem(itemName)));
    }
}
