using SkiaSharp;
using Vesk.ArtGen.Drawing;
using Vesk.ArtGen.Output;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Ui;

/// <summary>
/// The game's icon for the window and the desktop's launcher (Resources/UI/window-icon.png): a dress on a
/// hanger on the title bar's pink, with a sparkle, readable from 16 pixels up.
/// </summary>
internal static class WindowIconArt
{
    public const string Path = "Resources/UI/window-icon.png";
    private const int Size = 256;

    public static void Generate(ContentWriter output)
    {
        using var bitmap = Stage.NewBitmap(Size, Size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Paint(canvas);
        }

        output.Write(Path, Pixels.EncodePng(bitmap));
        Progress.Step("window icon");
    }

    private static void Paint(SKCanvas c)
    {
        using var tile = RoundRect(8, 8, Size - 8, Size - 8, 56);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), [Shade.Hex("#FF9FCF"), Shade.Hex("#FF6FAE")], SKShaderTileMode.Clamp);
            c.DrawPath(tile, paint);
        }

        Ink.Stroke(c, tile, Shade.Hex("#E0569A"), 6f);

        using var hook = Open(new Knot(128, 72), new Knot(118, 52), new Knot(128, 40), new Knot(140, 50));
        Ink.Stroke(c, hook, Shade.Hex("#6A4C93"), 7f);
        using var hanger = Closed(C(128, 70), C(196, 100), C(60, 100));
        Ink.Stroke(c, hanger, Shade.Hex("#6A4C93"), 7f);

        // Bodice, a narrow waist and a wide skirt.
        using var dress = Mirrored(128, C(128, 92), new Knot(104, 98), C(100, 138), new Knot(88, 170), C(60, 214), new Knot(128, 222));
        Ink.Shape(c, dress, Shade.Hex("#FFFFFF"));
        using var belt = RoundRect(98, 134, 158, 146, 6);
        Ink.Fill(c, belt, Shade.Hex("#6A4C93"));
        using var star = Star(190, 176, 26, 11);
        Ink.Shape(c, star, Shade.Hex("#FFC93C"));
    }
}
