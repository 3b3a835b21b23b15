using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>CIELAB (D65): a colour space where the distance between two colours follows how different they look.</summary>
internal readonly record struct Lab(float L, float A, float B)
{
    public static Lab From(SKColor c)
    {
        var r = Linear(c.Red);
        var g = Linear(c.Green);
        var b = Linear(c.Blue);
        var x = F(((0.4124f * r) + (0.3576f * g) + (0.1805f * b)) / 0.95047f);
        var y = F((0.2126f * r) + (0.7152f * g) + (0.0722f * b));
        var z = F(((0.0193f * r) + (0.1192f * g) + (0.9505f * b)) / 1.08883f);
        return new Lab((116 * y) - 16, 500 * (x - y), 200 * (y - z));
    }

    /// <summary>The plain Euclidean distance (delta E 1976): about 2.3 is just noticeable, 10 and more reads as another colour.</summary>
    public float DistanceTo(Lab other) =>
        MathF.Sqrt(((L - other.L) * (L - other.L)) + ((A - other.A) * (A - other.A)) + ((B - other.B) * (B - other.B)));

    private static float Linear(byte channel)
    {
        var v = channel / 255f;
        return v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }

    private static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : (7.787f * t) + (16f / 116f);
}
