using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// What one tap on the character lands on: the worn item under it (none on bare skin or the backdrop) and whether
/// it may come off. Resolved once per tap by the wardrobe and handed to everything that answers taps.
/// </summary>
public readonly record struct WornItemTap(Item? Item, bool MayComeOff)
{
    /// <summary>The front-most worn item under <paramref name="tapPos"/>; a protected slot keeps it on.</summary>
    internal static WornItemTap Resolve(Camera camera, Vector3 tapPos, Outfit outfit, IReadOnlyCollection<Slot> protectedSlots)
    {
        var item = Item.GetEquippableItemToWhichSpriteBelongs(SpritePicking.GetFrontmostSpriteAtTapPos(camera, tapPos));
        if (item is null || !outfit.IsItemEquipped(item.Owner.Name))
        {
            return new WornItemTap(null, false);
        }

        return new WornItemTap(item, CanUnequipItemWithoutReplacement(item, protectedSlots));
    }

    /// <summary>False as soon as one of the item's slots may never be empty.</summary>
    internal static bool CanUnequipItemWithoutReplacement(Item item, IReadOnlyCollection<Slot> protectedSlots) =>
        !item.neededSlots.Any(protectedSlots.Contains);
}
