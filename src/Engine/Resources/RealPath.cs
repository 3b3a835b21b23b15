namespace Vesk.Engine;

/// <summary>
/// A path with every link along it followed, folder links included, the way the system follows them when the file
/// is opened: a link's target replaces the link, and ".." in a target steps out of the folder the link led to.
/// </summary>
internal static class RealPath
{
    /// <summary>As many links as the system follows before it gives up on a loop.</summary>
    private const int MostLinks = 40;

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>The real path of a full path; none when its links loop or can't be read.</summary>
    public static string? Of(string fullPath) => Follow(Path.GetPathRoot(fullPath)!, fullPath);

    /// <summary>The real path of a name in a folder whose real path is known already.</summary>
    public static string? Of(string realFolder, string name) => Follow(realFolder, name);

    private static string? Follow(string current, string path)
    {
        var pending = new Stack<string>();
        PushParts(pending, path);
        var links = 0;
        try
        {
            while (pending.TryPop(out var part))
            {
                if (part == ".")
                {
                    continue;
                }

                if (part == "..")
                {
                    current = Path.GetDirectoryName(current) ?? current;
                    continue;
                }

                var next = Path.Combine(current, part);
                if (new FileInfo(next).LinkTarget is not { } target)
                {
                    current = next;
                    continue;
                }

                if (++links > MostLinks)
                {
                    return null;
                }

                if (Path.IsPathRooted(target))
                {
                    current = Path.GetPathRoot(target)!;
                }

                PushParts(pending, target);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return current;
    }

    private static void PushParts(Stack<string> pending, string path)
    {
        var parts = path[Path.GetPathRoot(path)!.Length..].Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        for (var i = parts.Length - 1; i >= 0; i--)
        {
            pending.Push(parts[i]);
        }
    }
}
