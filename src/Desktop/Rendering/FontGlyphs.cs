using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>A font's rendered glyphs and their atlas image, in raylib's memory, before the atlas goes to the GPU.</summary>
internal readonly unsafe struct FontGlyphs(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
{
    public GlyphInfo* Glyphs { get; } = glyphs;

    public Rectangle* Recs { get; } = recs;

    public int Count { get; } = count;

    public Image Atlas { get; } = atlas;
}
