using System.Numerics;

namespace Vesk.Engine;

/// <summary>Point queries against the scene's 2D colliders.</summary>
public static class Physics2D
{
    /// <summary>
    /// Every enabled collider on an active object that contains the world point (an edge counts as inside),
    /// in hierarchy order: depth first over the roots, an object's colliders in the order they were added.
    /// </summary>
    public static Collider2D[] OverlapPointAll(Scene scene, Vector2 worldPoint)
    {
        var found = new List<Collider2D>();
        OverlapPointAll(scene, worldPoint, found);
        return [.. found];
    }

    /// <summary>The same query into a caller's list (cleared first), for callers that ask every frame.</summary>
    public static void OverlapPointAll(Scene scene, Vector2 worldPoint, List<Collider2D> results)
    {
        results.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], worldPoint, results);
        }
    }

    private static void Collect(SceneObject obj, Vector2 point, List<Collider2D> results)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D { IsActive: true } collider && collider.OverlapPoint(point))
            {
                results.Add(collider);
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], point, results);
        }
    }
}
