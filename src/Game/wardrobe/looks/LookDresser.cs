namespace Vesk.SlotDecorator;

/// <summary>Puts a look on: what it lacks is put on, what is worn outside it comes off, the item buttons follow.</summary>
internal static class LookDresser
{
    /// <summary>
    /// Worn items that the look neither wears nor pushes out come off, except those in a slot that is never left
    /// empty: a look without a skin keeps the skin she has.
    /// </summary>
    public static void PutOn(SlotDecorator wardrobe, Look look) => wardrobe.ChangeOutfit(() =>
    {
        foreach (var name in look.Items)
        {
            if (!wardrobe.IsItemEquipped(name))
            {
                wardrobe.Equip(name);
            }
        }

        foreach (var (name, worn) in wardrobe.EquippedItems.ToArray())
        {
            if (!look.Contains(name) && !worn.neededSlots.Any(wardrobe.slotsThatCantBeEmpty.Contains))
            {
                wardrobe.Unequip(name);
            }
        }

        wardrobe.RefreshEquipStateOfItemsPanel();
    });
}
