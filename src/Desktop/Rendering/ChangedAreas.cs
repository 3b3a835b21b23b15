using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

/// <summary>
/// The window areas a frame changed, as a few rectangles: each change is added as its own rectangle, and two that
/// overlap or lie close (their bounding box adds little to their areas) become one. Past <see cref="Most"/> they
/// are one rectangle around them all, as every rectangle costs a pass over the frame's layers.
/// </summary>
internal sealed class ChangedAreas
{
    /// <summary>More rectangles than this are drawn as the one around them all.</summary>
    public const int Most = 4;

    /// <summary>
    /// Pixels a merge may add to two rectangles' areas. Under the software renderer another pass over the layers
    /// costs more than filling this many pixels: the stars of one effect are drawn cheaper as one rectangle than as three.
    /// </summary>
    public const float CloseArea = 200 * 200;

    private readonly List<DrawRect> areas = [];

    public IReadOnlyList<DrawRect> Areas => areas;

    public void Clear() => areas.Clear();

    public void Add(DrawRect changed)
    {
        if (changed.IsEmpty)
        {
            return;
        }

        // A merged rectangle may now be close to one seen before: look again until none is.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var merged = DrawRect.Union(areas[i], changed);
            if (Size(merged) <= Size(areas[i]) + Size(changed) + CloseArea)
            {
                areas.RemoveAt(i);
                changed = merged;
                i = areas.Count;
            }
        }

        areas.Add(changed);
    }

    /// <summary>Once every change is added: too many rectangles become the one around them all.</summary>
    public void Finish()
    {
        if (areas.Count <= Most)
        {
            return;
        }

        var all = areas[0];
        foreach (var area in areas)
        {
            all = DrawRect.Union(all, area);
        }

        areas.Clear();
        areas.Add(all);
    }

    private static float Size(DrawRect r) => r.Width * r.Height;
}
