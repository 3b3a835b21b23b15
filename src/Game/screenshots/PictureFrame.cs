using System.Drawing;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// The part of the world a gallery picture frames: her, whole, as the worn items draw her (body, clothes, hair,
/// hat, the pets at her feet), leaving out the backdrop decorations that stand behind the whole scene.
/// </summary>
internal static class PictureFrame
{
    /// <summary>Decorations are drawn at this sorting order and below, the character's layers above it.</summary>
    private const int DecorationOrder = -50;

    /// <summary>Left, bottom, width and height in world units; none when she wears nothing that draws.</summary>
    public static RectangleF? Of(SlotDecorator wardrobe)
    {
        RectangleF? bounds = null;
        foreach (var item in wardrobe.EquippedItems.Values)
        {
            foreach (var renderer in item.Owner.GetComponentsInChildren<SpriteRenderer>())
            {
                if (renderer is { sprite: { IsReleased: false } sprite, sortingOrder: > DecorationOrder })
                {
                    var drawn = WorldRect(sprite, renderer.Owner);
                    bounds = bounds is { } soFar ? RectangleF.Union(soFar, drawn) : drawn;
                }
            }
        }

        return bounds;
    }

    private static RectangleF WorldRect(Sprite sprite, SceneObject owner)
    {
        var (corner, size) = sprite.Placed(new(owner.Position.X, owner.Position.Y), new(owner.Scale.X, owner.Scale.Y));
        var far = corner + size;
        return RectangleF.FromLTRB(MathF.Min(corner.X, far.X), MathF.Min(corner.Y, far.Y), MathF.Max(corner.X, far.X), MathF.Max(corner.Y, far.Y));
    }
}
