using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// The font text is drawn and measured with: DejaVu Sans found through fontconfig, with Latin and Cyrillic
/// glyphs, or raylib's built-in font when it can't be found.
/// </summary>
internal sealed class HostFont : ITextMeasurer, IDisposable
{
    public const string Family = "DejaVu Sans";

    /// <summary>Glyphs are rendered at this size and scaled for others.</summary>
    private const int AtlasSize = 64;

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

    public static HostFont Load(Log log)
    {
        var file = FindWithFontconfig(log);
        if (file is not null)
        {
            var codepoints = Codepoints();
            var loaded = Raylib.LoadFontEx(file, AtlasSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(loaded) && loaded.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
                return new HostFont(loaded, owned: true, spacingPerEm: 0f);
            }

            log.Warning($"The font {file} could not be loaded; using the built-in font");
        }

        // raylib's own text spaces the built-in font by a tenth of its size.
        return new HostFont(Raylib.GetFontDefault(), owned: false, spacingPerEm: 0.1f);
    }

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

    private static string? FindWithFontconfig(Log log)
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(Family);
        try
        {
            using var process = Process.Start(start)!;
            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(5000);
            // fontconfig answers its nearest match; any TrueType or OpenType file will do.
            if (File.Exists(file) && Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf")
            {
                return file;
            }

            log.Warning($"fontconfig has no TrueType font for {Family} (it answered '{file}'); using the built-in font");
        }
        catch (Win32Exception e)
        {
            log.Warning($"fontconfig could not be asked for {Family} ({e.Message}); using the built-in font");
        }

        return null;
    }
}
