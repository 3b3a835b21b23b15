using System.Numerics;

namespace Vesk.ArtGen.Catalogue;

/// <summary>A drawn piece: its base sprite name, layer, centre and size in world units, tap outline (local units), and whether it is the skybox.</summary>
internal sealed record RenderedPiece(string SpriteName, int SortingOrder, Vector2 WorldCenter, Vector2 WorldSize, IReadOnlyList<Vector2>? Collider, bool Skybox = false);
