using SkiaSharp;
using Vesk.ArtGen.Drawing;
using Vesk.ArtGen.Output;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Ui;

/// <summary>
/// Sprites in Resources/UI for the dressing tools: the dice, undo and redo on a shelf under the title bar, the pin
/// that holds a group, the star-effect picker's icons and the message toast's panel.
/// </summary>
internal static class ToolArt
{
    private static readonly SKColor Ink1 = Shade.Hex("#6A4C93");
    private static readonly SKColor Gold = Shade.Hex("#FFC93C");
    private static readonly SKColor Pink = Shade.Hex("#FF7EB6");

    private static readonly (string Path, int Width, int Height, Action<SKCanvas, int, int> Paint)[] Sprites =
    [
        ("Panels/tool_shelf", 128, 128, Shelf),
        ("Panels/effects_well", 128, 128, EffectsWell),
        ("Icons/icon_dice", 96, 96, Dice),
        ("Icons/icon_undo", 96, 96, (c, w, h) => Arrow(c, mirrored: false)),
        ("Icons/icon_redo", 96, 96, (c, w, h) => Arrow(c, mirrored: true)),
        ("Icons/icon_looks", 96, 96, Looks),
        ("Icons/icon_pin", 64, 64, Pin),
        ("Icons/effect_none", 96, 96, NoEffect),
        ("Icons/effect_stars", 96, 96, StarsIcon),
        ("Icons/effect_sparkles", 96, 96, SparklesIcon),
        ("Icons/effect_starlight", 96, 96, StarlightIcon),
    ];

    public static void Generate(ContentWriter output)
    {
        foreach (var (path, width, height, paint) in Sprites)
        {
            using var bitmap = Stage.NewBitmap(width, height);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                paint(canvas, width, height);
            }

            output.Write($"Resources/UI/{path}.png", Pixels.EncodePng(bitmap));
        }

        Progress.Step($"tool art: {Sprites.Length} sprites");
    }

    /// <summary>The title bar's pink carried on below it, rounded at the bottom only, so the shelf hangs from the bar.</summary>
    private static void Shelf(SKCanvas c, int w, int h)
    {
        using var band = new SKPath();
        band.AddRoundRect(new SKRect(4, -40, w - 4, h - 4), 36, 36);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Shade.Hex("#FF9FCF"), Shade.Hex("#FFC4E1")], SKShaderTileMode.Clamp);
            c.DrawPath(band, paint);
        }

        Ink.Stroke(c, band, Shade.Hex("#E58FC0"), 4f);
    }

    /// <summary>A soft lilac well that sets the effect picker apart from the group buttons beside it.</summary>
    private static void EffectsWell(SKCanvas c, int w, int h)
    {
        using var well = RoundRect(4, 4, w - 4, h - 4, 32);
        Ink.Flat(c, well, Shade.Hex("#EFE4FF"));
        Ink.Stroke(c, well, Shade.Hex("#CDB9F0"), 5f);
    }

    /// <summary>Two pictures of her looks, one laid over the other: the shelf of saved looks, not the camera.</summary>
    private static void Looks(SKCanvas c, int w, int h)
    {
        c.Save();
        c.RotateDegrees(12, 56, 50);
        Ink.Shape(c, RoundRect(30, 14, 84, 78, 8), Shade.Hex("#CDB9F0"), 0.5f);
        c.Restore();
        c.Save();
        c.RotateDegrees(-8, 42, 52);
        Ink.Shape(c, RoundRect(14, 20, 70, 86, 8), SKColors.White, 0.5f);
        Ink.Flat(c, RoundRect(21, 27, 63, 68, 4), Shade.Hex("#B3E5FC"));
        Ink.Dot(c, 42, 38, 6, Shade.Hex("#F5C6A5"));
        Ink.Flat(c, Closed(C(36, 46), C(48, 46), C(54, 66), C(30, 66)), Pink);
        c.Restore();
    }

    private static void Dice(SKCanvas c, int w, int h)
    {
        c.Save();
        c.RotateDegrees(-12, 48, 50);
        Ink.Shape(c, RoundRect(16, 18, 80, 82, 14), Pink, 0.6f);
        foreach (var (x, y) in new[] { (30f, 32f), (66f, 32f), (48f, 50f), (30f, 68f), (66f, 68f) })
        {
            Ink.Dot(c, x, y, 6.5f, SKColors.White);
        }

        c.Restore();
    }

    /// <summary>A curved arrow turning back to the left (undo), or mirrored to the right (redo).</summary>
    private static void Arrow(SKCanvas c, bool mirrored)
    {
        c.Save();
        if (mirrored)
        {
            c.Scale(-1, 1, 48, 48);
        }

        Ink.Stroke(c, Open((30, 40), (58, 38), (76, 54), (70, 74), C(48, 78)), Ink1, 9f);
        Ink.Flat(c, Closed(C(14, 40), C(36, 20), C(36, 60)), Ink1);
        c.Restore();
    }

    /// <summary>A push-pin leaning right: a red head on a short needle.</summary>
    private static void Pin(SKCanvas c, int w, int h)
    {
        Ink.Stroke(c, Open((24, 40), (10, 56)), Shade.Hex("#78909C"), 5f);
        Ink.Shape(c, Closed(C(20, 30), C(34, 44), C(44, 34), C(30, 20)), Shade.Hex("#E53950"), 0.4f);
        Ink.Shape(c, Circle(40, 22, 14), Shade.Hex("#FF5A6E"), 0.45f);
        Ink.Dot(c, 35, 17, 4, SKColors.White.WithAlpha(0.8f));
    }

    private static void NoEffect(SKCanvas c, int w, int h)
    {
        var faint = Ink1.WithAlpha(0.45f);
        Ink.Stroke(c, Star(48, 50, 30, 13), faint, 6f);
        Ink.Stroke(c, Open((20, 80), (76, 20)), Shade.Hex("#E57373"), 7f);
    }

    private static void StarsIcon(SKCanvas c, int w, int h)
    {
        Ink.Shape(c, Star(22, 50, 15, 6.5f), Pink, 0.4f);
        Ink.Shape(c, Star(48, 34, 19, 8), Gold, 0.5f);
        Ink.Shape(c, Star(74, 50, 15, 6.5f), Pink, 0.4f);
        Ink.Glow(c, new SKRect(20, 60, 76, 84), Gold.WithAlpha(0.5f), 6);
    }

    private static void SparklesIcon(SKCanvas c, int w, int h)
    {
        Sparkle(c, 36, 42, 26, Shade.Hex("#5EC8F2"));
        Sparkle(c, 70, 66, 16, Pink);
        Sparkle(c, 70, 24, 10, Gold);
    }

    private static void StarlightIcon(SKCanvas c, int w, int h)
    {
        Ink.Glow(c, new SKRect(22, 20, 74, 80), Shade.Hex("#8E7CFF").WithAlpha(0.55f), 10);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            Ink.Shape(c, Star(48 + (32 * MathF.Cos(a)), 50 + (34 * MathF.Sin(a)), 8, 3.5f), Shade.Hex("#B39DFF"), 0.25f, outline: false);
        }
    }

    /// <summary>A four-pointed glint with a bright heart.</summary>
    internal static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        var thin = r * 0.22f;
        Ink.Shape(c, Closed(C(x, y - r), C(x + thin, y - thin), C(x + r, y), C(x + thin, y + thin), C(x, y + r), C(x - thin, y + thin), C(x - r, y), C(x - thin, y - thin)), color, 0.35f);
        Ink.Dot(c, x, y, thin * 0.8f, SKColors.White);
    }
}
