/*
 * Paints a pair of shoes as one piece, left and right from the same offsets. Draw takes colour and
 * height from the style table and uses the height to choose between the boot layer and the shoe
 * layer. Paint shares one upper and sole among five styles and adds trim by index, while sandals
 * go to a method of their own. Row order must match the style numbers in Paint.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>A pair of shoes in one piece: sneakers, Mary Janes, ankle boots, sandals, rain boots and high-tops.</summary>
internal sealed class ShoesArt : IGroupArt
{
    /// <summary>
    /// Top is the y of the shoe's opening, so a smaller number reaches higher. The rows at 985 and
    /// 955 fall under BootTop and become boots; the high-tops at 1010 stay shoes.
    /// </summary>
    private static readonly (string Color, float Top)[] Styles =
    [
        ("#F5F5F5", 1052), ("#D84361", 1060), ("#8D5B3A", 985), ("#F4B860", 1068), ("#FFD23F", 955), ("#7C4DFF", 1010),
    ];

    /// <summary>Shoes reaching higher than this up the leg are boots.</summary>
    private const float BootTop = 1000;

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        var paint = (Action<SKCanvas>)(c => Paint(c, index, Shade.Hex(s.Color), s.Top));

        // Boots reach over the hems of pants, as pants are tucked into them; low shoes go under the hems.
        return new ItemArt([Slot.Shoes], [s.Top < BootTop ? new PieceArt("boots", Layers.Boots, paint) : new PieceArt("", Layers.Shoes, paint)]);
    }

    private static void Paint(SKCanvas c, int style, SKColor color, float top)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var cx = Body.X + (side * (Body.LegDx + 4));
            // Positive offsets point away from the body's middle, so the toe turns outwards on
            // both feet.
            float Sx(float dx) => cx + (side * dx);
            if (style == 3)
            {
                // Sandals have no upper, so the shared shape is skipped and their Top matters just
                // for the layer.
                Sandal(c, color, cx, side);
                continue;
            }

            // Top moves the two upper knots alone; from y 1060 down the foot is the same for these
            // styles.
            using var shoe = Closed((Sx(-26), top), (Sx(22), top), (Sx(24), 1060), C(Sx(32), 1078), (Sx(30), 1100), C(Sx(22), 1112), C(Sx(-34), 1112), (Sx(-36), 1090), (Sx(-28), 1060));
            Ink.Shape(c, shoe, color, 0.7f);
            using var sole = Closed(C(Sx(-36), 1100), C(Sx(32), 1100), (Sx(26), 1114), (Sx(-30), 1114));
            Ink.Shape(c, sole, style == 0 ? Shade.Hex("#5C9DED") : color.Darker(0.45f), 0.3f);
            switch (style)
            {
                case 0:
                    foreach (var y in new[] { 1064f, 1076f })
                    {
                        Ink.Stroke(c, Open((Sx(-14), y), (Sx(10), y - 2)), Shade.Hex("#5C9DED"), 3f);
                    }

                    break;
                case 1:
                    Ink.Stroke(c, Open((Sx(-22), 1070), (Sx(18), 1068)), color.Darker(0.35f), 5f);
                    Ink.Dot(c, Sx(20), 1068, 4, Shade.Hex("#FFE082"));
                    break;
                case 2 or 4:
                    // The trim follows the opening, at 985 + 16 = 1001 for the ankle boots and 971
                    // for the rain boots.
                    Ink.Stroke(c, Open((Sx(-26), top + 16), (Sx(22), top + 16)), color.Darker(0.2f), 4f);
                    break;
                case 5:
                    // The badge has a fixed height, while the zigzag below it hangs from top and
                    // runs from 1030 to 1070.
                    Ink.Shape(c, Circle(Sx(-24), 1040, 9), SKColors.White, 0.2f);
                    Ink.Stroke(c, Open((Sx(-10), top + 20), (Sx(12), top + 40), (Sx(-10), top + 60)), SKColors.White, 3f);
                    break;
            }
        }
    }

    private static void Sandal(SKCanvas c, SKColor color, float cx, float side)
    {
        float Sx(float dx) => cx + (side * dx);
        using var sole = Closed(C(Sx(-36), 1098), (Sx(-8), 1094), C(Sx(32), 1098), (Sx(26), 1112), (Sx(-30), 1112));
        Ink.Shape(c, sole, color.Darker(0.3f), 0.3f);
        // The y is the strap's peak in the middle, and its ends drop by 10 and 8 to wrap the foot.
        // The lower strap is the wider one.
        foreach (var (y, w) in new[] { (1070f, 6f), (1084f, 8f) })
        {
            Ink.Stroke(c, Open((Sx(-30), y + 10), (Sx(-4), y), (Sx(24), y + 8)), color, w);
        }

        // Comes last so that it sits on the upper strap, near its peak.
        using var flower = Star(Sx(-2), 1072, 9, 5, 5);
        Ink.Flat(c, flower, Shade.Hex("#FF80AB"));
    }
}
