/*
 * Turns a press of the dice button into a rolled look that is put on the wardrobe and framed
 * whole.
 */
namespace Vesk.SlotDecorator;

/// <summary>The dice button: dresses the character at random (see <see cref="OutfitDice"/>) and shows her whole.</summary>
public sealed class OutfitRandomizer : CheckedBehaviour
{
    public SlotDecorator wardrobe = null!;
    public GroupHolds holds = null!;

    public void OnBtnRandomizePressed()
    {
        var catalogue = wardrobe.Catalogue;
        // Default items the catalogue lacks add no slots. The set merges repeated slots, so the
        // dice can compare its count with the number filled.
        var slotsToFill = wardrobe.DefaultItemNames
            .SelectMany(name => catalogue.ItemOf(name)?.Slots ?? [])
            .Concat(wardrobe.slotsThatCantBeEmpty)
            .ToHashSet();
        var dice = new OutfitDice(catalogue, wardrobe.slotsThatCantBeEmpty, slotsToFill, ItemLocks.Checker(wardrobe));
        var look = dice.Roll(Runtime.Random, wardrobe.EquippedItems, holds.Held);
        LookDresser.PutOn(wardrobe, look);
        wardrobe.FrameWholeCharacter();
        Runtime.Log.Info($"Dressed at random: {look}");
    }
}
