using System.Numerics;

namespace Vesk.Desktop.Tests;

/// <summary>How much of a region two captures share, pixel by pixel, within a small tolerance.</summary>
internal static class PictureCompare
{
    /// <summary>Points every 12 pixels across a 540-pixel window between two rows.</summary>
    public static List<Vector2> Band(int top, int bottom) =>
        [.. Enumerable.Range(0, ((bottom - top) / 12) + 1).SelectMany(row => Enumerable.Range(0, 45).Select(col => new Vector2(6 + (col * 12), top + (row * 12))))];

    public static double Share(Screenshot a, Screenshot b, IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        return list.Count(p => Distance(a.At(p), b.At(p)) <= 20) / (double)list.Count;
    }

    public static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));
}
