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

    public override void VisitDependencies(Action<Asset> visit) => visit(Texture);
}
