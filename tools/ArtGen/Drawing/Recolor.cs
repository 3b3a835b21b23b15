using System.Globalization;
using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>
/// Makes a recoloured copy exactly as a variant suffix reads, step by step from left to right: "_Hue+060" turns
/// every hue by +60 degrees, "_Saturation-50" lowers saturation by 50 percent (halves it, in HSL),
/// "_Saturation-50_Hue+090" does the first and then the second. Greys stay grey; alpha is kept.
/// </summary>
internal static class Recolor
{
    public static SKBitmap Apply(SKBitmap source, string suffix)
    {
        var copy = source.Copy();
        if (suffix.Length == 0)
        {
            return copy;
        }

        var steps = ParseSteps(suffix);
        var pixels = copy.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            if (a == 0)
            {
                continue;
            }

            // Premultiplied pixels: work on the straight colour, then multiply back.
            var scale = 255f / a;
            var hsl = Hsl.From(pixels[i] * scale / 255f, pixels[i + 1] * scale / 255f, pixels[i + 2] * scale / 255f);
            foreach (var step in steps)
            {
                hsl = step(hsl);
            }

            var (r, g, b) = hsl.ToRgb();
            pixels[i] = Premultiply(r, a);
            pixels[i + 1] = Premultiply(g, a);
            pixels[i + 2] = Premultiply(b, a);
        }

        copy.NotifyPixelsChanged();
        return copy;
    }

    public static List<Func<Hsl, Hsl>> ParseSteps(string suffix)
    {
        var steps = new List<Func<Hsl, Hsl>>();
        foreach (var part in suffix.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part.StartsWith("Hue", StringComparison.Ordinal))
            {
                var degrees = float.Parse(part.AsSpan(3), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
                steps.Add(c => c.TurnHue(degrees));
            }
            else if (part.StartsWith("Saturation", StringComparison.Ordinal))
            {
                var percent = float.Parse(part.AsSpan(10), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
                steps.Add(c => c with { S = Math.Clamp(c.S * (1f + (percent / 100f)), 0f, 1f) });
            }
            else
            {
                throw new ArgumentException($"'{suffix}' is not a recolour suffix");
            }
        }

        return steps;
    }

    private static byte Premultiply(float channel, byte alpha) => (byte)Math.Clamp((int)MathF.Round(channel * alpha), 0, alpha);
}
