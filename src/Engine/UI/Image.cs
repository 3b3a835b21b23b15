using System.Drawing;

namespace Vesk.Engine;

/// <summary>
/// A sprite (or, without one, a plain colour) drawn over the object's rectangle, tinted by <see cref="Graphic.color"/>.
/// <see cref="fillAmount"/> below 1 shows only that fraction of it from the left: a progress bar.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    public ImageType type;

    /// <summary>Slice borders in sprite pixels, drawn at that many reference units.</summary>
    public float borderLeft;
    public float borderTop;
    public float borderRight;
    public float borderBottom;

    /// <summary>0 to 1: the part shown, from the left.</summary>
    public float fillAmount = 1f;

    internal override void Append(DrawList drawList, in PlacedGraphic placed)
    {
        var clip = placed.Clip;
        var rect = placed.Rect;
        if (fillAmount < 1f)
        {
            var shown = new RectangleF(rect.X, rect.Y, rect.Width * Math.Max(0f, fillAmount), rect.Height);
            if (shown.Width <= 0)
            {
                return;
            }

            clip = clip.IsEmpty ? shown : ScreenRects.Clip(shown, clip);
            if (clip.IsEmpty)
            {
                return;
            }
        }

        var tint = DrawnColor(placed.Alpha);
        if (sprite is not null && type == ImageType.Sliced)
        {
            NineSlice.Append(drawList, sprite, new SliceBorders(borderLeft, borderTop, borderRight, borderBottom), rect, placed.Scale, tint, clip);
            return;
        }

        drawList.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, rect, tint, clip, sprite?.Texture, sprite?.Rect ?? default, placed.Rotation));
    }
}
