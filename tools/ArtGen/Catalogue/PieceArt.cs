using SkiaSharp;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// One sprite of an item, painted on the stage. <paramref name="Role"/> names it within the item ("" for a
/// single piece, "back", "front"...). A tappable piece gets a collider: the given outline (stage pixels) or the
/// outline of its picture. A <paramref name="Skybox"/> piece is not drawn in the world: its picture becomes the
/// backdrop that fills the window, whatever the camera shows. A piece that is not <paramref name="Recolored"/>
/// looks the same in every colouring of its item (the skin itself: its colourings turn only the underwear).
/// </summary>
internal sealed record PieceArt(string Role, int SortingOrder, Action<SKCanvas> Paint, bool Tappable = true, SKPoint[]? Collider = null, bool Skybox = false, bool Recolored = true);
