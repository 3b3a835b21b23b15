using StbTrueTypeSharp;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// The fonts glyphs come from, in order: the main font first, then fallbacks for what it lacks. A glyph is taken
/// from the first font that has it; a font that can't be found or read is left out with a warning.
/// </summary>
internal sealed class FontChain
{
    public const string MainFamily = "DejaVu Sans";

    /// <summary>The families asked for, main first; a fallback is one more entry.</summary>
    private static readonly string[] Families = [MainFamily];

    private FontChain(List<StbTrueType.stbtt_fontinfo> faces) => Faces = faces;

    /// <summary>The loaded faces, main first; empty when none could be loaded.</summary>
    public IReadOnlyList<StbTrueType.stbtt_fontinfo> Faces { get; }

    public static FontChain Load(Log log)
    {
        var faces = new List<StbTrueType.stbtt_fontinfo>();
        foreach (var family in Families)
        {
            if (FontDiscovery.Find(family, log) is { } file && Open(file, log) is { } face)
            {
                faces.Add(face);
            }
        }

        return new FontChain(faces);
    }

    /// <summary>The first face holding the codepoint and its glyph there; none when no face has it.</summary>
    public (StbTrueType.stbtt_fontinfo Face, int Glyph)? Find(int codepoint)
    {
        foreach (var face in Faces)
        {
            var glyph = StbTrueType.stbtt_FindGlyphIndex(face, codepoint);
            if (glyph != 0)
            {
                return (face, glyph);
            }
        }

        return null;
    }

    private static StbTrueType.stbtt_fontinfo? Open(string file, Log log)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The font {file} could not be read ({e.Message})");
            return null;
        }

        // The face keeps its own copy of the bytes.
        if (StbTrueType.CreateFont(data, 0) is not { } face)
        {
            log.Warning($"The font {file} is no TrueType or OpenType font it can read");
            return null;
        }

        return face;
    }
}
