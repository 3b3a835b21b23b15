using SkiaSharp;
using Vesk.ArtGen.Drawing;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Ui;

internal static partial class UiArt
{
    /// <summary>The cues that a panel scrolls: fades to the panel's white over its far edge, and the arrow that turns a page.</summary>
    private static readonly (string Path, int Width, int Height, Action<SKCanvas, int, int> Paint)[] OverflowSprites =
    [
        ("Panels/fade_right", 64, 8, (c, w, h) => Fade(c, w, h, new SKPoint(w, 0))),
        ("Panels/fade_down", 8, 64, (c, w, h) => Fade(c, w, h, new SKPoint(0, h))),
        ("Icons/icon_more", 96, 96, More),
    ];

    private static void Fade(SKCanvas c, int w, int h, SKPoint end)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), end, [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(240)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, paint);
    }

    /// <summary>A chevron pointing right; turned a quarter it points down.</summary>
    private static void More(SKCanvas c, int w, int h) => Ink.Stroke(c, Open((36, 22), (62, 48), (36, 74)), Ink1, 11f);
}
