using System.Numerics;

namespace Vesk.ArtGen.Catalogue;

/// <summary>A drawn piece: its base sprite name, layer, centre and size in world units, and tap outline (local units).</summary>
internal sealed record RenderedPiece(string SpriteName, int SortingOrder, Vector2 WorldCenter, Vector2 WorldSize, IReadOnlyList<Vector2>? Collider);
