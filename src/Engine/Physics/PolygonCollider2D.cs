using System.Numerics;

namespace Vesk.Engine;

/// <summary>A closed polygon through <see cref="points"/> (local units, either winding); the edge counts as inside.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>How far from an edge, in world units, a point still counts as on it.</summary>
    public const float EdgeTolerance = 1e-5f;

    public Vector2[] points = [];

    private protected override bool Contains(Vector2 origin, Vector2 scale, Vector2 point)
    {
        if (points.Length < 3)
        {
            return false;
        }

        var inside = false;
        var previous = ToWorld(origin, scale, points[^1]);
        foreach (var local in points)
        {
            var current = ToWorld(origin, scale, local);
            if (IsOnSegment(point, previous, current))
            {
                return true;
            }

            // Even-odd rule: count the edges a ray to the right of the point crosses.
            if ((current.Y > point.Y) != (previous.Y > point.Y))
            {
                var crossX = current.X + ((point.Y - current.Y) * (previous.X - current.X) / (previous.Y - current.Y));
                if (point.X < crossX)
                {
                    inside = !inside;
                }
            }

            previous = current;
        }

        return inside;
    }

    private static bool IsOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var edge = b - a;
        var lengthSquared = edge.LengthSquared();
        if (lengthSquared == 0)
        {
            return Vector2.Distance(p, a) <= EdgeTolerance;
        }

        var t = Math.Clamp(Vector2.Dot(p - a, edge) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + (edge * t)) <= EdgeTolerance;
    }
}
