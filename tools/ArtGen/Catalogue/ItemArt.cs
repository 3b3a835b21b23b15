using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Catalogue;

/// <summary>What one item takes and what it is made of; pieces are listed root first.</summary>
internal sealed record ItemArt(IReadOnlyList<Slot> Slots, IReadOnlyList<PieceArt> Pieces);
