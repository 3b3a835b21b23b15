using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>
/// Whole-window pictures behind everything: park, bedroom, beach, night city, candy land and snow. The backdrop
/// fills the window whatever its shape, so her feet land between about 640 and 920 of its 1300 rows in the
/// windows the game fits: the ground (grass, floor, sand, street) starts above that, at <see cref="Floor"/>.
/// </summary>
internal sealed partial class BackdropArt : IGroupArt
{
    private const float W = Stage.Width;
    private const float H = Stage.Height;
    private const float Floor = 610;

    public int ItemCount => 6;

    public ItemArt Draw(int index) =>
        new([Slot.BackgroundPicture], [new PieceArt("", Layers.Backdrop, c => Paint(c, index), Tappable: false, Skybox: true)], Unsuited(index));

    /// <summary>
    /// Sand turned towards green, and a night sky turned towards grey, stop looking right; the bedroom turned
    /// 20 degrees back looks as it does turned 40.
    /// </summary>
    private static string[] Unsuited(int index) => index switch
    {
        1 => ["_Hue-020"],
        2 => ["_Hue+040"],
        3 => ["_Hue-040"],
        _ => [],
    };

    private static void Paint(SKCanvas c, int index)
    {
        switch (index)
        {
            case 0: Park(c); break;
            case 1: Bedroom(c); break;
            case 2: Beach(c); break;
            case 3: NightCity(c); break;
            case 4: CandyLand(c); break;
            default: Snow(c); break;
        }
    }

    private static void Sky(SKCanvas c, string top, string bottom, float to = Floor)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, to), [Shade.Hex(top), Shade.Hex(bottom)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, W, H, paint);
    }

    private static void Ground(SKCanvas c, string color, float y = Floor)
    {
        using var ground = Closed(C(0, y + 20), (W / 2, y - 10), C(W, y + 20), C(W, H), C(0, H));
        Ink.Shape(c, ground, Shade.Hex(color), 2f, outline: false);
    }

    private static void Hill(SKCanvas c, float cx, float top, float halfWidth, string color)
    {
        using var hill = Closed(C(cx - halfWidth, Floor + 30), (cx - (halfWidth * 0.5f), top + 24), (cx, top), (cx + (halfWidth * 0.5f), top + 24), C(cx + halfWidth, Floor + 30));
        Ink.Shape(c, hill, Shade.Hex(color), 2f, outline: false);
    }

    private static void Cloud(SKCanvas c, float x, float y, float size, SKColor color)
    {
        var puff = new SKPath();
        foreach (var (dx, dy, r) in new[] { (-0.9f, 0.2f, 0.5f), (-0.3f, -0.2f, 0.7f), (0.4f, -0.1f, 0.6f), (0.95f, 0.25f, 0.45f), (0f, 0.3f, 0.55f) })
        {
            using var circle = Circle(x + (dx * size), y + (dy * size), r * size);
            var merged = puff.Op(circle, SKPathOp.Union) ?? new SKPath(puff);
            puff.Dispose();
            puff = merged;
        }

        Ink.Shape(c, puff, color, 1f, outline: false);
        puff.Dispose();
    }
}
