/*
 * Paints six open jackets from one shared cut. Draw passes a row of the style table to Paint,
 * which lays down two sleeves, then a front panel and lapel for either side, and calls Details for
 * the trim. Hem and ease reshape the common outline, while the index selects the trim, so the rows
 * and the cases in Details must match.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Open jackets over the top: denim, blazer, puffer, cardigan, a long raincoat and a biker jacket.</summary>
internal sealed class JacketArt : IGroupArt
{
    private const float X = Body.X;

    /// <summary>
    /// Hem is the y of the lower edge, so a larger number is a longer jacket. Ease is added to the
    /// panel's outer offsets and passed to the sleeves, which makes the puffer, at 14, the
    /// bulkiest.
    /// </summary>
    private static readonly (string Color, float Hem, float Ease)[] Styles =
    [
        ("#5D8FD6", 770, 6), ("#E86F8F", 800, 5), ("#7ED3C2", 760, 14), ("#F2C46D", 790, 4), ("#FFD23F", 930, 8), ("#7A3B9E", 750, 6),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        return new ItemArt([Slot.Jacket], [new PieceArt("", Layers.Jacket, c => Paint(c, index, Shade.Hex(s.Color), s.Hem, s.Ease))]);
    }

    private static void Paint(SKCanvas c, int style, SKColor color, float hem, float ease)
    {
        var sleeve = Sleeves.Long(ease);
        // Sleeves come before the panels, so the panels overlap them at the shoulder.
        Ink.Shape(c, Closed(sleeve), color.Darker(0.05f));
        Ink.Shape(c, Closed(Sleeves.Right(sleeve)), color.Darker(0.05f));
        foreach (var side in new[] { -1f, 1f })
        {
            float Sx(float dx) => X + (side * dx);
            // The raincoat's hem of 930 is the one past 850, so its lower corner moves out to 88 +
            // 8 + 30 = 126 from the centre.
            var flare = hem > 850 ? 30 : 0;
            // The inner edge stays 18 to 30 from the centre line, which leaves the gap that shows
            // the top.
            using var panel = Closed((Sx(28), 510), (Sx(56), 508), (Sx(86 + ease), 520), C(Sx(92 + ease), 540), (Sx(84 + ease), 620), (Sx(80 + ease), 700), C(Sx(88 + ease + flare), hem), C(Sx(18), hem + 4), (Sx(20), 640), (Sx(30), 570));
            Ink.Shape(c, panel, color);
            using var lapel = Closed(C(Sx(28), 510), (Sx(54), 516), C(Sx(50), 560), C(Sx(24), 610));
            Ink.Shape(c, lapel, style == 3 ? color : color.Darker(0.12f), 0.4f);
            Details(c, style, color, side, hem);
        }
    }

    private static void Details(SKCanvas c, int style, SKColor color, float side, float hem)
    {
        float Sx(float dx) => X + (side * dx);
        switch (style)
        {
            case 0:
                // On the left side the larger offset gives the smaller x, so Min and Max restore
                // left-to-right order.
                using (var pocket = RoundRect(Math.Min(Sx(40), Sx(76)), 590, Math.Max(Sx(40), Sx(76)), 622, 5))
                {
                    Ink.Shape(c, pocket, color.Darker(0.08f), 0.3f);
                }

                Ink.Stroke(c, Open((Sx(24), 660), (Sx(24), hem - 4)), color.Lighter(0.5f).WithAlpha(0.8f), 2.5f);
                break;
            case 2:
                // With the hem at 760 this gives seams at 570, 618, 666 and 714.
                for (var y = 570f; y < hem; y += 48)
                {
                    Ink.Stroke(c, Open((Sx(22), y), (Sx(60), y + 6), (Sx(94), y)), color.Darker(0.2f), 3f);
                }

                break;
            case 3:
                for (var y = 640f; y < hem; y += 44)
                {
                    Ink.Dot(c, Sx(30), y, 6, color.Darker(0.35f));
                }

                break;
            case 4:
                // These heights are fixed and rely on the raincoat's long hem.
                Ink.Dot(c, Sx(34), 700, 7, color.Darker(0.4f));
                Ink.Dot(c, Sx(34), 800, 7, color.Darker(0.4f));
                break;
            case 5:
                Ink.Stroke(c, Open((Sx(22), 600), (Sx(48), 680), (Sx(40), hem - 6)), Shade.Hex("#D0D0D8"), 3f);
                break;
        }
    }
}
