using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// A rectangle of a texture drawn as one picture. <see cref="Rect"/> is in texture pixels from the top-left;
/// <see cref="Pivot"/> is the point of the rectangle (0..1, from its bottom-left) placed at the renderer's position.
/// </summary>
public sealed class Sprite(Texture texture, RectangleF rect, Vector2 pivot, float pixelsPerUnit = 100f) : Asset
{
    public Sprite(Texture texture)
        : this(texture, new RectangleF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f))
    {
    }

    public Texture Texture { get; } = texture;

    public RectangleF Rect { get; } = rect;

    public Vector2 Pivot { get; } = pivot;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>
    /// Where the sprite lies with its pivot at a world position, scaled per axis: the corner opposite the far one and
    /// the signed size (a negative scale mirrors the picture about the pivot, so that side's size is negative).
    /// </summary>
    public (Vector2 Corner, Vector2 Size) Placed(Vector2 position, Vector2 scale)
    {
        var size = WorldSize * scale;
        return (position - (Pivot * size), size);
    }

    public override void VisitDependencies(Action<Asset> visit) => visit(Texture);
}
