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

    /// <summary>True when no existing part of the path below the root is a link whose target leaves the root.</summary>
    public static bool StaysInside(string root, string fullPath)
    {
        var walked = root;
        foreach (var segment in Path.GetRelativePath(root, fullPath).Split(Path.DirectorySeparatorChar))
        {
            walked = Path.Combine(walked, segment);
            FileSystemInfo info = Directory.Exists(walked) ? new DirectoryInfo(walked) : new FileInfo(walked);
            if (!info.Exists)
            {
                return true;
            }

            if (info.LinkTarget is not null)
            {
                var target = info.ResolveLinkTarget(returnFinalTarget: true);
                if (target is null || !IsInside(root, Path.GetFullPath(target.FullName)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool IsInside(string root, string candidate) =>
        candidate.StartsWith(root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
