/*
 * Tests a point against a box by carrying two opposite corners to world space.
 */
using System.Numerics;

namespace Vesk.Engine;

/// <summary>An axis-aligned rectangle of <see cref="size"/> centred on <see cref="Collider2D.offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    private protected override bool Contains(Vector2 origin, Vector2 scale, Vector2 point)
    {
        var a = ToWorld(origin, scale, -size / 2f);
        var b = ToWorld(origin, scale, size / 2f);
        // A negative scale swaps the corners: size 1 at scale -2 gives a = 1 and b = -1 around the
        // origin, so they are sorted first.
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
    }
}
