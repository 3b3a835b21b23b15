using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Text widths from the atlas's glyph advances, the same the window draws with (no window needed); without an
/// atlas, the built-in font's square glyphs.
/// </summary>
internal sealed class FontMeasurer(GlyphAtlas? atlas) : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (atlas is null)
        {
            return text.Length * fontSize;
        }

        var width = 0f;
        foreach (var c in text)
        {
            width += atlas[c].Advance;
        }

        return width * fontSize / GlyphAtlas.Size;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
