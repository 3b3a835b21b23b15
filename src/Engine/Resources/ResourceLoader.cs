namespace Vesk.Engine;

/// <summary>
/// Loads assets by path below the content root, without extension ("ItemsIcons/hair/hair_1_icon").
/// Loaded assets are cached while something in the scene references them; <see cref="ReleaseUnused"/>
/// frees the rest. Folders list their assets in <see cref="NaturalOrder"/> of file names.
/// A missing asset is no error (the caller decides, and may <see cref="ReportMissing"/>); a refused path or a broken
/// file is logged once, and a file found broken or leading out is not read again.
/// </summary>
public sealed class ResourceLoader
{
    private readonly List<Importer> importers = [];
    private readonly Dictionary<(Type Kind, string Path), Asset> cache = [];
    private readonly HeldAssets held = new();
    private readonly List<(Type Kind, string Path)> unheld = [];
    private readonly ContentPath contentPath;
    private readonly HashSet<string> brokenFiles = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedPaths = new(StringComparer.Ordinal);
    private readonly Log log;
    private bool releaseRequested;

    public ResourceLoader(string contentRoot, Log log)
    {
        ContentRoot = Path.GetFullPath(contentRoot).TrimEnd(Path.DirectorySeparatorChar);
        contentPath = new ContentPath(ContentRoot);
        this.log = log;
    }

    public string ContentRoot { get; }

    public int CachedCount => cache.Count;

    /// <summary>The resource paths of what is cached now (benchmarks check that they start cold).</summary>
    public IEnumerable<string> CachedPaths() => cache.Keys.Select(k => k.Path);

    /// <summary>Teaches the loader a file kind: assets of type T are read from files with this extension.</summary>
    public void RegisterImporter<T>(string extension, Func<AssetSource, T> import)
        where T : Asset => importers.Add(new Importer(typeof(T), extension.TrimStart('.'), import));

    /// <summary>
    /// Adds holders whose fields keep assets alive (the scene's components, the skybox, ...): a walk that hands each
    /// holder, or an asset held directly, to the visitor it is given.
    /// </summary>
    public void AddReferenceRoots(Action<Action<object>> visitHolders) => held.AddRoots(visitHolders);

    public T? Load<T>(string path)
        where T : Asset => (T?)Load(typeof(T), path);

    public Asset? Load(Type type, string path)
    {
        // What is cached was checked when it was loaded: the game asks for the same things again and again.
        foreach (var importer in importers)
        {
            if (type.IsAssignableFrom(importer.AssetType) && cache.TryGetValue((importer.AssetType, path), out var cached))
            {
                return cached;
            }
        }

        if (!contentPath.TryResolve(path, out var basePath))
        {
            ReportRefused(path);
            return null;
        }

        foreach (var importer in importers)
        {
            if (!type.IsAssignableFrom(importer.AssetType))
            {
                continue;
            }

            var file = basePath + "." + importer.Extension;
            if (brokenFiles.Contains(file))
            {
                return null;
            }

            if (File.Exists(file))
            {
                return Import(importer, file, path);
            }
        }

        return null;
    }

    /// <summary>
    /// Logs that the content names an asset that is not there, once per resource path however often it is asked for
    /// (the game loads the same things again and again); silent for a path already reported broken or refused.
    /// </summary>
    public void ReportMissing(string path, string message)
    {
        if (reportedPaths.Add(path))
        {
            log.Error(message);
        }
    }

    /// <summary>Every asset of type T in the folder (not below it), in natural order of file names.</summary>
    public T[] LoadAll<T>(string folder)
        where T : Asset
    {
        var paths = PathsIn<T>(folder);
        var result = new List<T>(paths.Length);
        foreach (var path in paths)
        {
            if (Load<T>(path) is { } asset)
            {
                result.Add(asset);
            }
        }

        return [.. result];
    }

    /// <summary>
    /// The resource paths of the assets of type T in the folder (not below it), in natural order of file names,
    /// without loading them: what <see cref="LoadAll{T}"/> would load.
    /// </summary>
    public string[] PathsIn<T>(string folder)
        where T : Asset
    {
        if (!contentPath.TryResolve(folder.TrimEnd('/'), out var fullFolder))
        {
            ReportRefused(folder);
            return [];
        }

        if (!Directory.Exists(fullFolder) || !contentPath.StaysInside(fullFolder))
        {
            return [];
        }

        var extensions = importers.Where(i => typeof(T).IsAssignableFrom(i.AssetType)).Select(i => "." + i.Extension).ToHashSet();
        return [.. Directory.EnumerateFiles(fullFolder)
            .Where(f => extensions.Contains(Path.GetExtension(f)))
            .Select(f => Path.GetFileNameWithoutExtension(f))
            .Distinct()
            .Order(NaturalOrder.Instance)
            .Select(name => folder.TrimEnd('/') + "/" + name)];
    }

    /// <summary>
    /// Asks for <see cref="ReleaseUnused"/> at the end of the frame, after its destroys: however often a frame asks
    /// (every item put on, every panel refilled), the scene is scanned once, and what the frame took off goes with it.
    /// </summary>
    public void ReleaseUnusedAtEndOfFrame() => releaseRequested = true;

    /// <summary>The end of a frame: the release it asked for, if any.</summary>
    internal void ReleaseIfAsked()
    {
        if (releaseRequested)
        {
            releaseRequested = false;
            ReleaseUnused();
        }
    }

    /// <summary>Releases every cached asset that no reference root holds, directly or through other assets.</summary>
    public int ReleaseUnused()
    {
        held.Scan();
        foreach (var (key, asset) in cache)
        {
            if (!held.Contains(asset))
            {
                unheld.Add(key);
            }
        }

        held.Forget();
        foreach (var key in unheld)
        {
            cache.Remove(key, out var asset);
            asset!.Release();
        }

        var released = unheld.Count;
        unheld.Clear();
        return released;
    }

    /// <summary>
    /// The asset of another kind read from the file being imported (a sprite's texture), cached like any other;
    /// the file was found and checked for the asset that asks.
    /// </summary>
    internal T? LoadFromSameFile<T>(AssetSource source)
        where T : Asset
    {
        var importer = importers.Find(i => typeof(T).IsAssignableFrom(i.AssetType) && source.FullPath.EndsWith("." + i.Extension, StringComparison.Ordinal));
        if (importer is null)
        {
            return null;
        }

        return cache.TryGetValue((importer.AssetType, source.ResourcePath), out var cached) ? (T)cached
            : brokenFiles.Contains(source.FullPath) ? null
            : (T?)ImportChecked(importer, source.FullPath, source.ResourcePath);
    }

    private Asset? Import(Importer importer, string file, string path)
    {
        if (!contentPath.StaysInside(file))
        {
            brokenFiles.Add(file);
            ReportRefused(path);
            return null;
        }

        return ImportChecked(importer, file, path);
    }

    private Asset? ImportChecked(Importer importer, string file, string path)
    {
        try
        {
            var asset = importer.Import(new AssetSource(file, path, Path.GetFileName(path), this));
            asset.Name = Path.GetFileName(path);
            asset.ResourcePath = path;
            cache[(importer.AssetType, path)] = asset;
            return asset;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A sprite fails with its texture, from the same file: the texture's error has named the file already.
            if (brokenFiles.Add(file))
            {
                reportedPaths.Add(path);
                log.Error($"Resource '{path}' could not be loaded from {Path.GetFileName(file)}: {e.Message}");
            }

            return null;
        }
    }

    /// <summary>
    /// A file whose pixels or samples could not be decoded after it loaded: named once, and not read again. A host
    /// may decode several textures side by side while the main thread waits for them, hence the lock.
    /// </summary>
    internal void ReportUndecodable(string file, string path, string why)
    {
        lock (brokenFiles)
        {
            if (brokenFiles.Add(file))
            {
                reportedPaths.Add(path);
                log.Error($"Resource '{path}' could not be decoded from {Path.GetFileName(file)}: {why}");
            }
        }
    }

    private void ReportRefused(string path) =>
        ReportMissing(path, $"Resource path '{path}' is refused: it must stay inside the content folder");

    private sealed record Importer(Type AssetType, string Extension, Func<AssetSource, Asset> Import);
}
