/*
 * Paints the cheeks by combining up to four effects, switched on by flags in a style table. Draw
 * hands one row to Paint, which repeats the chosen effects on both cheeks, placed at equal
 * distances from the body's centre line. Blush comes first, so freckles, hearts and lines lie on
 * top of it.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Groups;

/// <summary>Blush and freckles: soft blurred ovals, freckle dots, little hearts and shy lines.</summary>
internal sealed class CheeksArt : IGroupArt
{
    private static readonly (string Color, bool Blush, bool Freckles, bool Hearts, bool Lines)[] Styles =
    [
        // Every blush is a pink near red, so a turn either way stays coral or rose.
        ("#FF8FA3", true, false, false, false),
        ("#FF9494", true, false, false, true),
        ("#C0692F", false, true, false, false),
        ("#FF9AA8", true, true, false, false),
        ("#FF6F8A", false, false, true, false),
        ("#F78FA8", true, false, true, false),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index) => new([Slot.Cheeks], [new PieceArt("", Layers.Cheeks, c => Paint(c, Styles[index]), Tappable: false)]);

    private static void Paint(SKCanvas canvas, (string Color, bool Blush, bool Freckles, bool Hearts, bool Lines) style)
    {
        var color = Shade.Hex(style.Color);
        foreach (var side in new[] { -1, 1 })
        {
            var cx = Body.X + (side * Body.CheekDx);
            var cy = Body.CheekY;
            if (style.Blush)
            {
                Ink.Glow(canvas, new SKRect(cx - 24, cy - 13, cx + 24, cy + 13), color.WithAlpha(0.65f), 5f);
            }

            if (style.Freckles)
            {
                // Freckles over blush need a brown of their own, because the style's colour is
                // then the blush pink. Without blush the style's colour is the freckle colour, as
                // in the third row.
                var freckle = style.Blush ? Shade.Hex("#B07850") : color;
                // These offsets aren't multiplied by side, so both cheeks carry the same pattern
                // rather than mirror images. The hearts do use it, to shift 4 outwards.
                foreach (var (dx, dy) in new[] { (-12f, -4f), (0f, 3f), (12f, -3f), (-5f, -10f), (7f, -9f) })
                {
                    Ink.Dot(canvas, cx + dx, cy + dy, 2.6f, freckle.WithAlpha(0.85f));
                }
            }

            if (style.Hearts)
            {
                using var heart = Shapes.Heart(cx + (side * 4), cy - 2, 11);
                Ink.Shape(canvas, heart, color, 0.2f, outline: false);
            }

            if (style.Lines)
            {
                for (var i = -1; i <= 1; i++)
                {
                    // Strokes are 9 apart and lean the same way on both cheeks: for i = -1 the
                    // line runs from cx - 5 at the top to cx - 12 at the bottom.
                    using var line = Shapes.Open((cx + (i * 9) + 4, cy - 7), (cx + (i * 9) - 3, cy + 6));
                    Ink.Stroke(canvas, line, color.Darker(0.25f), 2.5f);
                }
            }
        }
    }
}
