using System.Numerics;
using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// The font text is drawn and measured with: DejaVu Sans (see <see cref="FontFile"/>), with Latin and Cyrillic
/// glyphs, or raylib's built-in font when it can't be found.
/// </summary>
internal sealed class HostFont : ITextMeasurer, IDisposable
{
    public const string Family = "DejaVu Sans";

    /// <summary>Glyphs are rendered at this size and scaled for others.</summary>
    private const int AtlasSize = 64;

    // As raylib pads the glyphs of the fonts it loads itself.
    private const int GlyphPadding = 4;

    private readonly Font font;
    private readonly bool owned;
    private readonly float spacingPerEm;

    private HostFont(Font font, bool owned, float spacingPerEm)
    {
        this.font = font;
        this.owned = owned;
        this.spacingPerEm = spacingPerEm;
    }

    public bool IsTrueType => owned;

    /// <summary>The atlas every glyph is drawn from.</summary>
    public uint TextureId => font.Texture.Id;

    /// <summary>Finds the font and renders its glyphs (CPU work only, so it may run while the window opens); none: the built-in font.</summary>
    public static unsafe FontGlyphs? Render(Log log)
    {
        var file = FontFile.Find(Family, log);
        if (file is null)
        {
            return null;
        }

        byte[] data;
        try
        {
            data = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The font {file} could not be read ({e.Message}); using the built-in font");
            return null;
        }

        var codepoints = Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(bytes, data.Length, AtlasSize, points, codepoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            log.Warning($"The font {file} could not be loaded; using the built-in font");
            return null;
        }

        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, AtlasSize, GlyphPadding, 0);
        return new FontGlyphs(glyphs, recs, codepoints.Length, atlas);
    }

    /// <summary>The font to draw with: rendered glyphs put on the GPU (the window must be open), or raylib's built-in font.</summary>
    public static unsafe HostFont Load(FontGlyphs? rendered, Log log)
    {
        if (rendered is { } g)
        {
            var font = new Font
            {
                BaseSize = AtlasSize,
                GlyphCount = g.Count,
                GlyphPadding = GlyphPadding,
                Texture = Raylib.LoadTextureFromImage(g.Atlas),
                Recs = g.Recs,
                Glyphs = g.Glyphs,
            };
            Raylib.UnloadImage(g.Atlas);
            if (Raylib.IsFontValid(font))
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new HostFont(font, owned: true, spacingPerEm: 0f);
            }

            Raylib.UnloadFont(font);
            log.Warning("The font's glyphs could not be put on the GPU; using the built-in font");
        }

        // raylib's own text spaces the built-in font by a tenth of its size.
        return new HostFont(Raylib.GetFontDefault(), owned: false, spacingPerEm: 0.1f);
    }

    /// <summary>Finds, renders and uploads the font at once.</summary>
    public static HostFont Load(Log log) => Load(Render(log), log);

    public void Draw(string? text, Vector2 topLeft, float fontSize, Raylib_cs.Color color)
    {
        if (!string.IsNullOrEmpty(text))
        {
            Raylib.DrawTextEx(font, text, topLeft, fontSize, fontSize * spacingPerEm, color);
        }
    }

    public unsafe float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty)
        {
            return 0f;
        }

        var scale = fontSize / font.BaseSize;
        var width = 0f;
        foreach (var c in text)
        {
            var index = Raylib.GetGlyphIndex(font, c);
            var glyph = font.Glyphs[index];
            width += glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width + glyph.OffsetX;
        }

        return (width * scale) + (fontSize * spacingPerEm * (text.Length - 1));
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    public void Dispose()
    {
        if (owned)
        {
            Raylib.UnloadFont(font);
        }
    }

    /// <summary>Printable ASCII, Latin-1 and Latin Extended-A, Cyrillic, and the common typographic marks.</summary>
    private static int[] Codepoints() =>
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(0xA0, 0x180 - 0xA0),
        .. Enumerable.Range(0x400, 0x100),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC,
    ];
}
