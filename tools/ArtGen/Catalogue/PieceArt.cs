using SkiaSharp;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// One sprite of an item, painted on the stage. <paramref name="Role"/> names it within the item ("" for a
/// single piece, "back", "front"...). A tappable piece gets a collider: the given outline (stage pixels) or the
/// outline of its picture.
/// </summary>
internal sealed record PieceArt(string Role, int SortingOrder, Action<SKCanvas> Paint, bool Tappable = true, SKPoint[]? Collider = null);
