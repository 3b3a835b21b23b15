/*
 * Draws the sprites for the on-screen controls and writes them out as packed textures. Three
 * tables, Sprites, LockSprites and OverflowSprites, pair a path and pixel size with a painter;
 * Generate walks them in that order, giving each painter a cleared canvas of its own. Painters
 * share only read-only colours and shape helpers, so no sprite depends on one painted earlier. A
 * new control needs a table entry and, unless Panel suits it, a painter.
 */
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using Vesk.ArtGen.Output;
using Vesk.Engine;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Ui;

/// <summary>
/// Sprites of the on-screen controls in Resources/UI. Backgrounds are light and evenly rounded so the state
/// colours can tint them and they stretch as nine-slices (corner radius a quarter of the side).
/// </summary>
internal static partial class UiArt
{
    private static readonly SKColor Ink1 = Shade.Hex("#6A4C93");
    private static readonly SKColor Accent = Shade.Hex("#FF7EB6");

    /// <summary>
    /// Path is relative to Resources/UI and has no extension; Generate adds both. The lambdas read
    /// Accent and Ink1 when a sprite is painted, not when this table is built.
    /// </summary>
    private static readonly (string Path, int Width, int Height, Action<SKCanvas, int, int> Paint)[] Sprites =
    [
        ("Buttons/btn_bg", 128, 128, (c, w, h) => Panel(c, w, h, 32, SKColors.White, Shade.Hex("#E6DDF0"))),
        ("Buttons/btn_round", 128, 128, RoundButton),
        ("Buttons/btn_wide", 256, 96, (c, w, h) => Panel(c, w, h, 40, Accent, Accent.Darker(0.25f))),
        ("Tabs/group_tab", 128, 128, (c, w, h) => Panel(c, w, h, 28, Shade.Hex("#FFF7FB"), Shade.Hex("#F3C6DD"))),
        ("Tabs/list_tab", 160, 96, (c, w, h) => Panel(c, w, h, 30, Shade.Hex("#F4EEFF"), Shade.Hex("#CDB9F0"))),
        ("Tabs/tab_body", 128, 128, TabBody),
        ("Tabs/tab_clothes", 128, 128, TabClothes),
        ("Tabs/tab_scene", 128, 128, TabScene),
        ("Panels/title_bar", 256, 128, TitleBar),
        ("Panels/panel_bar", 256, 256, (c, w, h) => Panel(c, w, h, 48, Shade.Hex("#FFFFFF").WithAlpha(0.88f), Shade.Hex("#E2CDEE"))),
        ("Panels/popup", 384, 256, (c, w, h) => Panel(c, w, h, 48, Shade.Hex("#FFF9FC"), Accent)),
        ("Panels/dialog", 384, 384, (c, w, h) => Panel(c, w, h, 56, Shade.Hex("#F8F4FF"), Ink1.Lighter(0.3f))),
        ("Lock/lock_overlay", 128, 128, LockOverlay),
        ("Spinner/spinner", 128, 128, Spinner),
        ("Icons/icon_music", 96, 96, (c, w, h) => Note(c, muted: false)),
        ("Icons/icon_music_off", 96, 96, (c, w, h) => Note(c, muted: true)),
        ("Icons/icon_reset", 96, 96, Reset),
        ("Icons/icon_screenshot", 96, 96, Camera),
        ("Icons/icon_exit", 96, 96, Exit),
        ("Icons/icon_more_games", 96, 96, MoreGames),
        ("Icons/icon_donation", 96, 96, Donation),
        ("Icons/icon_privacy", 96, 96, Privacy),
        ("Icons/icon_rate", 96, 96, Rate),
    ];

    public static void Generate(ContentWriter output)
    {
        // A further table has to be joined here and also added to the count reported at the end.
        foreach (var (path, width, height, paint) in Sprites.Concat(LockSprites).Concat(OverflowSprites))
        {
            using var bitmap = Stage.NewBitmap(width, height);
            // The canvas is disposed before the bitmap is encoded, so drawing has ended by the
            // time the pixels are read.
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                paint(canvas, width, height);
            }

            output.Write($"Resources/UI/{path}.{PackedTexture.Extension}", Pixels.EncodePacked(bitmap));
        }

        Progress.Step($"UI art: {Sprites.Length + LockSprites.Length + OverflowSprites.Length} sprites");
    }

    /// <summary>
    /// The 4 px inset leaves room for the border's outer half. It also shortens the straight sides:
    /// btn_wide, 96 high with radius 40, keeps 96 - 8 - 80 = 8 px between its corners.
    /// </summary>
    private static void Panel(SKCanvas c, int w, int h, float radius, SKColor fill, SKColor border)
    {
        using var shape = RoundRect(4, 4, w - 4, h - 4, radius);
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        c.DrawPath(shape, paint);
        Ink.Stroke(c, shape, border, 5f);
    }

    /// <summary>A lilac-to-pink band with rounded lower corners and a soft sheen; it slices, so it stretches across any width.</summary>
    private static void TitleBar(SKCanvas c, int w, int h)
    {
        using var band = new SKPath();
        // Starting 40 px above the canvas, as much as the corner radius, puts the upper corners
        // and top border out of view, so only the lower corners look round.
        band.AddRoundRect(new SKRoundRect(new SKRect(0, -40, w, h - 4), 40));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Shade.Hex("#C9A8FF"), Shade.Hex("#FF9FCF")], SKShaderTileMode.Clamp);
            c.DrawPath(band, paint);
        }

        Ink.Stroke(c, Open((36, 16), (w - 36, 16)), SKColors.White.WithAlpha(0.35f), 10f);
        Ink.Stroke(c, band, Shade.Hex("#E58FC0"), 4f);
    }

    private static void RoundButton(SKCanvas c, int w, int h)
    {
        using var disc = Circle(w / 2f, h / 2f, (w / 2f) - 5);
        Ink.Shape(c, disc, SKColors.White, 1.5f);
    }

    /// <summary>
    /// Twelve dots sit 30 degrees apart, running clockwise from the right because y grows
    /// downwards. Opacity climbs from 0.15 to 0.92 and radius from 6 to 11.5, so the largest
    /// reaches 55.5 px from the centre, inside the 64 available.
    /// </summary>
    private static void Spinner(SKCanvas c, int w, int h)
    {
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var color = Accent.WithAlpha(0.15f + (i * 0.07f));
            Ink.Dot(c, (w / 2f) + (44 * MathF.Cos(a)), (h / 2f) + (44 * MathF.Sin(a)), 6 + (i * 0.5f), color);
        }
    }
}
