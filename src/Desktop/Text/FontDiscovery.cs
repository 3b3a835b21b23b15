using System.ComponentModel;
using System.Diagnostics;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Where a font family's regular face is: first the places the common Linux distributions install DejaVu Sans
/// (no process to start), then fontconfig's nearest match, which takes a good part of a start.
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

    public static string? Find(string family, Log log) =>
        family == FontChain.MainFamily && Array.Find(KnownPlaces, File.Exists) is { } known ? known : FindWithFontconfig(family, log);

    private static string? FindWithFontconfig(string family, Log log)
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(family);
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

            log.Warning($"fontconfig has no TrueType font for {family} (it answered '{file}'); its glyphs come from the next font");
        }
        catch (Win32Exception e)
        {
            log.Warning($"fontconfig could not be asked for {family} ({e.Message}); its glyphs come from the next font");
        }

        return null;
    }
}
