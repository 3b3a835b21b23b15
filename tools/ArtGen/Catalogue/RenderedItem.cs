using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Catalogue;

/// <summary>An item after drawing: what its template and the manifest need.</summary>
internal sealed record RenderedItem(string BaseName, IReadOnlyList<Slot> Slots, IReadOnlyList<RenderedPiece> Pieces, IReadOnlyList<string> Variants)
{
    public string IconName(string suffix) => BaseName + "_icon" + suffix;
}
