using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>Which sprite a touch on the character lands on: only sprites with a collider of their own can be touched.</summary>
internal static class SpritePicking
{
    public static SpriteRenderer? GetFrontmostSpriteAtTapPos(Camera camera, Vector3 tapPos)
    {
        var world = camera.ScreenToWorldPoint(tapPos);
        return GetFrontmostSpriteFromColliders(Physics2D.OverlapPointAll(camera.Scene!, new Vector2(world.X, world.Y)));
    }

    /// <summary>The renderer with the highest sorting order among the colliders' objects; a tie keeps the first.</summary>
    public static SpriteRenderer? GetFrontmostSpriteFromColliders(Collider2D[] colliders)
    {
        SpriteRenderer? best = null;
        foreach (var collider in colliders)
        {
            var renderer = collider.Owner.GetComponent<SpriteRenderer>();
            if (renderer is not null && (best is null || renderer.sortingOrder > best.sortingOrder))
            {
                best = renderer;
            }
        }

        return best;
    }
}
