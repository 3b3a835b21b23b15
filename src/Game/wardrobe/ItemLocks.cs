namespace Vesk.SlotDecorator;

/// <summary>
/// Whether an item is still locked: its item key (the icon name with its recolour suffix) is on the wardrobe's list
/// of rewarded items and the preferences do not hold 1 under that key.
/// </summary>
internal static class ItemLocks
{
    public static bool IsLocked(SlotDecorator wardrobe, string itemName) => IsLocked(wardrobe, wardrobe.listRewardedItemsName.Contains, itemName);

    /// <summary>The same check for many items in a row (the dice ask it of every variant): the locked list is read into a set once.</summary>
    public static Func<string, bool> Checker(SlotDecorator wardrobe)
    {
        var listed = wardrobe.listRewardedItemsName.ToHashSet(StringComparer.Ordinal);
        return itemName => IsLocked(wardrobe, listed.Contains, itemName);
    }

    private static bool IsLocked(SlotDecorator wardrobe, Func<string, bool> listed, string itemName)
    {
        var key = SlotDecorator.GetIconNameForItem(itemName);
        return listed(key) && wardrobe.Runtime.Preferences.GetInt(key) != 1;
    }

    /// <summary>An unlock another window of the game saved is never taken back by this one's saves.</summary>
    public static void KeepUnlocksForGood(SlotDecorator wardrobe) =>
        wardrobe.Runtime.Preferences.KeepForGood((key, value) => value == 1 && wardrobe.listRewardedItemsName.Contains(key));
}
