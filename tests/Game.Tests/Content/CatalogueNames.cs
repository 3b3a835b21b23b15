namespace Vesk.Game.Tests.Content;

/// <summary>
/// The catalogue's naming rules, written out here from their definition so that the content is checked
/// independently of the game's own implementation: longest recolour suffix contained, "_icon" before it,
/// the group before the last "_" of the base name.
/// </summary>
internal static class CatalogueNames
{
    public static readonly string[] RecolorSuffixes =
    [
        "", "_Hue+020", "_Hue+040", "_Hue+060", "_Hue+080", "_Hue+100", "_Hue+120", "_Hue+140", "_Hue+160", "_Hue+180",
        "_Hue-020", "_Hue-040", "_Hue-060", "_Hue-080", "_Hue-100", "_Hue-120", "_Hue-140", "_Hue-160",
        "_Saturation-50", "_Saturation-50_Hue+030", "_Saturation-50_Hue+060", "_Saturation-50_Hue+090", "_Saturation-50_Hue+120",
        "_Saturation-50_Hue+150", "_Saturation-50_Hue+180", "_Saturation-50_Hue-030", "_Saturation-50_Hue-060", "_Saturation-50_Hue-090",
        "_Saturation-50_Hue-120", "_Saturation-50_Hue-150",
    ];

    public static string LongestSuffixIn(string name)
    {
        var best = "";
        foreach (var suffix in RecolorSuffixes)
        {
            if (suffix.Length > best.Length && name.Contains(suffix, StringComparison.Ordinal))
            {
                best = suffix;
            }
        }

        return best;
    }

    public static string ItemNameForIcon(string iconName)
    {
        var suffix = LongestSuffixIn(iconName);
        return iconName[..(iconName.Length - "_icon".Length - suffix.Length)] + suffix;
    }

    public static string IconNameForItem(string itemName)
    {
        var suffix = LongestSuffixIn(itemName);
        return itemName[..^suffix.Length] + "_icon" + suffix;
    }

    public static string BaseNameOf(string itemName) => itemName[..^LongestSuffixIn(itemName).Length];

    public static string GroupOfItem(string itemName)
    {
        var baseName = BaseNameOf(itemName);
        return baseName[..baseName.LastIndexOf('_')];
    }
}
