using System.Numerics;

namespace Vesk.Engine;

/// <summary>A 2D shape on its object, in the object's local units: placed at its world position and stretched by its world scale.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Where the shape's origin sits, in local units from the object's position.</summary>
    public Vector2 offset;

    /// <summary>Whether the world point lies inside the shape or on its edge.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        var position = Owner.Position;
        var scale = Owner.Scale;
        return Contains(new Vector2(position.X, position.Y), new Vector2(scale.X, scale.Y), worldPoint);
    }

    /// <summary>The test in world space, so a zero or negative scale needs no inverse.</summary>
    private protected abstract bool Contains(Vector2 origin, Vector2 scale, Vector2 point);

    private protected Vector2 ToWorld(Vector2 origin, Vector2 scale, Vector2 local) => origin + (scale * (local + offset));
}
