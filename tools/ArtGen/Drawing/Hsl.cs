/*
 * Converts colours between RGB and HSL so that hue and saturation can be changed on their own.
 * From reads channels in 0..1, and ToRgb reverses it through Channel, which is called once per
 * channel with the hue shifted by a third of a turn. Orange (1, 0.5, 0) becomes H 30, S 1, L 0.5
 * and converts back to the same values.
 */
using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>Hue (degrees), saturation and lightness (0..1): the model the recolouring and the palettes use.</summary>
internal readonly record struct Hsl(float H, float S, float L)
{
    public static Hsl From(float r, float g, float b)
    {
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        var l = (max + min) / 2f;
        var d = max - min;
        // Greys have no hue, and leaving here avoids dividing by zero below.
        if (d <= 0f)
        {
            return new Hsl(0, 0, l);
        }

        var s = l > 0.5f ? d / (2f - max - min) : d / (max + min);
        // Counts in sixths of a turn from red; adding 6 keeps it from going negative, so (1, 0,
        // 0.5) gives 5.5, or 330 degrees.
        var h = max == r ? ((g - b) / d) + (g < b ? 6f : 0f)
            : max == g ? ((b - r) / d) + 2f
            : ((r - g) / d) + 4f;
        return new Hsl(h * 60f, s, l);
    }

    public static Hsl From(SKColor c) => From(c.Red / 255f, c.Green / 255f, c.Blue / 255f);

    public (float R, float G, float B) ToRgb()
    {
        if (S <= 0f)
        {
            return (L, L, L);
        }

        // q is the largest channel value and p the smallest.
        var q = L < 0.5f ? L * (1f + S) : L + S - (L * S);
        var p = (2f * L) - q;
        var h = H / 360f;
        return (Channel(p, q, h + (1f / 3f)), Channel(p, q, h), Channel(p, q, h - (1f / 3f)));
    }

    public SKColor ToColor(byte alpha = 255)
    {
        var (r, g, b) = ToRgb();
        return new SKColor(ToByte(r), ToByte(g), ToByte(b), alpha);
    }

    /// <summary>
    /// C# remainders keep their sign, hence the second wrap: 30 turned by -60 gives -30, then 330.
    /// </summary>
    public Hsl TurnHue(float degrees) => this with { H = (((H + degrees) % 360f) + 360f) % 360f };

    private static float Channel(float p, float q, float t)
    {
        // Wraps by one turn only, which is enough while H stays within 0..360.
        t = t < 0 ? t + 1 : t > 1 ? t - 1 : t;
        return t < 1f / 6f ? p + ((q - p) * 6f * t)
            : t < 0.5f ? q
            : t < 2f / 3f ? p + ((q - p) * ((2f / 3f) - t) * 6f)
            : p;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
