using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Root component of every item template: the slots the item takes when worn. The pieces are the sprite
/// renderers on the template's object and below it.
/// </summary>
public sealed class Item : CheckedBehaviour
{
    public Slot[] neededSlots = [];

    /// <summary>The item a piece belongs to: the nearest <see cref="Item"/> on the renderer's object or above it.</summary>
    public static Item? GetEquippableItemToWhichSpriteBelongs(SpriteRenderer? spr)
    {
        if (spr is null || spr.IsDestroyed)
        {
            return null;
        }

        for (var obj = spr.Owner; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<Item>() is { } item)
            {
                return item;
            }
        }

        return null;
    }
}
