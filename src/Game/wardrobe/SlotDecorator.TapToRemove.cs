/*
 * Asks before a tapped item comes off. A touch is resolved to the front-most sprite and its item,
 * and the question opens if that item is worn and removable. The answer then acts on
 * itemToUnequip, which carries the item from touch to answer.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    /// <summary>The answer to the remove question: true takes the pending item off, both close the question.</summary>
    public void OnUnequipItemA(bool wantsToUnequip)
    {
        popupUnequipQ.SetActive(false);
        if (wantsToUnequip && itemToUnequip is not null)
        {
            Unequip(itemToUnequip.Owner.Name);
            // Unequip changes only the outfit, so the item buttons are brought in line here.
            RefreshEquipStateOfItemsPanel();
        }

        itemToUnequip = null;
    }

    private void HandleOnTouchDownEvent(Vector3 tapPos)
    {
        // Stored before the checks, so even a touch that opens no question replaces the pending
        // item.
        itemToUnequip = Item.GetEquippableItemToWhichSpriteBelongs(GetFrontmostSpriteAtTapPos(tapPos));
        if (itemToUnequip is not null && IsItemEquipped(itemToUnequip.Owner.Name) && CanUnequipItemWithoutReplacement(itemToUnequip))
        {
            popupUnequipQ.SetActive(true);
            imgItemToUnequip.sprite = LoadIconForItem(itemToUnequip.Owner.Name);
        }
    }

    private SpriteRenderer? GetFrontmostSpriteAtTapPos(Vector3 tapPos)
    {
        var world = camera!.ScreenToWorldPoint(tapPos);
        return GetFrontmostSpriteFromColliders(Physics2D.OverlapPointAll(Scene!, new Vector2(world.X, world.Y)));
    }

    /// <summary>The renderer with the highest sorting order among the colliders' objects; a tie keeps the first.</summary>
    private static SpriteRenderer? GetFrontmostSpriteFromColliders(Collider2D[] colliders)
    {
        SpriteRenderer? best = null;
        foreach (var collider in colliders)
        {
            var renderer = collider.Owner.GetComponent<SpriteRenderer>();
            // Starting from null lets negative orders win: -3 then -1 gives -1.
            if (renderer is not null && (best is null || renderer.sortingOrder > best.sortingOrder))
            {
                best = renderer;
            }
        }

        return best;
    }
}
