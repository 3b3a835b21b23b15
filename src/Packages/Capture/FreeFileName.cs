namespace Vesk.Packages;

/// <summary>File names that never replace an earlier picture.</summary>
public static class FreeFileName
{
    /// <summary>
    /// The path itself when no file is there and it isn't taken, else the first free one of "name_2.ext",
    /// "name_3.ext", ... beside it.
    /// </summary>
    public static string For(string path, Func<string, bool> isTaken)
    {
        if (IsFree(path, isTaken))
        {
            return path;
        }

        var extension = Path.GetExtension(path);
        var stem = path[..^extension.Length];
        for (var n = 2; ; n++)
        {
            var candidate = $"{stem}_{n}{extension}";
            if (IsFree(candidate, isTaken))
            {
                return candidate;
            }
        }
    }

    private static bool IsFree(string path, Func<string, bool> isTaken) => !isTaken(path) && !File.Exists(path);
}
