/*
 * Draws interface icons as vector shapes, each method painting straight onto the canvas it is
 * handed and keeping no state. Coordinates are literal pixels, laid out around 48 for the icons
 * and 64 for the tabs, so a canvas of another size would not scale them. Shapes go on from back to
 * front, which makes the order of calls part of the picture.
 */
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Ui;

internal static partial class UiArt
{
    private static void Note(SKCanvas c, bool muted)
    {
        // One open stroke makes both stems and the beam; its ends, (38, 68) and (72, 60), run into
        // the two ovals drawn next.
        Ink.Stroke(c, Open((38, 68), (38, 22), (72, 14), (72, 60)), Ink1, 7f);
        Ink.Shape(c, Oval(30, 70, 13, 10), Ink1, 0.3f);
        Ink.Shape(c, Oval(64, 62, 13, 10), Ink1, 0.3f);
        if (muted)
        {
            Ink.Stroke(c, Open((16, 16), (82, 82)), Shade.Hex("#E53935"), 8f);
        }
    }

    private static void Reset(SKCanvas c, int w, int h)
    {
        using var arc = new SKPath();
        // Skia measures angles clockwise from the right, so the arc starts at the upper right,
        // near (62, 24), and sweeps 300 degrees, leaving a 60 degree gap at the top. The triangle
        // below sits on that start; change the angle and it must move too.
        arc.AddArc(new SKRect(20, 20, 76, 76), -60, 300);
        Ink.Stroke(c, arc, Ink1, 9f);
        Ink.Flat(c, Closed(C(58, 6), C(78, 30), C(50, 34)), Ink1);
    }

    private static void Camera(SKCanvas c, int w, int h)
    {
        Ink.Shape(c, RoundRect(12, 28, 84, 76, 12), Ink1, 0.5f);
        Ink.Shape(c, RoundRect(32, 18, 60, 32, 5), Ink1, 0.3f);
        Ink.Shape(c, Circle(48, 52, 16), Shade.Hex("#B3E5FC"), 0.4f);
        Ink.Dot(c, 72, 38, 4, SKColors.White);
    }

    private static void Exit(SKCanvas c, int w, int h)
    {
        Ink.Stroke(c, Open((50, 16), (20, 16), (20, 80), (50, 80)), Ink1, 8f);
        Ink.Stroke(c, Open((40, 48), (80, 48)), Ink1, 8f);
        Ink.Stroke(c, Open((64, 32), (80, 48), (64, 64)), Ink1, 8f);
    }

    private static void MoreGames(SKCanvas c, int w, int h)
    {
        // Each pair is a tile's centre: with a half size of 16, the tiles span 12 to 44 and 52 to
        // 84, which leaves 8 pixels between them.
        foreach (var (x, y, color) in new[] { (28f, 28f, "#FF7EB6"), (68f, 28f, "#FFD166"), (28f, 68f, "#6EC1E4"), (68f, 68f, "#8BD3A0") })
        {
            Ink.Shape(c, RoundRect(x - 16, y - 16, x + 16, y + 16, 8), Shade.Hex(color), 0.4f);
        }
    }

    private static void Donation(SKCanvas c, int w, int h) => Ink.Shape(c, Heart(48, 50, 36), Accent, 0.8f);

    private static void Privacy(SKCanvas c, int w, int h)
    {
        Ink.Shape(c, Closed(C(48, 10), (82, 22), (76, 60), C(48, 88), (20, 60), C(14, 22)), Shade.Hex("#81C784"), 0.8f);
        Ink.Stroke(c, Open((34, 50), (44, 62), (64, 38)), SKColors.White, 8f);
    }

    private static void Rate(SKCanvas c, int w, int h) => Ink.Shape(c, Star(48, 50, 40, 18), Shade.Hex("#FFC107"), 0.8f);

    private static void TabBody(SKCanvas c, int w, int h)
    {
        Ink.Shape(c, Circle(64, 60, 40), Shade.Hex("#F6CDAE"), 0.8f);
        Ink.Dot(c, 50, 58, 6, Shade.Hex("#3B2530"));
        Ink.Dot(c, 78, 58, 6, Shade.Hex("#3B2530"));
        Ink.Stroke(c, Open((52, 76), (64, 84), (76, 76)), Shade.Hex("#E0607A"), 5f);
        // Goes on last to cover the top of the circle, which reaches up to y = 20.
        Ink.Shape(c, Closed((24, 50), (36, 18), (64, 12), (92, 18), (104, 50), (84, 32), (44, 32)), Shade.Hex("#8B5A3C"), 0.6f);
    }

    private static void TabClothes(SKCanvas c, int w, int h) => Ink.Shape(c, Closed(
        C(40, 22), (54, 30), (74, 30), C(88, 22), C(114, 44), C(100, 62), (92, 56), C(92, 108), C(36, 108), (36, 56), C(28, 62), C(14, 44)), Shade.Hex("#6EC1E4"), 0.8f);

    private static void TabScene(SKCanvas c, int w, int h)
    {
        // Kept in a variable because the same path serves as fill, clip and final edge.
        using var frame = RoundRect(14, 22, 114, 106, 14);
        Ink.Shape(c, frame, Shade.Hex("#A8DDF7"), 0.6f);
        c.Save();
        // Cuts off the hills' lower corners, which reach x = 0 and 128, outside the frame. The
        // Restore lifts the clip again before the sun and the edge.
        c.ClipPath(frame, antialias: true);
        Ink.Shape(c, Closed(C(0, 110), (40, 62), (70, 90), (96, 70), C(128, 110)), Shade.Hex("#7DBE5A"), 0.6f, outline: false);
        c.Restore();
        Ink.Shape(c, Circle(88, 46, 12), Shade.Hex("#FFD54F"), 0.3f);
        // Stroked again because the hills were painted over the frame's lower edge.
        Ink.Stroke(c, frame, Shade.Hex("#A8DDF7").Outline(), 4.5f);
    }
}
