using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// What one item takes and what it is made of; pieces are listed root first. <paramref name="Unsuited"/> names
/// the suffixes of its group that would not look right on this one item (a sun turned green), which it skips.
/// </summary>
internal sealed record ItemArt(IReadOnlyList<Slot> Slots, IReadOnlyList<PieceArt> Pieces, IReadOnlyList<string>? Unsuited = null);
