/*
 * Paints the star effects' sprites and writes them as PNGs under Resources. Generate walks the
 * Sprites table, gives each row a fresh square bitmap, runs the row's painter on it and hands the
 * encoded result to the ContentWriter. The painters share no state and take their measures from
 * half the bitmap's size, so a row can change size without touching the drawing code.
 * EffectTemplates refers to the sprites by the path constants, which therefore have to match what
 * is written here.
 */
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using Vesk.ArtGen.Output;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Effects;

/// <summary>
/// The star effects' sprites in Resources/Effects: stars and glints in the catalogue's inked style, each with a
/// soft halo, and the big soft lights that go behind the character. The lights are drawn small and blurry and
/// given fewer pixels per unit in their sidecar, so they cover the scene without weighing much.
/// </summary>
internal static class EffectArt
{
    public const string Folder = "Effects";

    /// <summary>
    /// Paths leave out the Resources root and the extension; Generate adds both when it writes.
    /// </summary>
    public const string StarGold = Folder + "/star_gold";
    public const string StarPink = Folder + "/star_pink";
    public const string StarSmall = Folder + "/star_small";
    public const string SparkleBlue = Folder + "/sparkle_blue";
    public const string SparklePink = Folder + "/sparkle_pink";
    public const string SparkleGold = Folder + "/sparkle_gold";
    public const string GlowSoft = Folder + "/glow_soft";
    public const string GlowNight = Folder + "/glow_night";
    public const string Rays = Folder + "/rays";

    /// <summary>
    /// Size divided by PixelsPerUnit is the width in world units: 96 / 100 gives a star of 0.96,
    /// 256 / 27 a glow of about 9.5 and 512 / 44 rays of about 11.6.
    /// </summary>
    private static readonly (string Path, int Size, float PixelsPerUnit, Action<SKCanvas, int> Paint)[] Sprites =
    [
        (StarGold, 96, 100, (c, s) => HaloStar(c, s, Shade.Hex("#FFE27A"), Shade.Hex("#FFB300"))),
        (StarPink, 96, 100, (c, s) => HaloStar(c, s, Shade.Hex("#FFC2E0"), Shade.Hex("#FF6FB0"))),
        (StarSmall, 56, 100, (c, s) => HaloStar(c, s, Shade.Hex("#FFFFFF"), Shade.Hex("#B9A4FF"))),
        (SparkleBlue, 72, 100, (c, s) => HaloSparkle(c, s, Shade.Hex("#7FD8FF"))),
        (SparklePink, 56, 100, (c, s) => HaloSparkle(c, s, Shade.Hex("#FF9FCF"))),
        (SparkleGold, 44, 100, (c, s) => HaloSparkle(c, s, Shade.Hex("#FFD45C"))),
        (GlowSoft, 256, 27, (c, s) => Glow(c, s, Shade.Hex("#FF8CC8"), 0.95f)),
        (GlowNight, 256, 27, (c, s) => Glow(c, s, Shade.Hex("#7464FF"), 0.9f)),
        (Rays, 512, 44, SunRays),
    ];

    public static void Generate(ContentWriter output)
    {
        foreach (var (path, size, pixelsPerUnit, paint) in Sprites)
        {
            using var bitmap = Stage.NewBitmap(size, size);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                paint(canvas, size);
            }

            output.Write($"Resources/{path}.png", Pixels.EncodePng(bitmap));
            // Only sprites that differ from 100 pixels per unit get a sidecar; a glow's reads {
            // "pixelsPerUnit": 27 }.
            if (pixelsPerUnit != 100)
            {
                output.Write($"Resources/{path}.png.meta", System.Text.Encoding.UTF8.GetBytes($"{{ \"pixelsPerUnit\": {pixelsPerUnit} }}\n"));
            }
        }

        Progress.Step($"star effects: {Sprites.Length} sprites");
    }

    private static void HaloStar(SKCanvas c, int size, SKColor light, SKColor deep)
    {
        var m = size / 2f;
        // The halo goes down first so that the star covers its middle and only the soft edge
        // shows.
        Ink.Glow(c, new SKRect(m * 0.35f, m * 0.35f, m * 1.65f, m * 1.65f), light.WithAlpha(0.75f), size / 10f);
        // A five-pointed star reaches further up than down, so its centre sits a little low. At
        // size 96, m is 48: the tip is at about 20 and the lower points at about 74, inside the
        // gradient's span.
        using var star = Star(m, m * 1.04f, m * 0.62f, m * 0.27f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(m, m * 0.4f), new SKPoint(m, m * 1.6f), [light, deep], SKShaderTileMode.Clamp);
            c.DrawPath(star, paint);
        }

        // The floor of 2 keeps the line visible on small sprites: size 96 gives 3, but size 56
        // would give only 1.75.
        Ink.Stroke(c, star, deep.Outline(), MathF.Max(2f, size / 32f));
        Ink.Dot(c, m * 0.86f, m * 0.8f, size / 18f, SKColors.White.WithAlpha(0.85f));
    }

    private static void HaloSparkle(SKCanvas c, int size, SKColor color)
    {
        var m = size / 2f;
        Ink.Glow(c, new SKRect(m * 0.5f, m * 0.5f, m * 1.5f, m * 1.5f), color.WithAlpha(0.7f), size / 9f);
        Ui.ToolArt.Sparkle(c, m, m, m * 0.8f, color);
    }

    /// <summary>A round light fading to nothing at its rim.</summary>
    private static void Glow(SKCanvas c, int size, SKColor color, float strength)
    {
        var m = size / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient's radius equals the circle's, so alpha reaches zero just where the bitmap
        // ends. Strength 0.95 gives alphas of 242, 109 and 0. Keep the arguments floats: an
        // integer literal would pick SKColor's own byte overload of WithAlpha.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m,
            [color.WithAlpha(strength), color.WithAlpha(strength * 0.45f), color.WithAlpha(0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(m, m, m, paint);
    }

    /// <summary>Pale golden rays from the centre, fading towards the rim, over a faint warm glow.</summary>
    private static void SunRays(SKCanvas c, int size)
    {
        var m = size / 2f;
        Glow(c, size, Shade.Hex("#FFE9A8"), 0.55f);
        using var rays = new SKPath();
        const int count = 14;
        for (var i = 0; i < count; i++)
        {
            // Rays are about 0.45 radians apart and 0.18 wide, centred on their direction: ray 0
            // runs from -0.09 to 0.09, leaving gaps of about 0.27.
            var a0 = (i * 2 * MathF.PI / count) - 0.09f;
            var a1 = a0 + 0.18f;
            rays.MoveTo(m, m);
            rays.LineTo(m + (m * MathF.Cos(a0)), m + (m * MathF.Sin(a0)));
            rays.LineTo(m + (m * MathF.Cos(a1)), m + (m * MathF.Sin(a1)));
            rays.Close();
        }

        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size / 90f) };
        // Fading to zero at the rim keeps the blurred ray ends from being cut off at the bitmap's
        // edge.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m,
            [SKColors.White.WithAlpha(0.7f), Shade.Hex("#FFE08A").WithAlpha(0.4f), Shade.Hex("#FFE08A").WithAlpha(0f)], [0.05f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(rays, paint);
    }
}
