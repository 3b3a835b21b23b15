using SkiaSharp;
using Vesk.ArtGen.Drawing;

namespace Vesk.ArtGen.Sheets;

/// <summary>Measures between two frames of the same window: which pixels an item changes, and how far apart two colourings of it look.</summary>
internal static class FrameDifference
{
    /// <summary>A channel step smaller than this is rounding, not a change.</summary>
    private const int Noise = 6;

    /// <summary>The pixels inside <paramref name="area"/> that differ between the frames.</summary>
    public static bool[] ChangedPixels(SKBitmap a, SKBitmap b, SKRectI area)
    {
        var changed = new bool[area.Width * area.Height];
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                var p = a.GetPixel(area.Left + x, area.Top + y);
                var q = b.GetPixel(area.Left + x, area.Top + y);
                changed[(y * area.Width) + x] = Math.Abs(p.Red - q.Red) > Noise || Math.Abs(p.Green - q.Green) > Noise || Math.Abs(p.Blue - q.Blue) > Noise;
            }
        }

        return changed;
    }

    /// <summary>The mean CIELAB distance between the frames over the masked pixels of <paramref name="area"/>; 0 for an empty mask.</summary>
    public static float MeanDistance(SKBitmap a, SKBitmap b, SKRectI area, bool[] mask)
    {
        double sum = 0;
        var count = 0;
        for (var i = 0; i < mask.Length; i++)
        {
            if (mask[i])
            {
                var x = area.Left + (i % area.Width);
                var y = area.Top + (i / area.Width);
                sum += Lab.From(a.GetPixel(x, y)).DistanceTo(Lab.From(b.GetPixel(x, y)));
                count++;
            }
        }

        return count == 0 ? 0 : (float)(sum / count);
    }
}
