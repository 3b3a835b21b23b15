using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>A PNG file read whole, refused before it is opened when it is no regular file or above <see cref="MaxBytes"/>, and replaced safely.</summary>
internal static class PngFile
{
    public const long MaxBytes = 32L * 1024 * 1024;

    /// <summary>The file's bytes, or none with why they can't be had.</summary>
    public static (byte[]? File, PictureTextReading? Problem) Load(string path)
    {
        var file = RegularFile.Read(path, MaxBytes);
        return file.Status switch
        {
            FileReadStatus.Read => (file.Bytes, null),
            FileReadStatus.TooLarge => (null, new(PictureTextStatus.TooLarge, null, file.Detail)),
            FileReadStatus.NotRegular => (null, new(PictureTextStatus.NotAFile, null, file.Detail)),
            _ => (null, new(PictureTextStatus.Unreadable, null, file.Detail)),
        };
    }

    /// <summary>Writes beside the file, then moves over it, so a failed write leaves the picture as it was; none, or what went wrong.</summary>
    public static string? Replace(string path, MemoryStream content)
    {
        var temporary = path + ".notes-" + Guid.NewGuid().ToString("N");
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                content.WriteTo(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return e.Message;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What is left is a stray scratch file beside the picture, no harm to the picture itself.
        }
    }
}
