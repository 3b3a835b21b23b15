/*
 * Paints six styles of glasses onto the face. Draw looks up the frame and lens colours and wraps
 * Paint in a delegate, so painting happens when the piece is handed a canvas. Paint builds one rim
 * per eye, tints it, strokes the frame and the side arm, then joins the pair with a bridge. The
 * index picks both the colour row and the rim shape, so the table and the switch in Paint must
 * keep the same order.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Glasses over the eyes: round, square, heart and star party shades, cat-eye frames and aviators.</summary>
internal sealed class GlassesArt : IGroupArt
{
    private static readonly (string Frame, string Lens, float LensAlpha)[] Styles =
    [
        ("#C8641E", "#B3E5FC", 0.5f), ("#1F5FBF", "#E1F5FE", 0.5f), ("#EC407A", "#F48FB1", 0.8f),
        ("#FFB300", "#CE93D8", 0.8f), ("#7E57C2", "#E1F5FE", 0.5f), ("#2E9E6A", "#37474F", 0.85f),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        return new ItemArt([Slot.Glasses], [new PieceArt("", Layers.Glasses, c => Paint(c, index, Shade.Hex(s.Frame), Shade.Hex(s.Lens).WithAlpha(s.LensAlpha)))]);
    }

    private static void Paint(SKCanvas c, int style, SKColor frame, SKColor lens)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var cx = Body.X + (side * Body.EyeDx);
            const float cy = Body.EyeY;
            // Rims 0 to 3 look the same on both sides; the cat-eye multiplies its x offsets by
            // side so that the raised corner, 34 above the eye line, points outwards on both.
            using var rim = style switch
            {
                0 => Circle(cx, cy, 34),
                1 => RoundRect(cx - 38, cy - 30, cx + 38, cy + 30, 10),
                2 => Heart(cx, cy - 2, 38),
                3 => Star(cx, cy, 46, 24),
                4 => Closed(C(cx - (side * 38), cy - 10), (cx, cy - 28), C(cx + (side * 44), cy - 34), (cx + (side * 30), cy + 24), (cx - (side * 24), cy + 26)),
                _ => Closed((cx - 36, cy - 24), (cx + 36, cy - 24), (cx + 34, cy + 10), (cx, cy + 34), (cx - 34, cy + 10)),
            };
            // The tint lies along the rim and clears towards the middle, so the eyes keep their own colour.
            c.Save();
            // The clip drops the outer half of the 22 wide stroke, which leaves a band about 11
            // wide inside the rim.
            c.ClipPath(rim, antialias: true);
            Ink.Stroke(c, rim, lens, 22f);
            c.Restore();
            Ink.Stroke(c, rim, frame, style == 1 ? 9f : 6f);
            // These offsets ignore side, so the glint sits at the upper left of both lenses.
            Ink.Stroke(c, Open((cx - 14, cy - 14), (cx - 4, cy - 20)), SKColors.White.WithAlpha(0.8f), 4f);
            Ink.Stroke(c, Open((cx + (side * 36), cy - 8), (Body.X + (side * (Body.EarDx - 6)), cy - 12)), frame, 5f);
        }

        Ink.Stroke(c, Open((Body.X - 12, Body.EyeY - 6), (Body.X, Body.EyeY - 12), (Body.X + 12, Body.EyeY - 6)), frame, 5f);
    }
}
