using Vesk.Packages;

namespace Vesk.SlotDecorator;

/// <summary>The pictures of a folder that keep a sound look, newest first; safe on any thread.</summary>
internal static class LookPictures
{
    public static List<string> In(string folder)
    {
        try
        {
            return [.. new DirectoryInfo(folder).EnumerateFiles("*.png")
                .Where(f => !f.Name.StartsWith('.') && KeepsALook(f.FullName))
                .OrderByDescending(f => f.LastWriteTimeUtc).ThenByDescending(f => f.Name, StringComparer.Ordinal)
                .Select(f => f.FullName)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No folder yet (nothing saved), or one that can't be read: an empty shelf.
            return [];
        }
    }

    private static bool KeepsALook(string file) =>
        PngText.Read(file, PictureLooks.LookKeyword) is { Status: PictureTextStatus.Found, Text: { } text } && Look.Parse(text) is not null;
}
