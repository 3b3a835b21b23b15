/*
 * Reduces a picture to a small convex polygon in its own pixel coordinates. OfSolidPixels samples
 * rows for the outermost solid pixels, Hull wraps those points, and Thin removes corners until the
 * limit is met. Cross supplies both the turn test in Hull and the area measure in Thin.
 */
using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>A tap outline for a picture: the convex hull of its solid pixels, thinned to a few corners.</summary>
internal static class ConvexHull
{
    private const int Step = 3;
    private const byte Solid = 128;

    public static List<SKPoint> OfSolidPixels(SKBitmap bitmap, int maxCorners = 12)
    {
        var points = new List<SKPoint>();
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y += Step)
        {
            int first = -1, last = -1;
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Assumes four bytes per pixel with alpha last, and rows without padding.
                if (pixels[(((y * bitmap.Width) + x) * 4) + 3] >= Solid)
                {
                    first = first < 0 ? x : first;
                    last = x;
                }
            }

            if (first >= 0)
            {
                points.Add(new SKPoint(first, y));
                // The right edge of a pixel is one past its index: a lone solid pixel at x = 5
                // gives 5 and 6.
                points.Add(new SKPoint(last + 1, y));
            }
        }

        return Thin(Hull(points), maxCorners);
    }

    public static List<SKPoint> Hull(List<SKPoint> points)
    {
        // The passes below need distinct points sorted by X, then Y. Fewer than three come back as
        // they are, possibly none.
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (sorted.Count < 3)
        {
            return sorted;
        }

        var hull = new List<SKPoint>();
        // The forward pass builds one side of the hull, the reversed pass the other.
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            var start = hull.Count;
            foreach (var p in pass)
            {
                // Zero is dropped too, so points along a straight edge don't become corners. The
                // start offset keeps the second pass from eating the first side.
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(p);
            }

            // The last point of each pass begins the other one, so it would appear twice.
            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>Drops the corner that adds least area until few enough remain; the outline only shrinks a little.</summary>
    private static List<SKPoint> Thin(List<SKPoint> hull, int maxCorners)
    {
        while (hull.Count > maxCorners)
        {
            var weakest = 0;
            var least = float.MaxValue;
            for (var i = 0; i < hull.Count; i++)
            {
                // This is twice the triangle's area, which is enough for comparing; the modulo
                // joins the list's ends. On a tie the earlier corner goes.
                var area = MathF.Abs(Cross(hull[(i + hull.Count - 1) % hull.Count], hull[i], hull[(i + 1) % hull.Count]));
                if (area < least)
                {
                    least = area;
                    weakest = i;
                }
            }

            hull.RemoveAt(weakest);
        }

        return hull;
    }

    private static float Cross(SKPoint o, SKPoint a, SKPoint b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
}
