using StbTrueTypeSharp;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// The fonts glyphs come from, in order: the main font first, then fonts for the scripts it lacks (Japanese and
/// Chinese, found through fontconfig). A glyph is taken from the first font that has it; a font that can't be found
/// or read is left out with a warning. The fonts for other scripts are looked for the first time a character the
/// main font lacks is asked for, so texts it covers start no fontconfig process. The faces hold their font files in
/// native memory until disposed.
/// </summary>
internal sealed class FontChain : IDisposable
{
    public const string MainFamily = "DejaVu Sans";

    /// <summary>What to ask fontconfig for each script the main font lacks, and a character only a font for it has.</summary>
    private static readonly (string Pattern, string Language, int Probe)[] Fallbacks =
    [
        (":lang=ja", "Japanese", 'あ'),
        (":lang=zh-cn", "Chinese", '中'),
    ];

    private readonly List<StbTrueType.stbtt_fontinfo> faces;
    private readonly HashSet<FontFile> opened;
    private readonly Func<string, FontFile?> find;
    private readonly Log log;
    private bool fallbacksLooked;

    private FontChain(List<StbTrueType.stbtt_fontinfo> faces, HashSet<FontFile> opened, Func<string, FontFile?> find, Log log)
    {
        this.faces = faces;
        this.opened = opened;
        this.find = find;
        this.log = log;
    }

    /// <summary>The faces loaded so far, main first; empty when none could be loaded.</summary>
    public IReadOnlyList<StbTrueType.stbtt_fontinfo> Faces => faces;

    public static FontChain Load(Log log) => Load(log, pattern => FontDiscovery.Find(pattern, log));

    /// <summary>The chain from the fonts <paramref name="find"/> gives for each pattern.</summary>
    public static FontChain Load(Log log, Func<string, FontFile?> find)
    {
        var faces = new List<StbTrueType.stbtt_fontinfo>();
        var opened = new HashSet<FontFile>();
        if (find(MainFamily) is { } main && Open(main, log) is { } mainFace)
        {
            faces.Add(mainFace);
            opened.Add(main);
        }
        else
        {
            log.Warning($"No {MainFamily} font was found; texts take their glyphs from the other fonts");
        }

        return new FontChain(faces, opened, find, log);
    }

    /// <summary>The first face holding the codepoint and its glyph there; none when no face has it.</summary>
    public (StbTrueType.stbtt_fontinfo Face, int Glyph)? Find(int codepoint)
    {
        var found = FindLoaded(codepoint);
        if (found is null && !fallbacksLooked)
        {
            LoadFallbacks();
            found = FindLoaded(codepoint);
        }

        return found;
    }

    public void Dispose()
    {
        foreach (var face in faces)
        {
            face.Dispose();
        }
    }

    private (StbTrueType.stbtt_fontinfo Face, int Glyph)? FindLoaded(int codepoint)
    {
        foreach (var face in faces)
        {
            var glyph = StbTrueType.stbtt_FindGlyphIndex(face, codepoint);
            if (glyph != 0)
            {
                return (face, glyph);
            }
        }

        return null;
    }

    /// <summary>Once: a font for each script no loaded face has, with one warning naming the scripts none was found for.</summary>
    private void LoadFallbacks()
    {
        fallbacksLooked = true;
        var lacking = new List<string>();
        foreach (var (pattern, language, probe) in Fallbacks)
        {
            // fontconfig answers its nearest match, the main font itself when no font has the script.
            if (!faces.Exists(f => Has(f, probe)) && find(pattern) is { } file && opened.Add(file) && Open(file, log) is { } face)
            {
                if (Has(face, probe))
                {
                    faces.Add(face);
                }
                else
                {
                    face.Dispose();
                }
            }

            if (!faces.Exists(f => Has(f, probe)))
            {
                lacking.Add(language);
            }
        }

        if (lacking.Count > 0)
        {
            log.Warning($"No font for {string.Join(" or ", lacking)} was found; those texts show '?' for their characters (a CJK font such as fonts-wqy-microhei gives them)");
        }
    }

    private static bool Has(StbTrueType.stbtt_fontinfo face, int codepoint) => StbTrueType.stbtt_FindGlyphIndex(face, codepoint) != 0;

    private static unsafe StbTrueType.stbtt_fontinfo? Open(FontFile file, Log log)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(file.Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The font {file.Path} could not be read ({e.Message})");
            return null;
        }

        // A collection holds several faces; the face's offset says where its tables start.
        int offset;
        fixed (byte* bytes = data)
        {
            offset = data.Length < 12 ? -1 : StbTrueType.stbtt_GetFontOffsetForIndex(bytes, file.Face);
        }

        // The face keeps its own copy of the bytes.
        if (offset < 0 || StbTrueType.CreateFont(data, offset) is not { } face)
        {
            log.Warning($"The font {file.Path} (face {file.Face}) is no TrueType or OpenType font it can read");
            return null;
        }

        return face;
    }
}
