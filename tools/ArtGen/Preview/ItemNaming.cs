using Vesk.ArtGen.Catalogue;

namespace Vesk.ArtGen.Preview;

/// <summary>The naming rules the game uses to go from item and icon names to groups and suffixes.</summary>
internal static class ItemNaming
{
    public static string LongestSuffixIn(string name)
    {
        var best = "";
        foreach (var suffix in RecolorSuffixes.All)
        {
            if (suffix.Length > best.Length && name.Contains(suffix, StringComparison.Ordinal))
            {
                best = suffix;
            }
        }

        return best;
    }

    public static (string Group, string BaseName, string Suffix) Split(string itemName)
    {
        var suffix = LongestSuffixIn(itemName);
        var baseName = itemName[..^suffix.Length];
        return (baseName[..baseName.LastIndexOf('_')], baseName, suffix);
    }

    /// <summary>"ItemsIcons/hat/hat_3_icon_Hue+060" is the item hat_3_Hue+060.</summary>
    public static string ItemOfIconPath(string iconPath)
    {
        var icon = iconPath[(iconPath.LastIndexOf('/') + 1)..];
        var suffix = LongestSuffixIn(icon);
        return icon[..(icon.Length - "_icon".Length - suffix.Length)] + suffix;
    }
}
