/*
 * Builds the slash-separated resource paths that item templates, icons and sprites are loaded by.
 */
namespace Vesk.SlotDecorator;

/// <summary>Where the catalogue's resources live, by group base name.</summary>
public static class ItemPaths
{
    public static string Template(string group, string itemBaseName) => "ItemsPrefabs/" + group + "/" + itemBaseName;

    public static string Icon(string group, string iconName) => "ItemsIcons/" + group + "/" + iconName;

    public static string IconFolder(string group) => "ItemsIcons/" + group;

    /// <summary>
    /// The suffix follows directly: "hair", "hair_3" and "_Hue+020" give
    /// "ItemsSprites/hair/hair_3_Hue+020".
    /// </summary>
    public static string Sprite(string group, string spriteName, string recolorSuffix) => "ItemsSprites/" + group + "/" + spriteName + recolorSuffix;
}
