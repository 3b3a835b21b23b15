using System.Collections.Concurrent;

namespace Vesk.ArtGen.Output;

/// <summary>
/// Writes generated files below the content folder, touching a file only when its bytes change, so a second
/// run leaves the working tree as it was. Files of the owned folders that this run did not write are removed.
/// </summary>
internal sealed class ContentWriter(string root)
{
    private readonly ConcurrentDictionary<string, long> written = new(StringComparer.Ordinal);
    private int changed;

    public string Root { get; } = root;

    public int WrittenCount => written.Count;

    public int ChangedCount => changed;

    public long TotalBytes => written.Values.Sum();

    /// <summary>Writes one file; <paramref name="relativePath"/> uses '/' and is below the content folder.</summary>
    public void Write(string relativePath, byte[] bytes)
    {
        if (!written.TryAdd(relativePath, bytes.Length))
        {
            throw new InvalidOperationException($"{relativePath} is written twice");
        }

        var full = Path.Combine(Root, relativePath);
        if (File.Exists(full) && File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        Interlocked.Increment(ref changed);
    }

    /// <summary>Deletes files (and emptied folders) below the given folders that this run did not write.</summary>
    public int RemoveStale(IEnumerable<string> ownedFolders)
    {
        var removed = 0;
        foreach (var folder in ownedFolders)
        {
            var full = Path.Combine(Root, folder);
            if (!Directory.Exists(full))
            {
                continue;
            }

            foreach (var file in Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories))
            {
                if (!written.ContainsKey(Path.GetRelativePath(Root, file).Replace('\\', '/')))
                {
                    File.Delete(file);
                    removed++;
                }
            }

            foreach (var dir in Directory.EnumerateDirectories(full, "*", SearchOption.AllDirectories).OrderByDescending(d => d.Length))
            {
                if (!Directory.EnumerateFileSystemEntries(dir).Any())
                {
                    Directory.Delete(dir);
                }
            }
        }

        return removed;
    }
}
