/*
 * Paints the six backdrop scenes, one method each, which Paint in the other half of the class
 * picks by item index. The methods work from back to front on the full stage, since later shapes
 * cover earlier ones: Sky fills the whole canvas first, then come distant things, the ground and
 * what lies on it. Heights are mostly given relative to Floor, row 610, so that the horizon stays
 * in step between scenes. Scattered details come from fixed lists or arithmetic on the loop index,
 * so each run draws them in the same places.
 */
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

internal sealed partial class BackdropArt
{
    /// <summary>Where the beach's sea meets the sky; the sand starts at the floor line below it.</summary>
    private const float SeaTop = Floor - 150;

    private static void Park(SKCanvas c)
    {
        // A sky between blue and violet and a grass between green and teal keep a turn either way a sky and a lawn.
        Sky(c, "#7EB2F5", "#DCEAFF");
        Cloud(c, 170, 300, 70, SKColors.White.WithAlpha(0.9f));
        Cloud(c, 700, 200, 56, SKColors.White.WithAlpha(0.9f));
        Hill(c, 160, Floor - 170, 360, "#92D68C");
        Hill(c, 760, Floor - 210, 400, "#7CC87E");
        // The hills reach down to Floor + 30 and the ground's edge lies no lower than Floor + 20,
        // so drawing the ground afterwards hides their flat feet.
        Ground(c, "#6EBE66");
        // The path starts at row 604, just under the ground's crest at row 600. Its bottom knots
        // are smooth, so the sides flare out and the lower edge bows below the canvas.
        using var path = Closed(C(390, Floor - 6), C(510, Floor - 6), (720, H), (180, H));
        Ink.Shape(c, path, Shade.Hex("#E8D3A2"), 1.5f, outline: false);
        foreach (var (x, y) in new[] { (90f, 760f), (820f, 880f), (140f, 1050f), (760f, 700f), (300f, 1180f), (640f, 1240f) })
        {
            Ink.Shape(c, Star(x, y, 14, 7, 5), Shade.Hex("#FFF176"), 0.3f);
        }
    }

    private static void Bedroom(SKCanvas c)
    {
        Sky(c, "#FDE2EC", "#F8C8DA");
        using (var stripe = new SKPaint { Color = Shade.Hex("#FFFFFF").WithAlpha(0.35f) })
        {
            for (var x = 0; x < W; x += 60)
            {
                // DrawRect takes a width and a height, unlike RoundRect, which takes edges. The
                // stripes end at row 610, and the floor, starting at 580, covers their lower ends.
                c.DrawRect(x, 0, 26, Floor, stripe);
            }
        }

        Ink.Shape(c, RoundRect(580, 200, 820, 470, 18), Shade.Hex("#FFFFFF"), 1f);
        Ink.Shape(c, RoundRect(600, 220, 800, 450, 10), Shade.Hex("#A8DDF7"), 1f);
        // The bars cross at (700, 335), the middle of the pane.
        Ink.Stroke(c, Open((700, 220), (700, 450)), Shade.Hex("#FFFFFF"), 10f);
        Ink.Stroke(c, Open((600, 335), (800, 335)), Shade.Hex("#FFFFFF"), 10f);
        Ink.Shape(c, RoundRect(80, 300, 260, 340, 8), Shade.Hex("#C8A27A"), 0.5f);
        Ink.Shape(c, RoundRect(100, 250, 140, 300, 6), Shade.Hex("#81C784"), 0.4f);
        Ink.Shape(c, RoundRect(160, 262, 230, 300, 6), Shade.Hex("#FFB74D"), 0.4f);
        Ink.Shape(c, RoundRect(0, Floor - 44, W, Floor - 30, 4), Shade.Hex("#FFFFFF").WithAlpha(0.8f), 0.4f, outline: false);
        using var floor = new SKPaint { Color = Shade.Hex("#D9A877") };
        c.DrawRect(0, Floor - 30, W, H, floor);
        // Board lines run from row 620 to 1250; the rug is drawn after them so that they don't
        // show through it.
        for (var y = Floor + 10; y < H; y += 70)
        {
            Ink.Stroke(c, Open((0, y), (W, y)), Shade.Hex("#B9875A"), 3f);
        }

        Ink.Shape(c, Oval(450, 820, 330, 120), Shade.Hex("#B39DDB"), 1.5f, outline: false);
    }

    private static void Beach(SKCanvas c)
    {
        // The sky's gradient ends at the sea's horizon, row 460, instead of at Floor.
        Sky(c, "#6EC6FF", "#E3F6FF", SeaTop);
        Cloud(c, 660, 240, 60, SKColors.White.WithAlpha(0.85f));
        using var sea = new SKPaint();
        sea.Shader = SKShader.CreateLinearGradient(new SKPoint(0, SeaTop), new SKPoint(0, Floor + 20), [Shade.Hex("#2FA4D9"), Shade.Hex("#7FD6F0")], SKShaderTileMode.Clamp);
        // The water goes down to row 650, below the sand's lowest edge at 640, so no sky shows
        // between them.
        c.DrawRect(0, SeaTop, W, Floor + 40 - SeaTop, sea);
        for (var y = (int)SeaTop + 24; y < Floor; y += 40)
        {
            // The remainder shifts each row sideways so that the waves don't line up: rows 484,
            // 524, 564 and 604 move by 4, 44, 84 and 28, to the right here and to the left in the
            // second stroke.
            Ink.Stroke(c, Open((60 + (y % 96), y), (160 + (y % 96), y - 8), (260 + (y % 96), y)), SKColors.White.WithAlpha(0.6f), 4f);
            Ink.Stroke(c, Open((540 - (y % 96), y + 10), (640 - (y % 96), y + 2), (740 - (y % 96), y + 10)), SKColors.White.WithAlpha(0.6f), 4f);
        }

        Ground(c, "#F6DDA4", Floor + 10);
        foreach (var (x, y) in new[] { (120f, 900f), (780f, 1000f), (200f, 1200f) })
        {
            Ink.Shape(c, Star(x, y, 26, 12), Shade.Hex("#FF8A65"), 0.5f);
        }
    }

    private static void NightCity(SKCanvas c)
    {
        Sky(c, "#1B1F4B", "#5B3F8C");
        for (var i = 0; i < 40; i++)
        {
            // Multiplying and wrapping scatters the stars without a random generator: star 1 lands
            // at (183, 117), star 6 at (168, 602). The buildings are drawn later and hide the low
            // ones.
            var x = (i * 173 % 880) + 10;
            var y = (i * 97 % 620) + 20;
            Ink.Dot(c, x, y, 1.5f + (i % 3), SKColors.White.WithAlpha(0.5f + (i % 4 * 0.12f)));
        }

        var heights = new[] { 420f, 300f, 520f, 360f, 460f, 280f, 400f, 500f, 340f };
        for (var i = 0; i < heights.Length; i++)
        {
            var left = (i * 100) - 10;
            var top = Floor - heights[i] + 40;
            Ink.Shape(c, RoundRect(left, top, left + 92, Floor + 40, 6), Shade.Hex(i % 2 == 0 ? "#2E2B5F" : "#3A3570"), 1f, outline: false);
            for (var wy = top + 30; wy < Floor - 20; wy += 50)
            {
                // The two window columns use different divisors, so they dim in different rows. In
                // the first building, row 260 is lit on the left and dim on the right, and row 360
                // is dim on both.
                Ink.Flat(c, RoundRect(left + 20, wy, left + 38, wy + 22, 3), Shade.Hex("#FFE082").WithAlpha(((int)wy + i) % 3 == 0 ? 0.3f : 0.9f));
                Ink.Flat(c, RoundRect(left + 54, wy, left + 72, wy + 22, 3), Shade.Hex("#FFE082").WithAlpha(((int)wy + i) % 4 == 0 ? 0.3f : 0.9f));
            }
        }

        Ground(c, "#4A4368");
    }

    private static void CandyLand(SKCanvas c)
    {
        Sky(c, "#FFC1E3", "#FFF0F8");
        Hill(c, 180, Floor - 150, 340, "#F8A5D1");
        Hill(c, 740, Floor - 190, 360, "#C5A3F0");
        foreach (var (x, h, color) in new[] { (120f, 300f, "#FF6F91"), (800f, 340f, "#6EC1E4"), (660f, 220f, "#FFD166") })
        {
            // The height h is measured from Floor to the sweet's centre: 300 puts it at row 310.
            // The stick comes first so that the sweet covers its top.
            Ink.Shape(c, RoundRect(x - 6, Floor - h, x + 6, Floor + 10, 4), Shade.Hex("#FFFFFF"), 0.5f);
            Ink.Shape(c, Circle(x, Floor - h, 48), Shade.Hex(color), 1f);
            Ink.Stroke(c, Open((x - 30, Floor - h), (x, Floor - h - 28), (x + 28, Floor - h), (x, Floor - h + 22), (x - 12, Floor - h)), SKColors.White, 6f);
        }

        Ground(c, "#FFB3D9");
    }

    private static void Snow(SKCanvas c)
    {
        Sky(c, "#A9D6F5", "#EAF6FF");
        Hill(c, 200, Floor - 210, 380, "#F4FAFF");
        Hill(c, 740, Floor - 160, 360, "#E6F2FC");
        foreach (var (x, size) in new[] { (110f, 1f), (800f, 1.2f), (700f, 0.8f) })
        {
            var b = Floor + 10;
            Ink.Shape(c, Closed(C(x, b - (260 * size)), C(x + (80 * size), b), C(x - (80 * size), b)), Shade.Hex("#4C9A6A"), 1f);
            // The snow cap shares the tree's tip and ends 100 * size below it, where the tree is
            // about 31 * size wide to each side; the cap's 34 makes it overhang slightly.
            Ink.Shape(c, Closed(C(x, b - (260 * size)), C(x + (34 * size), b - (160 * size)), C(x - (34 * size), b - (160 * size))), Shade.Hex("#FFFFFF"), 0.5f);
        }

        Ground(c, "#FFFFFF");
        // The flakes come last so that they also fall in front of the trees and hills; their
        // places wrap within columns 10 to 889 and rows 20 to 959.
        for (var i = 0; i < 36; i++)
        {
            Ink.Dot(c, (i * 211 % 880) + 10, (i * 137 % 940) + 20, 3 + (i % 3), SKColors.White.WithAlpha(0.9f));
        }
    }
}
