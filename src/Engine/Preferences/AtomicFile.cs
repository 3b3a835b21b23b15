namespace Vesk.Engine;

/// <summary>
/// Replaces a file whole or not at all: the bytes go to a temp file beside it, reach the disk, then the temp file is
/// renamed over the old one. A write that fails removes its temp file; one cut short by a crash leaves a temp file
/// that <see cref="RemoveLeftovers"/> clears at the next start.
/// </summary>
internal static class AtomicFile
{
    public static void Replace(string path, byte[] contents)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, TempPrefix(path) + Environment.ProcessId + ".tmp");
        try
        {
            // Unbuffered: a full disk fails in Write, and nothing is left to fail again while closing.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Deletes temp files that writes interrupted by a crash left beside the file.</summary>
    public static void RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (var temp in Directory.EnumerateFiles(folder, TempPrefix(path) + "*.tmp"))
        {
            // Another running copy of the game may be writing it right now.
            TryDelete(temp);
        }
    }

    private static string TempPrefix(string path) => "." + Path.GetFileName(path) + ".";

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What can't be deleted now is cleared at the next start.
        }
    }
}
