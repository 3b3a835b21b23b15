using StbTrueTypeSharp;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>Where a glyph is in the atlas and how it sits on the line, in atlas pixels (the font at <see cref="GlyphAtlas.Size"/>).</summary>
internal readonly record struct Glyph(int X, int Y, int Width, int Height, float OffsetX, float OffsetY, float Advance);

/// <summary>
/// The glyphs text is drawn with, rendered once at <see cref="Size"/> pixels into one white image whose alpha is
/// the glyphs' coverage (CPU work only: it is made while the window opens). Other sizes scale these.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    public const int Size = 64;
    public const int Width = 1024;
    private const int Padding = 2;

    private readonly Dictionary<int, Glyph> glyphs;
    private readonly Glyph missing;

    private GlyphAtlas(Dictionary<int, Glyph> glyphs, List<char> lacking, int height, byte[] rgba)
    {
        this.glyphs = glyphs;
        Lacking = lacking;
        missing = glyphs.GetValueOrDefault('?');
        Height = height;
        Rgba = rgba;
    }

    public int Height { get; }

    /// <summary>The characters of the texts no font has, already named in the log.</summary>
    public IReadOnlyList<char> Lacking { get; }

    /// <summary>The atlas image, RGBA rows from the top; handed to the GPU once.</summary>
    public byte[] Rgba { get; private set; }

    /// <summary>The glyph of a character; a question mark for one no font has.</summary>
    public Glyph this[char c] => glyphs.TryGetValue(c, out var glyph) ? glyph : missing;

    public bool Has(char c) => glyphs.ContainsKey(c);

    /// <summary>
    /// Renders the common characters and those of <paramref name="texts"/> from the chain, warning once about the
    /// characters no font has; none when the chain has no font.
    /// </summary>
    public static GlyphAtlas? Render(FontChain chain, IEnumerable<string> texts, Log log)
    {
        if (chain.Faces.Count == 0)
        {
            return null;
        }

        var main = chain.Faces[0];
        int ascent, descent, gap;
        StbTrueType.stbtt_GetFontVMetrics(main, &ascent, &descent, &gap);
        var baseline = ascent * StbTrueType.stbtt_ScaleForPixelHeight(main, Size);
        var placed = new List<(int Codepoint, StbTrueType.stbtt_fontinfo Face, int Glyph, float Scale, int X0, int Y0, int W, int H, float Advance)>();
        var lacking = new List<char>();
        foreach (var codepoint in Codepoints(texts))
        {
            if (chain.Find(codepoint) is not var (face, glyph))
            {
                if (codepoint > ' ')
                {
                    lacking.Add((char)codepoint);
                }

                continue;
            }

            var scale = StbTrueType.stbtt_ScaleForPixelHeight(face, Size);
            int x0, y0, x1, y1, advance, bearing;
            StbTrueType.stbtt_GetGlyphBitmapBox(face, glyph, scale, scale, &x0, &y0, &x1, &y1);
            StbTrueType.stbtt_GetGlyphHMetrics(face, glyph, &advance, &bearing);
            placed.Add((codepoint, face, glyph, scale, x0, y0, x1 - x0, y1 - y0, advance * scale));
        }

        if (lacking.Count > 0)
        {
            log.Warning($"No font has {lacking.Count} of the characters the texts use; they show as '?': {MissingGlyphs.Describe(lacking)}");
        }

        // Shelves of glyphs, left to right and top to bottom.
        var boxes = new Dictionary<int, Glyph>();
        int x = Padding, y = Padding, shelf = 0;
        foreach (var p in placed)
        {
            if (x + p.W + Padding > Width)
            {
                (x, y, shelf) = (Padding, y + shelf + Padding, 0);
            }

            boxes[p.Codepoint] = new Glyph(x, y, p.W, p.H, p.X0, baseline + p.Y0, p.Advance);
            x += p.W + Padding;
            shelf = Math.Max(shelf, p.H);
        }

        var height = y + shelf + Padding;
        var coverage = new byte[Width * height];
        fixed (byte* bitmap = coverage)
        {
            foreach (var p in placed)
            {
                var box = boxes[p.Codepoint];
                if (p.W > 0 && p.H > 0)
                {
                    StbTrueType.stbtt_MakeGlyphBitmap(p.Face, bitmap + (box.Y * Width) + box.X, p.W, p.H, Width, p.Scale, p.Scale, p.Glyph);
                }
            }
        }

        var rgba = new byte[coverage.Length * 4];
        for (var i = 0; i < coverage.Length; i++)
        {
            rgba[i * 4] = rgba[(i * 4) + 1] = rgba[(i * 4) + 2] = 255;
            rgba[(i * 4) + 3] = coverage[i];
        }

        return new GlyphAtlas(boxes, lacking, height, rgba);
    }

    /// <summary>Once the atlas is on the GPU its pixels are not needed here.</summary>
    public void DropPixels() => Rgba = [];

    /// <summary>
    /// Printable ASCII, Latin-1 and Latin Extended-A, Cyrillic, the common typographic marks, and every other
    /// character of the texts (their Japanese and Chinese among them: a whole CJK font would not fit one atlas).
    /// </summary>
    private static SortedSet<int> Codepoints(IEnumerable<string> texts)
    {
        var codepoints = new SortedSet<int>(
        [
            .. Enumerable.Range(32, 95),
            .. Enumerable.Range(0xA0, 0x180 - 0xA0),
            .. Enumerable.Range(0x400, 0x100),
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC,
        ]);
        foreach (var text in texts)
        {
            foreach (var c in text)
            {
                // Beyond the first plane a character is two halves, which the atlas, keyed by char, can't hold.
                if (!char.IsSurrogate(c) && !char.IsControl(c))
                {
                    codepoints.Add(c);
                }
            }
        }

        return codepoints;
    }
}
