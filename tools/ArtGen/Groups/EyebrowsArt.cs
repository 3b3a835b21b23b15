/*
 * Draws both eyebrows from one row of measurements. Draw passes the row's values to Paint, which
 * builds a closed outline for each side, fills it and edges it in a darker shade. Heights are
 * offsets from the brow line, and negative values lie higher.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Brows as tapered strokes: inner end, arch, outer end, and how thick each end is.</summary>
internal sealed class EyebrowsArt : IGroupArt
{
    private static readonly (string Color, float InnerY, float ArchY, float OuterY, float InnerWidth, float OuterWidth)[] Styles =
    [
        ("#5A3A22", 4, -8, 2, 9, 4),
        ("#45261A", 0, -3, 0, 14, 9),
        ("#A0703F", 6, -2, -4, 10, 5),
        ("#7B3F22", -6, -10, 4, 9, 5),
        ("#D9B47A", 2, -12, 0, 12, 7),
        ("#6B3864", 8, -6, -8, 11, 4),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        return new ItemArt([Slot.Eyebrows], [new PieceArt("", Layers.Eyebrows, c => Paint(c, s.Color, s.InnerY, s.ArchY, s.OuterY, s.InnerWidth, s.OuterWidth), Tappable: false)]);
    }

    private static void Paint(SKCanvas canvas, string color, float innerY, float archY, float outerY, float innerWidth, float outerWidth)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Turns a distance from the face's centre line into a canvas x, so one list of points
            // serves both sides.
            float X(float dx) => Body.X + (side * dx);
            var y = Body.BrowY;
            var midWidth = (innerWidth + outerWidth) / 2f;
            // The outline runs outwards along the top edge and back along the lower one. The outer
            // end has a single point, so the brow closes to a tip there. In the first row, the
            // inner end spans -0.5 to 8.5 around the brow line, the arch -11.25 to -4.75, and the
            // tip is at 0.
            using var brow = Closed(
                C(X(20), y + innerY - (innerWidth / 2)), (X(48), y + archY - (midWidth / 2)), C(X(78), y + outerY - (outerWidth / 2)),
                (X(50), y + archY + (midWidth / 2)), (X(22), y + innerY + (innerWidth / 2)));
            var c = Shade.Hex(color);
            Ink.Flat(canvas, brow, c);
            Ink.Stroke(canvas, brow, c.Darker(0.3f), 2f);
        }
    }
}
