namespace Vesk.SlotDecorator;

/// <summary>
/// Root component of every item template: the slots the item takes when worn. The pieces are the sprite
/// renderers on the template's object and below it.
/// </summary>
public sealed class Item : CheckedBehaviour
{
    public Slot[] neededSlots = [];
}
