using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>A font file and which face in it (a collection holds several; a single font is face 0).</summary>
internal readonly record struct FontFile(string Path, int Face);

/// <summary>
/// Where a font is: DejaVu Sans first from the places the common Linux distributions install it (no process to
/// start), anything else from fontconfig's nearest match to a pattern ("DejaVu Sans", ":lang=ja").
/// </summary>
internal static class FontDiscovery
{
    private static readonly string[] KnownPlaces =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
    ];

    /// <summary>The font for the pattern; none when fontconfig can't be asked or answers no TrueType or OpenType file.</summary>
    public static FontFile? Find(string pattern, Log log) =>
        pattern == FontChain.MainFamily && Array.Find(KnownPlaces, File.Exists) is { } known ? new FontFile(known, 0) : FindWithFontconfig(pattern, log);

    private static FontFile? FindWithFontconfig(string pattern, Log log)
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}\n%{index}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start)!;
            var answer = process.StandardOutput.ReadToEnd().Split('\n');
            process.WaitForExit(5000);
            var file = answer[0].Trim();
            var face = answer.Length > 1 && int.TryParse(answer[1], NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : 0;
            // fontconfig answers its nearest match; any TrueType or OpenType file or collection will do.
            return File.Exists(file) && Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc" or ".otc" ? new FontFile(file, face) : null;
        }
        catch (Win32Exception e)
        {
            log.Warning($"fontconfig could not be asked for '{pattern}' ({e.Message})");
            return null;
        }
    }
}
