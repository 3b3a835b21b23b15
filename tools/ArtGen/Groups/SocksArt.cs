/*
 * Cuts each sock out of the leg and foot shapes, so it follows the body's outline at whatever
 * height it starts, then decorates it. Draw hands a row's colour, top and pattern to Paint, which
 * takes the two legs in turn: LegBelow builds the path, Ink fills it, and the pattern is laid over
 * it around cx.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Socks and tights, drawn over the legs from a chosen height down into the shoe.</summary>
internal sealed class SocksArt : IGroupArt
{
    /// <summary>
    /// Top is a y coordinate that grows downwards, so 1025 is the shortest sock and 700 the
    /// tallest. A pattern name without a case in Paint, such as "plain", draws no decoration and
    /// raises no error.
    /// </summary>
    private static readonly (string Color, float Top, string Pattern)[] Styles =
    [
        ("#FFFFFF", 1020, "band"), ("#F06292", 900, "stripes"), ("#3949AB", 820, "plain"), ("#FFF59D", 1025, "frill"), ("#81D4FA", 905, "dots"), ("#CE93D8", 700, "plain"),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        return new ItemArt([Slot.Socks], [new PieceArt("", Layers.Socks, c => Paint(c, Shade.Hex(s.Color), s.Top, s.Pattern))]);
    }

    private static void Paint(SKCanvas c, SKColor color, float top, string pattern)
    {
        foreach (var left in new[] { true, false })
        {
            var leg = left ? Body.LeftLeg : Body.RightLeg;
            using var sock = LegBelow(leg, top, left);
            Ink.Shape(c, sock, color, 0.7f);
            var dx = left ? -1 : 1;
            var cx = Body.X + (dx * (Body.LegDx + 2));
            switch (pattern)
            {
                case "band":
                    using (var band = RoundRect(cx - 24, top - 2, cx + 24, top + 12, 5))
                    {
                        Ink.Shape(c, band, Shade.Hex("#EF5350"), 0.2f);
                    }

                    break;
                case "stripes":
                    for (var y = top + 14; y < 1050; y += 34)
                    {
                        Ink.Stroke(c, Open((cx - 24, y), (cx + 24, y)), SKColors.White, 12f);
                    }

                    break;
                case "frill":
                    for (var i = -2; i <= 2; i++)
                    {
                        Ink.Shape(c, Circle(cx + (i * 11), top + 2, 8), color.Darker(0.08f), 0.2f);
                    }

                    break;
                case "dots":
                    for (var y = top + 24; y < 1050; y += 30)
                    {
                        // As y steps by 30, y % 60 alternates: from top 905, the dots at 929 and
                        // 959 give 29 and 59, so they sit at cx - 0.4 and cx + 11.6 in a zigzag.
                        Ink.Dot(c, cx + ((y % 60) - 30) * 0.4f, y, 5, SKColors.White);
                    }

                    break;
            }
        }
    }

    /// <summary>The part of a leg below a height, slightly wider than the leg, closed along the foot.</summary>
    private static SKPath LegBelow(Knot[] leg, float top, bool left)
    {
        using var legPath = Closed(leg);
        using var foot = Body.Foot(left);
        // Joining leg and foot first gives one outline, with no ink line across the ankle. Op
        // returns null when it fails; the sock is then cut from a copy of the leg alone.
        using var whole = legPath.Op(foot, SKPathOp.Union) ?? new SKPath(legPath);
        using var cut = new SKPath();
        cut.AddRect(new SKRect(0, top, Drawing.Stage.Width, Drawing.Stage.Height));
        // The caller owns this path and disposes it; a failed cut yields an empty one.
        return whole.Op(cut, SKPathOp.Intersect) ?? new SKPath();
    }
}
