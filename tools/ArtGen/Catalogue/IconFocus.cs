using SkiaSharp;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// The part of the stage an item's icon shows, zoomed to fill it: a fixed area (one eye, one cheek), or the
/// picture of one piece (the left earring) grown to at least <paramref name="MinimumSize"/> stage pixels across;
/// by default the whole item. What lies outside is cut off at the icon's edge.
/// </summary>
internal sealed record IconFocus(SKRect? Area = null, string? Piece = null, float MinimumSize = 0)
{
    public static readonly IconFocus WholeItem = new();

    /// <summary>The stage area to show, given where each piece's picture is.</summary>
    public SKRect AreaFor(IReadOnlyList<(string Role, SKRectI Content)> pieces)
    {
        if (Area is { } fixedArea)
        {
            return fixedArea;
        }

        var shown = pieces.Where(p => Piece is null || p.Role == Piece).Select(p => (SKRect)p.Content).ToList();
        var union = shown[0];
        foreach (var rect in shown)
        {
            union.Union(rect);
        }

        union.Inflate(MathF.Max(0, MinimumSize - union.Width) / 2, MathF.Max(0, MinimumSize - union.Height) / 2);
        return union;
    }
}
