using SkiaSharp;
using Vesk.ArtGen.Drawing;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Ui;

/// <summary>
/// The locks' art: the overlay on a locked item's button (a light veil, so the item still shows, and a padlock
/// badge in its lower right corner), the same badge alone for the unlock dialog, its progress bar and button icons.
/// </summary>
internal static partial class UiArt
{
    private static readonly SKColor LockGold = Shade.Hex("#FFC23D");
    private static readonly SKColor LockShackle = Shade.Hex("#8E8AA6");

    private static readonly (string Path, int Width, int Height, Action<SKCanvas, int, int> Paint)[] LockSprites =
    [
        ("Lock/lock_badge", 96, 96, (c, w, h) => PadlockBadge(c, w / 2f, h / 2f, 44)),

        // Tall enough that their 24 px slice borders leave a middle to stretch.
        ("Progress/progress_bg", 256, 64, (c, w, h) => Panel(c, w, h, 20, Shade.Hex("#EDE7F6"), Shade.Hex("#B39DDB"))),
        ("Progress/progress_fill", 256, 64, ProgressFill),
        ("Icons/icon_play", 96, 96, Play),
        ("Icons/icon_close", 96, 96, Close),
    ];

    /// <summary>A veil with the button's rounded corners; the badge overlaps the icon's corner so both read at a glance.</summary>
    private static void LockOverlay(SKCanvas c, int w, int h)
    {
        using var veil = RoundRect(4, 4, w - 4, h - 4, 28);
        Ink.Flat(c, veil, Shade.Hex("#3B2A55").WithAlpha(0.3f));
        PadlockBadge(c, w - 36, h - 36, 30);
    }

    /// <summary>A white disc with a pink rim and a shadow under it, a gold padlock in it; <paramref name="r"/> is the disc's radius.</summary>
    private static void PadlockBadge(SKCanvas c, float cx, float cy, float r)
    {
        Ink.Glow(c, new SKRect(cx - r, cy - r + (r * 0.12f), cx + r, cy + r + (r * 0.12f)), Shade.Hex("#2B1A40").WithAlpha(0.45f), r * 0.12f);
        using var disc = Circle(cx, cy, r);
        Ink.Flat(c, disc, SKColors.White);
        Ink.Stroke(c, disc, Accent, r * 0.12f);

        var s = r / 30f;
        using var shackle = new SKPath();
        shackle.MoveTo(cx - (9 * s), cy);
        shackle.LineTo(cx - (9 * s), cy - (7 * s));
        shackle.ArcTo(new SKRect(cx - (9 * s), cy - (16 * s), cx + (9 * s), cy + (2 * s)), 180, 180, forceMoveTo: false);
        shackle.LineTo(cx + (9 * s), cy);
        Ink.Stroke(c, shackle, LockShackle.Darker(0.35f), 7.5f * s);
        Ink.Stroke(c, shackle, LockShackle, 4.5f * s);
        Ink.Shape(c, RoundRect(cx - (14 * s), cy - (3 * s), cx + (14 * s), cy + (19 * s), 5 * s), LockGold, 0.35f * s);
        Ink.Dot(c, cx, cy + (6 * s), 3.5f * s, Shade.Hex("#6B4A12"));
        Ink.Stroke(c, Open((cx, cy + (7 * s)), (cx, cy + (13 * s))), Shade.Hex("#6B4A12"), 3.5f * s);
    }

    private static void ProgressFill(SKCanvas c, int w, int h)
    {
        using var bar = RoundRect(4, 4, w - 4, h - 4, 16);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0), [Accent, Shade.Hex("#B388FF")], SKShaderTileMode.Clamp);
        c.DrawPath(bar, paint);
        Ink.Stroke(c, Open((18, 18), (w - 18, 18)), SKColors.White.WithAlpha(0.45f), 6f);
    }

    private static void Play(SKCanvas c, int w, int h)
    {
        using var disc = Circle(48, 48, 40);
        Ink.Flat(c, disc, SKColors.White);
        Ink.Flat(c, Closed(C(38, 28), C(70, 48), C(38, 68)), Accent);
    }

    private static void Close(SKCanvas c, int w, int h)
    {
        Ink.Stroke(c, Open((28, 28), (68, 68)), Ink1, 10f);
        Ink.Stroke(c, Open((68, 28), (28, 68)), Ink1, 10f);
    }
}
