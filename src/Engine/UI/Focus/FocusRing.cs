using System.Drawing;

namespace Vesk.Engine;

/// <summary>
/// Draws the focus over everything: a light band hugging the control inside a dark one, so it reads on pale and
/// dark backdrops alike. The bands are rounded (a third of the control's shorter side), so they follow round
/// buttons, rounded cells and pill tabs without covering them; they thicken with the control.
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
        var shorter = MathF.Min(rect.Width, rect.Height);
        var band = MathF.Max(3f, MathF.Round(shorter / 14f));
        var radius = shorter / 3f;
        AppendBand(drawList, RectangleF.Inflate(rect, 2 * band, 2 * band), radius + (2 * band), band, Dark);
        AppendBand(drawList, RectangleF.Inflate(rect, band, band), radius + band, band, Light);
    }

    /// <summary>
    /// A rounded frame <paramref name="width"/> thick just inside <paramref name="outer"/>: one quad per pixel row
    /// and side where the corners curve, one tall quad per side between them.
    /// </summary>
    private static void AppendBand(DrawList drawList, RectangleF outer, float radius, float width, Color color)
    {
        var inner = RectangleF.Inflate(outer, -width, -width);
        var innerRadius = MathF.Max(0, radius - width);
        var curved = MathF.Ceiling(radius);
        for (var y = outer.Top; y < outer.Bottom; y++)
        {
            var row = MathF.Min(1, outer.Bottom - y);
            if (y >= outer.Top + curved && y + row <= outer.Bottom - curved)
            {
                var tall = outer.Bottom - curved - y;
                AppendRow(drawList, outer, inner, y, tall, 0, 0, color);
                y += tall - 1;
                continue;
            }

            var centre = y + (row / 2);
            AppendRow(drawList, outer, inner, y, row, Inset(outer, radius, centre), Inset(inner, innerRadius, centre), color);
        }
    }

    /// <summary>The ring's part of one row: all of it across where the inner edge is not reached, else its two sides.</summary>
    private static void AppendRow(DrawList drawList, RectangleF outer, RectangleF inner, float y, float height, float outerInset, float innerInset, Color color)
    {
        var (left, right) = (outer.Left + outerInset, outer.Right - outerInset);
        if (y + height <= inner.Top || y >= inner.Bottom)
        {
            Add(drawList, new RectangleF(left, y, right - left, height), color);
            return;
        }

        Add(drawList, new RectangleF(left, y, inner.Left + innerInset - left, height), color);
        Add(drawList, new RectangleF(inner.Right - innerInset, y, right - (inner.Right - innerInset), height), color);
    }

    /// <summary>How far a rounded rectangle's edge stands in from its side at a height, by the circle of its corner.</summary>
    private static float Inset(RectangleF rect, float radius, float y)
    {
        var dy = y < rect.Top + radius ? rect.Top + radius - y : y > rect.Bottom - radius ? y - (rect.Bottom - radius) : 0;
        return dy <= 0 ? 0 : radius - MathF.Sqrt(MathF.Max(0, (radius * radius) - (dy * dy)));
    }

    private static void Add(DrawList drawList, RectangleF rect, Color color)
    {
        if (rect.Width > 0 && rect.Height > 0)
        {
            drawList.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, rect, color, RectangleF.Empty));
        }
    }
}
