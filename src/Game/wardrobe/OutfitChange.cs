namespace Vesk.SlotDecorator;

/// <summary>One change of what she wears: the look before it and the look after it.</summary>
internal sealed record OutfitChange(Look Before, Look After);
