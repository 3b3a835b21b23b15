using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>Clip rectangles of the screen layer, where an empty rectangle means "no clip".</summary>
internal static class ScreenRects
{
    public static readonly RectangleF NoClip = RectangleF.Empty;

    /// <summary>The part of <paramref name="rect"/> inside the clip; empty when nothing of it is left.</summary>
    public static RectangleF Clip(RectangleF rect, RectangleF clip)
    {
        if (clip.IsEmpty)
        {
            return rect;
        }

        var cut = RectangleF.Intersect(rect, clip);
        return cut.Width > 0 && cut.Height > 0 ? cut : RectangleF.Empty;
    }

    /// <summary>Whether anything of <paramref name="rect"/> shows through the clip.</summary>
    public static bool Shows(RectangleF rect, RectangleF clip) => clip.IsEmpty || !Clip(rect, clip).IsEmpty;

    public static bool Contains(RectangleF rect, Vector2 point) =>
        point.X >= rect.Left && point.X < rect.Right && point.Y >= rect.Top && point.Y < rect.Bottom;

    public static bool InClip(RectangleF clip, Vector2 point) => clip.IsEmpty || Contains(clip, point);
}
