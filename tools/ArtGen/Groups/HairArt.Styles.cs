/*
 * Holds the outlines for the six hair styles, one back and one front method for each, which Draw
 * pairs up by index. Backs are filled with a darker tone than fronts, so the two pieces stay
 * distinct where they meet. A front fills its outline first, then adds light strands or swirls on
 * top. Symmetrical shapes list the left half and let Mirrored complete them, while lopsided ones
 * are closed from a full list of knots. Paths are native objects, so whoever builds one disposes
 * it, and Union takes over its first argument.
 */
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

internal sealed partial class HairArt
{
    /// <summary>Pointed fringe from the left temple to the middle; mirrored it makes the whole fringe.</summary>
    private static readonly Knot[] PointedFringe = [(348, 300), C(360, 284), (380, 256), C(398, 282), (418, 252), C(436, 278), (X, 254)];

    /// <summary>
    /// Like PointedFringe, it starts at the temple, where the inner edge of a side lock ends, and
    /// stops on the centre line, so it can be spread onto the end of a mirrored half.
    /// </summary>
    private static readonly Knot[] BluntFringe = [(346, 290), C(352, 284), (390, 280), (X, 282)];

    private static void LongBack(SKCanvas c, SKColor color)
    {
        using var back = Mirrored(X, (X, 168), (378, 176), (318, 220), (298, 310), (294, 460), (300, 620), C(314, 712), (372, 700), (X, 712));
        Ink.Shape(c, back, color.Darker(0.12f));
    }

    private static void LongFront(SKCanvas c, SKColor color)
    {
        // The half outline runs from the crown down the outside of the lock to its tip at y 560,
        // back up the inside to (348, 380), and then along the fringe to the centre.
        using var whole = Mirrored(X, [(X, 160), (384, 168), (332, 206), (312, 280), (312, 380), (318, 480), C(334, 560), (346, 470), (348, 380), .. PointedFringe]);
        // TuckedBehindEars works on a copy, so both the whole and the cut outline need their own
        // using.
        using var front = TuckedBehindEars(whole);
        Ink.Shape(c, front, color);
        // Clipping to the cut outline rather than the whole one keeps these long strands out of
        // the windows around the ears.
        Strands(c, color, front, [(330, 300), (328, 420), (334, 520)], [(568, 300), (574, 420), (566, 520)]);
        Shine(c, color);
    }

    private static void BobBack(SKCanvas c, SKColor color)
    {
        using var back = Mirrored(X, (X, 168), (376, 176), (318, 222), (300, 320), (302, 430), C(316, 492), (390, 480), (X, 486));
        Ink.Shape(c, back, color.Darker(0.12f));
    }

    private static void BobFront(SKCanvas c, SKColor color)
    {
        using var whole = Mirrored(X, [(X, 160), (384, 168), (330, 208), (308, 290), (306, 400), C(318, 488), (350, 470), (346, 380), .. BluntFringe]);
        using var front = TuckedBehindEars(whole);
        Ink.Shape(c, front, color);
        Strands(c, color, front, [(390, 190), (376, 240), (372, 292)], [(450, 176), (446, 240), (448, 294)], [(510, 190), (524, 240), (528, 292)]);
        Shine(c, color);
    }

    private static void PonytailBack(SKCanvas c, SKColor color)
    {
        // The tail hangs on one side, so it is not mirrored. The band is drawn after it and covers
        // its root.
        using var tail = Closed((520, 200), (600, 188), (650, 260), (652, 400), (630, 520), C(600, 580), (598, 470), (590, 330), (540, 250));
        Ink.Shape(c, tail, color.Darker(0.1f));
        using var band = RoundRect(528, 188, 560, 226, 10);
        Ink.Shape(c, band, Shade.Hex("#FF6F91"), 0.3f);
    }

    private static void PonytailFront(SKCanvas c, SKColor color)
    {
        // The fringe sweeps sideways, so both halves are spelled out: the left lock ends at y 360
        // and the right one at 330.
        using var front = Closed(
            (X, 160), (384, 168), (330, 208), (316, 290), C(322, 360), (344, 334), (352, 300), (372, 262), (410, 240), (470, 236), (530, 250),
            (556, 290), C(564, 330), (580, 300), (572, 220), (520, 172));
        Ink.Shape(c, front, color);
        Strands(c, color, front, [(400, 190), (440, 222), (520, 240)], [(460, 176), (500, 200), (548, 250)]);
        Shine(c, color);
    }

    private static void CurlyBack(SKCanvas c, SKColor color)
    {
        using var cloud = Curls(X, 300, 150, 200, 11, 42);
        Ink.Shape(c, cloud, color.Darker(0.12f));
    }

    private static void CurlyFront(SKCanvas c, SKColor color)
    {
        using var crown = Mirrored(X, (X, 166), (380, 174), (330, 214), (316, 290), C(330, 330), (350, 300), (X, 276));
        // Union disposes its first argument, so the loop starts from a copy; passing crown itself
        // would dispose a path that its using still owns. The variable is reassigned on each turn
        // and therefore gets an explicit Dispose after the fill.
        var merged = new SKPath(crown);
        // Six curls run along the fringe and two sit at the temples. They reach below the crown's
        // lower edge, for example 276 + 24 = 300 at the outer fringe curls, which gives the
        // scalloped line.
        foreach (var (x, y, r) in new[] { (350f, 276f, 24f), (386f, 262f, 26f), (426f, 254f, 26f), (474f, 254f, 26f), (514f, 262f, 26f), (550f, 276f, 24f), (326f, 250f, 26f), (574f, 250f, 26f) })
        {
            using var curl = Circle(x, y, r);
            merged = Union(merged, curl);
        }

        Ink.Shape(c, merged, color);
        merged.Dispose();
        // The first two swirls share their centres with fringe curls above, so move them together;
        // the other two lie higher on the crown.
        foreach (var (x, y) in new[] { (386f, 262f), (474f, 254f), (424f, 212f), (520f, 222f) })
        {
            using var swirl = Open((x - 10, y + 4), (x, y - 8), (x + 10, y + 2));
            Ink.Stroke(c, swirl, color.Darker(0.3f).WithAlpha(0.6f), 3f);
        }
    }

    private static void PixieBack(SKCanvas c, SKColor color)
    {
        using var back = Mirrored(X, (X, 176), (370, 186), (322, 232), (314, 330), C(326, 392), (380, 380), (X, 390));
        Ink.Shape(c, back, color.Darker(0.12f));
    }

    private static void PixieFront(SKCanvas c, SKColor color)
    {
        using var front = Closed(
            (X, 162), (384, 170), (330, 210), (314, 290), C(324, 368), (344, 330), (356, 290), (400, 280), (470, 300), C(540, 318),
            (556, 290), C(566, 356), (584, 290), (570, 214), (520, 172));
        Ink.Shape(c, front, color);
        Strands(c, color, front, [(372, 250), (430, 262), (500, 292)], [(400, 200), (470, 230), (540, 280)]);
        Shine(c, color);
    }

    private static void PigtailsBack(SKCanvas c, SKColor color)
    {
        // Tails and bows come before the back shape, which then overlaps their inner parts so they
        // seem to grow from the head.
        foreach (var side in new[] { -1f, 1f })
        {
            // Measures outwards from the centre line, so one list of knots serves both sides.
            float Sx(float dx) => X + (side * dx);
            using var tail = Closed((Sx(120), 300), (Sx(170), 320), (Sx(186), 420), (Sx(172), 540), C(Sx(150), 600), (Sx(146), 500), (Sx(132), 400), (Sx(112), 350));
            Ink.Shape(c, tail, color.Darker(0.1f));
            using var bow = Bow(Sx(128), 318);
            Ink.Shape(c, bow, Shade.Hex("#6EC1E4"), 0.3f);
        }

        using var back = Mirrored(X, (X, 168), (376, 176), (320, 222), (306, 310), C(318, 380), (380, 370), (X, 380));
        Ink.Shape(c, back, color.Darker(0.12f));
    }

    private static void PigtailsFront(SKCanvas c, SKColor color)
    {
        using var front = Mirrored(X, (X, 170), (392, 166), (334, 204), (314, 280), C(318, 350), (342, 320), (356, 290), (400, 270), (436, 262), C(X, 236));
        Ink.Shape(c, front, color);
        Strands(c, color, front, [(420, 196), (400, 240), (380, 276)], [(480, 196), (500, 240), (520, 276)]);
        Shine(c, color);
    }

    /// <summary>The union of two outlines; the first is consumed.</summary>
    private static SKPath Union(SKPath into, SKPath add)
    {
        // Op returns null when the path operation fails. The fallback keeps the outline so far and
        // loses just the added shape; it has to be a copy because into is disposed on the next
        // line.
        var union = into.Op(add, SKPathOp.Union) ?? new SKPath(into);
        into.Dispose();
        return union;
    }

    /// <summary>
    /// One outline passes through (x, y) twice, forming two loops that meet at the knot. It is
    /// symmetrical, so the pigtails can use it on both sides unchanged.
    /// </summary>
    private static SKPath Bow(float x, float y) => Closed(C(x, y), (x - 26, y - 18), C(x - 30, y + 14), C(x, y), (x + 26, y - 18), C(x + 30, y + 14));

    /// <summary>A cloud of round curls around a centre: circles on an oval, merged into one outline.</summary>
    private static SKPath Curls(float cx, float cy, float rx, float ry, int count, float radius)
    {
        // The oval fills the middle, so the ring of curls leaves no hole.
        var cloud = Oval(cx, cy, rx, ry);
        for (var i = 0; i < count; i++)
        {
            // The angle runs from 0.95 to 2.05 times pi, an arc over the top, as y grows
            // downwards. With 11 curls, curl 5 lands on 1.5 pi, straight above the centre. The
            // count must be at least 2, since 1 would divide zero by zero.
            var a = MathF.PI * (0.95f + (1.1f * i / (count - 1)));
            using var curl = Circle(cx + (rx * MathF.Cos(a)), cy + (ry * 0.9f * MathF.Sin(a)), radius);
            cloud = Union(cloud, curl);
        }

        for (var i = 0; i < 4; i++)
        {
            // Curls 0 and 1 go left, 2 and 3 right, at 60 and 130 below the centre, carrying the
            // cloud down past the ends of the arc.
            var dx = (i < 2 ? -1 : 1) * (rx - 6);
            using var curl = Circle(cx + dx, cy + 60 + (i % 2 * 70), radius * 0.95f);
            cloud = Union(cloud, curl);
        }

        return cloud;
    }
}
