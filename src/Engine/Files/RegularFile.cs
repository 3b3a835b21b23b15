namespace Vesk.Engine;

/// <summary>
/// Reads files that come from outside the content (preferences, pictures, anything a player names) only when they
/// are regular files within a size limit: a folder, a FIFO, a device or a link to one, or a file too large, is
/// refused before it is opened, so nothing blocks on a FIFO or fills the memory from /dev/zero. A file that grows
/// between the check and the read is refused too.
/// </summary>
public static class RegularFile
{
    /// <summary>Why the path can't be read as a regular file of at most <paramref name="maxBytes"/>; none when it can (or is missing).</summary>
    public static FileReading? Refusal(string path, long maxBytes)
    {
        FileStatus status;
        try
        {
            status = FileStatus.Of(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new(FileReadStatus.Unreadable, null, e.Message);
        }

        return status.Kind switch
        {
            FileKind.Missing => new(FileReadStatus.Missing, null, "there is no such file"),
            FileKind.Regular when status.Length > maxBytes => TooLarge(status.Length, maxBytes),
            FileKind.Regular => null,
            var kind => new(FileReadStatus.NotRegular, null, $"it is {Named(kind)}, not a regular file"),
        };
    }

    /// <summary>The file's bytes, or why there are none.</summary>
    public static FileReading Read(string path, long maxBytes)
    {
        if (Refusal(path, maxBytes) is { } refusal)
        {
            return refusal;
        }

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            if (file.Length > maxBytes)
            {
                return TooLarge(file.Length, maxBytes);
            }

            var bytes = new byte[file.Length];
            var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (read == bytes.Length && file.ReadByte() >= 0)
            {
                // It grew while it was read: what it holds now is not what was checked.
                return new(FileReadStatus.Unreadable, null, "it changed while it was read");
            }

            return new(FileReadStatus.Read, read == bytes.Length ? bytes : bytes[..read], "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new(FileReadStatus.Unreadable, null, e.Message);
        }
    }

    private static FileReading TooLarge(long length, long maxBytes) =>
        new(FileReadStatus.TooLarge, null, $"it is {Size(length)}, more than the {Size(maxBytes)} it may be");

    private static string Size(long bytes) => bytes >= 1024 * 1024 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes} bytes";

    private static string Named(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Fifo => "a FIFO",
        FileKind.Device => "a device",
        _ => "a socket",
    };
}
