using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>Maps a UI frame (reference units) to window pixels: an offset and a per-axis scale, no rotation.</summary>
internal readonly record struct UiTransform(Vector2 Offset, Vector2 Scale)
{
    public Vector2 Apply(Vector2 point) => Offset + (Scale * point);

    public RectangleF Apply(RectangleF rect)
    {
        var topLeft = Apply(new Vector2(rect.X, rect.Y));
        return new RectangleF(topLeft.X, topLeft.Y, rect.Width * Scale.X, rect.Height * Scale.Y);
    }

    /// <summary>This transform after scaling by <paramref name="scale"/> about <paramref name="center"/>.</summary>
    public UiTransform ScaledAbout(Vector2 center, Vector2 scale) =>
        scale == Vector2.One ? this : new UiTransform(Offset + (Scale * center * (Vector2.One - scale)), Scale * scale);
}
