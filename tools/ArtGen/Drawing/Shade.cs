using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>Lighter, darker and outline tones of a colour, kept in its hue so recolouring turns them together.</summary>
internal static class Shade
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    public static SKColor Lighter(this SKColor c, float amount)
    {
        var hsl = Hsl.From(c);
        return (hsl with { L = hsl.L + ((1f - hsl.L) * amount) }).ToColor(c.Alpha);
    }

    public static SKColor Darker(this SKColor c, float amount)
    {
        var hsl = Hsl.From(c);
        return (hsl with { L = hsl.L * (1f - amount) }).ToColor(c.Alpha);
    }

    /// <summary>The line colour of a shape: much darker, a little more saturated.</summary>
    public static SKColor Outline(this SKColor c)
    {
        var hsl = Hsl.From(c);
        return new Hsl(hsl.H, MathF.Min(1f, (hsl.S * 0.8f) + 0.15f), hsl.L * 0.42f).ToColor(c.Alpha);
    }

    public static SKColor WithAlpha(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp((int)(alpha * 255f), 0, 255));
}
