using System.Drawing;

namespace Vesk.Engine;

/// <summary>
/// Draws the focus over everything: a light band hugging the control inside a dark one, so it reads on pale and
/// dark backdrops alike. Bands grow with the window so the ring stays as clear on a big screen.
/// </summary>
internal sealed class FocusRing(FocusNavigator navigator) : IScreenLayer
{
    public static readonly Color Light = new(1f, 1f, 1f, 1f);
    public static readonly Color Dark = new(0.12f, 0.05f, 0.22f, 1f);

    public void AppendTo(DrawList drawList)
    {
        if (!navigator.RingShown || navigator.Focused is not { IsActive: true } focused)
        {
            return;
        }

        var rect = FocusControls.RectOf(focused);
        var band = MathF.Max(3f, MathF.Round(MathF.Min(rect.Width, rect.Height) / 14f));
        AppendBand(drawList, Grow(rect, 2 * band), band, Dark);
        AppendBand(drawList, Grow(rect, band), band, Light);
    }

    private static RectangleF Grow(RectangleF rect, float by) => RectangleF.Inflate(rect, by, by);

    /// <summary>A frame of four quads, <paramref name="width"/> thick, just inside <paramref name="outer"/>.</summary>
    private static void AppendBand(DrawList drawList, RectangleF outer, float width, Color color)
    {
        Add(drawList, new RectangleF(outer.X, outer.Y, outer.Width, width), color);
        Add(drawList, new RectangleF(outer.X, outer.Bottom - width, outer.Width, width), color);
        Add(drawList, new RectangleF(outer.X, outer.Y + width, width, outer.Height - (2 * width)), color);
        Add(drawList, new RectangleF(outer.Right - width, outer.Y + width, width, outer.Height - (2 * width)), color);
    }

    private static void Add(DrawList drawList, RectangleF rect, Color color) =>
        drawList.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, rect, color, RectangleF.Empty));
}
