namespace Vesk.Packages;

/// <summary>Whether pictures can be written into a folder: it is made when missing, then a scratch file is tried.</summary>
internal static class WritableFolder
{
    /// <summary>None when the folder takes files, else why it doesn't.</summary>
    public static string? Problem(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (File.Create(Path.Combine(folder, $".write-check-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose))
            {
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
