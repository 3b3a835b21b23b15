namespace Vesk.SlotDecorator;

/// <summary>
/// Whether an item is still locked: its item key (the icon name with its recolour suffix) is on the wardrobe's list
/// of rewarded items and the preferences do not hold 1 under that key.
/// </summary>
internal static class ItemLocks
{
    public static bool IsLocked(SlotDecorator wardrobe, string itemName)
    {
        var key = SlotDecorator.GetIconNameForItem(itemName);
        return wardrobe.listRewardedItemsName.Contains(key) && wardrobe.Runtime.Preferences.GetInt(key) != 1;
    }
}
