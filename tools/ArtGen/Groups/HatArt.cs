/*
 * Paints six kinds of head wear in the hat layer. Draw defers the work to a delegate, and Paint
 * picks the shapes by the same index that picks the main colour, so the colour list and the cases
 * must stay in step. Within a case the calls run from back to front, and later shapes cover the
 * joins of earlier ones. Changing their order changes what is visible.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Head wear over the hair: a bobble beanie, a sun hat, a cap, a beret, a crown and cat ears.</summary>
internal sealed class HatArt : IGroupArt
{
    private const float X = Body.X;
    private static readonly string[] Colors = ["#EF5350", "#F3D9A4", "#42A5F5", "#AB47BC", "#FFCA28", "#3E3A4A"];

    public int ItemCount => Colors.Length;

    /// <summary>
    /// The colour is looked up inside the delegate, so an index outside Colors throws when the
    /// piece is painted, not when it is built.
    /// </summary>
    public ItemArt Draw(int index) => new([Slot.Hat], [new PieceArt("", Layers.Hat, c => Paint(c, index, Shade.Hex(Colors[index])))]);

    private static void Paint(SKCanvas c, int style, SKColor color)
    {
        switch (style)
        {
            case 0:
                Ink.Shape(c, Mirrored(X, (X, 120), (390, 130), (340, 180), C(318, 250), (X, 244)), color);
                // The folded brim goes over the dome's lower edge, and the ribs are then stroked
                // on the brim.
                Ink.Shape(c, RoundRect(310, 222, 590, 262, 18), color.Darker(0.12f), 0.5f);
                Ink.Shape(c, Circle(X, 112, 30), SKColors.White, 0.6f);
                // Eight ribs, at x 340, 370 and so on to 550, which stay within the brim's 310 to
                // 590.
                for (var x = 340; x <= 560; x += 30)
                {
                    Ink.Stroke(c, Open((x, 228), (x, 256)), color.Darker(0.3f).WithAlpha(0.5f), 3f);
                }

                break;
            case 1:
                // The wide brim comes first, so the crown stands on it; the ribbon and heart then
                // cover the crown.
                Ink.Shape(c, Oval(X, 232, 200, 46), color);
                Ink.Shape(c, Mirrored(X, (X, 120), (400, 126), (364, 160), C(350, 232), (X, 236)), color);
                Ink.Shape(c, Mirrored(X, (X, 196), C(352, 200), C(350, 228), (X, 228)), Shade.Hex("#F06292"), 0.4f);
                Ink.Shape(c, Heart(540, 206, 18), Shade.Hex("#F06292"), 0.3f);
                break;
            case 2:
                // The peak points to one side and is drawn before the dome, which hides its inner
                // end.
                Ink.Shape(c, Closed((X, 270), C(580, 236), (680, 240), (670, 264), C(560, 262)), color.Darker(0.1f), 0.6f);
                Ink.Shape(c, Mirrored(X, (X, 130), (392, 138), (340, 180), C(322, 248), (X, 254)), color);
                Ink.Dot(c, X, 132, 10, color.Darker(0.25f));
                Ink.Shape(c, Star(X, 200, 26, 11), SKColors.White, 0.3f);
                break;
            case 3:
                Ink.Shape(c, Closed((300, 230), (330, 160), (430, 126), (540, 140), (610, 190), C(600, 230), (X, 240)), color);
                Ink.Stroke(c, Open((322, 226), (X, 238), (590, 224)), color.Darker(0.3f), 6f);
                Ink.Stroke(c, Open((X + 20, 128), (X + 26, 104)), color.Darker(0.3f), 7f);
                break;
            case 4:
                Ink.Shape(c, Closed(C(366, 236), C(352, 150), (392, 190), C(420, 130), (X, 182), C(480, 130), (508, 190), C(548, 150), C(534, 236)), color);
                foreach (var (x, y, gem) in new[] { (X, 212f, "#E53935"), (400f, 218f, "#1E88E5"), (500f, 218f, "#43A047") })
                {
                    Ink.Shape(c, Circle(x, y, 10), Shade.Hex(gem), 0.3f);
                }

                break;
            default:
                Ink.Shape(c, RoundRect(330, 222, 570, 240, 9), color, 0.4f);
                foreach (var side in new[] { -1f, 1f })
                {
                    // Offsets count outwards from the centre, so the same knots give a left and a
                    // right ear.
                    float Sx(float dx) => X + (side * dx);
                    Ink.Shape(c, Closed(C(Sx(110), 236), C(Sx(100), 140), C(Sx(44), 206)), color);
                    // The pink inner ear lies within the ear's knots and has no outline of its
                    // own, leaving the ear's edge as the single contour.
                    Ink.Shape(c, Closed(C(Sx(96), 226), C(Sx(92), 166), C(Sx(58), 210)), Shade.Hex("#F8A5C2"), 0.3f, outline: false);
                }

                break;
        }
    }
}
