/*
 * Checks the test project's own naming rules on sample icon names, taking each to its item, back
 * to its icon, and on to its group and suffix.
 */
namespace Vesk.Game.Tests.Content;

public class CatalogueNamesTests
{
    /// <summary>
    /// A combined suffix also contains shorter ones, so the longest must win; bg_extra_9 must be
    /// cut at its last underscore, giving bg_extra and not bg.
    /// </summary>
    [Theory]
    [InlineData("hair_3_icon", "hair_3", "hair", "")]
    [InlineData("hair_3_icon_Hue+020", "hair_3_Hue+020", "hair", "_Hue+020")]
    [InlineData("hat_2_icon_Saturation-50_Hue+060", "hat_2_Saturation-50_Hue+060", "hat", "_Saturation-50_Hue+060")]
    [InlineData("bg_extra_9_icon_Saturation-50", "bg_extra_9_Saturation-50", "bg_extra", "_Saturation-50")]
    [InlineData("floor_pet_1_icon_Hue-120", "floor_pet_1_Hue-120", "floor_pet", "_Hue-120")]
    public void Icon_names_map_to_items_and_groups_and_back(string icon, string item, string group, string suffix)
    {
        Assert.Equal(item, CatalogueNames.ItemNameForIcon(icon));
        Assert.Equal(icon, CatalogueNames.IconNameForItem(item));
        Assert.Equal(group, CatalogueNames.GroupOfItem(item));
        Assert.Equal(suffix, CatalogueNames.LongestSuffixIn(icon));
    }
}
