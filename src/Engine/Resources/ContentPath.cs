namespace Vesk.Engine;

/// <summary>Keeps resource paths inside the content root: no "..", no rooted paths, no links that lead out.</summary>
internal static class ContentPath
{
    public static bool TryResolve(string root, string resourcePath, out string fullPath)
    {
        fullPath = "";
        if (string.IsNullOrEmpty(resourcePath) || resourcePath.Contains('\\') || resourcePath.Contains('\0')
            || resourcePath.Contains(':') || Path.IsPathRooted(resourcePath) || resourcePath.StartsWith('/'))
        {
            return false;
        }

        var segments = resourcePath.Split('/');
        if (segments.Any(s => s is ".." or "." || s.Length == 0))
        {
            return false;
        }

        var candidate = Path.GetFullPath(Path.Combine(root, resourcePath));
        if (!IsInside(root, candidate))
        {
            return false;
        }

        fullPath = candidate;
        return true;
    }

    /// <summary>
    /// True when no existing part of the path below the root is a link whose target leaves the root. Folders found
    /// safe are remembered in <paramref name="safeFolders"/>, so a folder of many icons is checked once.
    /// </summary>
    public static bool StaysInside(string root, string fullPath, HashSet<string> safeFolders)
    {
        var folder = Path.GetDirectoryName(fullPath)!;
        if (safeFolders.Contains(folder))
        {
            return IsSafe(root, fullPath);
        }

        var walked = root;
        foreach (var segment in Path.GetRelativePath(root, fullPath).Split(Path.DirectorySeparatorChar))
        {
            walked = Path.Combine(walked, segment);
            if (!IsSafe(root, walked))
            {
                return false;
            }
        }

        safeFolders.Add(Directory.Exists(fullPath) ? fullPath : folder);
        return true;
    }

    /// <summary>A path that does not exist, or is no link, or is a link whose final target stays inside the root.</summary>
    private static bool IsSafe(string root, string path)
    {
        FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!info.Exists || info.LinkTarget is null)
        {
            return true;
        }

        var target = info.ResolveLinkTarget(returnFinalTarget: true);
        return target is not null && IsInside(root, Path.GetFullPath(target.FullName));
    }

    private static bool IsInside(string root, string candidate) =>
        candidate.StartsWith(root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
