/*
 * Paints backdrop decorations at fixed canvas coordinates, one per row of a table. A row ties
 * together the slot, the base colour, the method that paints it and the recolourings that don't
 * suit it. Draw turns a row into an item with a single piece, whose callback parses the colour and
 * runs the row's method. The painters share no state, so moving a decoration means editing the
 * numbers in its own method and, if it changes place, the slot in its row.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Decorations for the nine places of the backdrop, one item per place, drawn behind the character.</summary>
internal sealed class BgExtraArt : IGroupArt
{
    // A sun turned towards green, a moon away from pale yellow, a bush towards yellow or a dulled rainbow stops
    // looking like one.
    private static readonly (Slot Slot, string Color, Action<SKCanvas, SKColor> Paint, string[] Unsuited)[] Extras =
    [
        (Slot.BgExtraTopLeft, "#FFD54F", Sun, ["_Hue+040", "_Saturation-50"]),
        (Slot.BgExtraTop, "#FF8A80", Bunting, ["_Saturation-50"]),
        (Slot.BgExtraTopRight, "#FFF59D", Moon, ["_Hue+040", "_Hue-040"]),
        (Slot.BgExtraLeft, "#FF6F91", Balloons, ["_Saturation-50"]),
        (Slot.BgExtraCenter, "#FF8A65", Rainbow, ["_Saturation-50"]),
        (Slot.BgExtraRight, "#BA68C8", Butterflies, []),
        (Slot.BgExtraBottomLeft, "#66BB6A", Bush, ["_Hue-040", "_Saturation-50"]),
        (Slot.BgExtraBottom, "#4FC3F7", Rug, []),
        (Slot.BgExtraBottomRight, "#EF5350", Mushroom, []),
    ];

    public int ItemCount => Extras.Length;

    public ItemArt Draw(int index)
    {
        var (slot, color, paint, unsuited) = Extras[index];
        return new ItemArt([slot], [new PieceArt("", Layers.BackdropExtra, c => paint(c, Shade.Hex(color)))], unsuited);
    }

    private static void Sun(SKCanvas c, SKColor color)
    {
        for (var i = 0; i < 12; i++)
        {
            // Twelve rays, 30 degrees apart, run from radius 80 to 108. The disc's radius is 66,
            // so a gap remains between it and the rays.
            var a = i * MathF.PI / 6;
            Ink.Stroke(c, Open((170 + (80 * MathF.Cos(a)), 190 + (80 * MathF.Sin(a))), (170 + (108 * MathF.Cos(a)), 190 + (108 * MathF.Sin(a)))), color.Darker(0.05f), 12f);
        }

        Ink.Shape(c, Circle(170, 190, 66), color);
        Ink.Stroke(c, Open((140, 210), (170, 228), (200, 210)), color.Outline(), 5f);
        Ink.Dot(c, 146, 176, 7, color.Outline());
        Ink.Dot(c, 194, 176, 7, color.Outline());
    }

    private static void Bunting(SKCanvas c, SKColor color)
    {
        using var rope = Open((230, 100), (450, 156), (670, 100));
        Ink.Stroke(c, rope, Shade.Hex("#8D6E63"), 4f);
        // Measuring the rope places the flags by distance along the curve, so they stay evenly
        // spaced and hang from it even if its points change.
        using var measure = new SKPathMeasure(rope);
        // Starting at 1 and stopping before 8 gives seven flags at the eighths of the rope and
        // leaves both ends bare.
        for (var i = 1; i < 8; i++)
        {
            measure.GetPosition(measure.Length * i / 8, out var p);
            // The hue advances 45 degrees per flag, and the remainder keeps it below 360. From the
            // table's colour, hue about 5, the flags run from about 50 to 320.
            var flag = new Hsl((Hsl.From(color).H + (i * 45)) % 360, 0.8f, 0.7f).ToColor();
            Ink.Shape(c, Closed(C(p.X - 22, p.Y), C(p.X + 22, p.Y), C(p.X, p.Y + 48)), flag, 0.4f);
        }
    }

    private static void Moon(SKCanvas c, SKColor color)
    {
        using var disc = Circle(730, 190, 70);
        // The bite is shifted right and up by about 38 and reaches past the disc there, so a
        // crescent is left, about 48 thick at the lower left.
        using var bite = Circle(760, 166, 60);
        // Op gives null when the path operation fails; the moon is then drawn as a full disc.
        // Copying the disc gives each using its own path to dispose.
        using var moon = disc.Op(bite, SKPathOp.Difference) ?? new SKPath(disc);
        Ink.Shape(c, moon, color);
        foreach (var (x, y, r) in new[] { (810f, 270f, 16f), (640f, 120f, 12f), (840f, 130f, 10f) })
        {
            Ink.Shape(c, Star(x, y, r, r * 0.45f), color.Lighter(0.3f), 0.3f);
        }
    }

    private static void Balloons(SKCanvas c, SKColor color)
    {
        foreach (var (x, y, turn) in new[] { (90f, 520f, 0f), (150f, 470f, 120f), (130f, 580f, 240f) })
        {
            // The three strings end at the same point, (118, 720), however the balloons are
            // placed. They start 2 below the oval's lower edge, which is 54 under its centre.
            Ink.Stroke(c, Open((x, y + 56), (x + 10, y + 130), (118, 720)), Shade.Hex("#9E9E9E"), 2.5f);
            // Turns of 0, 120 and 240 degrees spread the three balloons evenly round the colour
            // wheel from the base hue.
            Ink.Shape(c, Oval(x, y, 44, 54), new Hsl((Hsl.From(color).H + turn) % 360, 0.75f, 0.65f).ToColor());
            Ink.Dot(c, x - 16, y - 20, 8, SKColors.White.WithAlpha(0.7f));
        }
    }

    private static void Rainbow(SKCanvas c, SKColor color)
    {
        var hue = Hsl.From(color).H;
        for (var i = 0; i < 6; i++)
        {
            using var arc = new SKPath();
            // Radii fall from 330 to 200 in steps of 26. With strokes 24 wide, a gap of 2 stays
            // between bands, so step and width should change together.
            var r = 330 - (i * 26);
            // Starting at 180 degrees and sweeping 180 gives the upper half of the circle, with
            // both feet at y = 640.
            arc.AddArc(new SKRect(450 - r, 640 - r, 450 + r, 640 + r), 180, 180);
            Ink.Stroke(c, arc, new Hsl((hue + (i * 50)) % 360, 0.75f, 0.72f).ToColor().WithAlpha(0.85f), 24f);
        }

        // The clouds stand at the rainbow's feet and must follow the arcs to hide the ends of the
        // outer bands.
        Cloud(c, 130, 640);
        Cloud(c, 770, 640);
    }

    private static void Cloud(SKCanvas c, float x, float y)
    {
        foreach (var (dx, dy, r) in new[] { (-40f, 6f, 34f), (0f, -10f, 44f), (40f, 6f, 34f) })
        {
            // Without outlines the three overlapping white circles merge into one cloud instead of
            // showing seams.
            Ink.Shape(c, Circle(x + dx, y + dy, r), SKColors.White, 0.6f, outline: false);
        }
    }

    private static void Butterflies(SKCanvas c, SKColor color)
    {
        foreach (var (x, y, s) in new[] { (790f, 560f, 1f), (740f, 660f, 0.7f) })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Offsets and radii are both multiplied by s, so the smaller butterfly keeps its
                // proportions. The upper wings' inner edges meet at x, where the body drawn last
                // covers the join.
                Ink.Shape(c, Oval(x + (side * 22 * s), y - (12 * s), 22 * s, 26 * s), color, 0.4f);
                Ink.Shape(c, Oval(x + (side * 18 * s), y + (18 * s), 15 * s, 17 * s), color.Lighter(0.3f), 0.3f);
            }

            Ink.Shape(c, Oval(x, y, 5 * s, 26 * s), Shade.Hex("#5D4037"), 0.2f);
        }
    }

    private static void Bush(SKCanvas c, SKColor color)
    {
        foreach (var (x, y, r) in new[] { (80f, 990f, 60f), (160f, 970f, 70f), (230f, 1000f, 52f) })
        {
            Ink.Shape(c, Circle(x, y, r), color, 0.8f);
        }

        // A separate loop after the circles keeps a later circle from covering a blossom.
        foreach (var (x, y) in new[] { (100f, 960f), (170f, 930f), (220f, 990f), (140f, 1010f) })
        {
            Ink.Shape(c, Star(x, y, 13, 7, 5), Shade.Hex("#FFF176"), 0.2f);
        }
    }

    private static void Rug(SKCanvas c, SKColor color)
    {
        Ink.Shape(c, Oval(450, 1125, 250, 52), color);
        // The lighter ring is inset 45 at the sides and 16 at top and bottom.
        Ink.Stroke(c, Oval(450, 1125, 205, 36), color.Lighter(0.55f), 6f);
    }

    private static void Mushroom(SKCanvas c, SKColor color)
    {
        Ink.Shape(c, RoundRect(752, 960, 808, 1060, 18), Shade.Hex("#FFF3E0"), 0.6f);
        // The cap is drawn after the stem, whose top at 960 lies 10 above the cap's lower corners,
        // so no gap opens between them.
        Ink.Shape(c, Closed(C(690, 970), (720, 900), (780, 876), (840, 900), C(870, 970)), color);
        foreach (var (x, y, r) in new[] { (745f, 920f, 11f), (800f, 905f, 13f), (838f, 945f, 9f) })
        {
            Ink.Dot(c, x, y, r, SKColors.White);
        }

        Ink.Shape(c, RoundRect(770, 1010, 790, 1040, 8), Shade.Hex("#8D6E63"), 0.2f);
    }
}
