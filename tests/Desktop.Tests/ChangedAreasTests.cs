using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop.Tests;

/// <summary>The rectangles a frame changed: apart ones stay apart, overlapping or close ones merge, too many become one.</summary>
public sealed class ChangedAreasTests
{
    /// <summary>Rectangles as x, y, width, height, four numbers each; what is left after adding them in order.</summary>
    [Theory]
    [InlineData(new float[] { 10, 10, 40, 40, 400, 800, 40, 40 }, new float[] { 10, 10, 40, 40, 400, 800, 40, 40 })]
    [InlineData(new float[] { 10, 10, 40, 40, 30, 30, 40, 40 }, new float[] { 10, 10, 60, 60 })]
    [InlineData(new float[] { 10, 10, 40, 40, 300, 10, 40, 40 }, new float[] { 10, 10, 330, 40 })]
    [InlineData(new float[] { 0, 0, 500, 10, 0, 300, 500, 10 }, new float[] { 0, 0, 500, 10, 0, 300, 500, 10 })]
    [InlineData(new float[] { 0, 0, 100, 100, 0, 900, 100, 100, 0, 450, 100, 100 }, new float[] { 0, 0, 100, 1000 })]
    [InlineData(new float[] { 0, 0, 100, 100, 600, 0, 100, 100, 0, 600, 100, 100, 600, 600, 100, 100, 1200, 1200, 100, 100 }, new float[] { 0, 0, 1300, 1300 })]
    public void Changes_merge_where_they_overlap_or_lie_close(float[] added, float[] left)
    {
        var areas = new ChangedAreas();
        foreach (var r in Rects(added))
        {
            areas.Add(r);
        }

        areas.Finish();

        Assert.Equal(Rects(left).Order(ByPlace), areas.Areas.Order(ByPlace));
    }

    private static readonly Comparer<DrawRect> ByPlace = Comparer<DrawRect>.Create((a, b) => (a.Y, a.X).CompareTo((b.Y, b.X)));

    private static IEnumerable<DrawRect> Rects(float[] numbers) => numbers.Chunk(4).Select(n => new DrawRect(n[0], n[1], n[2], n[3]));
}
