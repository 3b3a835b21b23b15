/*
 * Builds dresses from a table of colour, hem height, skirt half-width and a sleeve flag. Draw
 * makes one piece for the dress and, for sleeved rows, a second on another layer in the same base
 * colour. Paint draws the straps, the body and the waist seam, then adds the trim chosen by the
 * row's index, so reordering rows moves the trims to other dresses.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>
/// Dresses take the top, shirt, skirt and pants slots at once: sundress, puff sleeves, maxi, tiers, polka dots,
/// gown. The dress lies under the forearms that hang over its skirt; puff sleeves are a piece of their own over the arms.
/// </summary>
internal sealed class DressArt : IGroupArt
{
    private const float X = Body.X;

    private static readonly (string Color, float Hem, float HalfWidth, bool Sleeves)[] Styles =
    [
        ("#FF9EC7", 900, 128, false), ("#9ADCFF", 880, 118, true), ("#C8A2F0", 1050, 140, false),
        ("#FFB86B", 930, 136, true), ("#8EE0A8", 900, 116, false), ("#F5E26B", 1080, 190, true),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        var color = Shade.Hex(s.Color);
        var dress = new PieceArt("", Layers.Dress, c => Paint(c, index, color, s.Hem, s.HalfWidth, s.Sleeves));
        return new ItemArt([Slot.TShirt, Slot.Shirt, Slot.Skirt, Slot.Pants],
            s.Sleeves ? [dress, new PieceArt("sleeves", Layers.DressSleeves, c => PuffSleeves(c, color))] : [dress]);
    }

    private static void PuffSleeves(SKCanvas c, SKColor color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var puff = Oval(X + (side * 80), 548, 34, 32);
            Ink.Shape(c, puff, color.Lighter(0.1f), 0.6f);
        }
    }

    private static void Paint(SKCanvas c, int style, SKColor color, float hem, float halfWidth, bool sleeves)
    {
        // Straps replace the sleeves. They go in before the body, which then covers their lower
        // ends at y = 560.
        if (!sleeves)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Ink.Stroke(c, Open((X + (side * 30), 520), (X + (side * 40), 560)), color.Darker(0.2f), 7f);
            }
        }

        // The points trace one half, from the centre of the neckline down the left side to the
        // centre of the hem, and are mirrored about X. The hem is 10 lower in the middle than at
        // the sides.
        using var dress = Mirrored(X, (X, 560), (410, 552), C(386, 556), (384, 610), C(390, 660), (372, 720), C(X - halfWidth, hem), (X - (halfWidth * 0.5f), hem + 8), (X, hem + 10));
        Ink.Shape(c, dress, color);
        Ink.Stroke(c, Open((388, 664), (X, 672), (512, 664)), color.Darker(0.22f), 5f);
        switch (style)
        {
            case 0:
                // One path passes through the knot at (X, 664) twice, which forms the two loops of
                // the bow.
                using (var bow = Closed(C(X, 664), (X - 28, 648), C(X - 30, 684), C(X, 664), (X + 28, 648), C(X + 30, 684)))
                {
                    Ink.Shape(c, bow, color.Darker(0.25f), 0.3f);
                }

                break;
            case 3:
                foreach (var y in new[] { 760f, 850f })
                {
                    // Tier width grows in a straight line from 0.55 of the half-width at the
                    // waist, y = 672, to the full value at the hem. With hem 930 and half-width
                    // 136, the tiers at 760 and 850 get about 96 and 117.
                    var w = halfWidth * (0.55f + ((y - 672) / (hem - 672) * 0.45f));
                    Ink.Stroke(c, Open((X - w, y), (X, y + 12), (X + w, y)), color.Darker(0.22f), 4f);
                }

                break;
            case 4:
                Dots(c, dress, SKColors.White.WithAlpha(0.85f));
                break;
            case 5:
                foreach (var (x, y) in new[] { (380f, 820f), (470f, 900f), (540f, 780f), (330f, 980f), (580f, 1000f), (440f, 1010f) })
                {
                    using var star = Star(x, y, 12, 5);
                    Ink.Flat(c, star, SKColors.White.WithAlpha(0.9f));
                }

                break;
        }
    }

    private static void Dots(SKCanvas c, SKPath clip, SKColor color)
    {
        c.Save();
        // The grid of dots is wider than the dress, so it is cut to the outline. Save and Restore
        // keep that clip from affecting later drawing.
        c.ClipPath(clip, antialias: true);
        // Rows run from 580 to 884, enough for this style's hem at 900; a longer dress would need
        // a higher limit.
        for (var y = 580; y < 920; y += 38)
        {
            // Integer division makes alternate rows start 19, half a step, further right: 580 / 38
            // is 15, odd, so x starts at 319; 618 / 38 is 16, so x starts at 300.
            for (var x = 300 + (y / 38 % 2 * 19); x < 600; x += 38)
            {
                Ink.Dot(c, x, y, 7, color);
            }
        }

        c.Restore();
    }
}
