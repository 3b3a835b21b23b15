namespace Vesk.Engine;

/// <summary>
/// Keeps resource paths inside the content root: no "..", no rooted paths, and no link anywhere along the path
/// that leads out. The last is decided on the real path (every link followed), against the root's own real path.
/// </summary>
internal sealed class ContentPath
{
    private readonly string root;
    private readonly string realRoot;
    private readonly Dictionary<string, string?> realFolders = new(StringComparer.Ordinal);

    public ContentPath(string root)
    {
        this.root = root;
        realRoot = RealPath.Of(root) ?? root;
    }

    /// <summary>The full path of a resource path, if its text stays inside the root (links are checked by <see cref="StaysInside"/>).</summary>
    public bool TryResolve(string resourcePath, out string fullPath)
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
        if (!IsBelow(root, candidate))
        {
            return false;
        }

        fullPath = candidate;
        return true;
    }

    /// <summary>
    /// True when the file or folder, with every link along its path followed, is inside the root. Folders are
    /// resolved once and remembered, so a folder of many icons costs one look at each icon.
    /// </summary>
    public bool StaysInside(string fullPath)
    {
        var folder = Path.GetDirectoryName(fullPath)!;
        if (!realFolders.TryGetValue(folder, out var realFolder))
        {
            realFolder = RealPath.Of(folder);
            realFolders[folder] = realFolder;
        }

        if (realFolder is null)
        {
            return false;
        }

        var real = RealPath.Of(realFolder, Path.GetFileName(fullPath));
        return real is not null && IsBelow(realRoot, real);
    }

    private static bool IsBelow(string root, string candidate) =>
        candidate.StartsWith(root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
