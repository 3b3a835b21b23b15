namespace Vesk.Engine;

/// <summary>What an importer gets: the file, its resource path and name, and the loader for assets it depends on.</summary>
public readonly record struct AssetSource(string FullPath, string ResourcePath, string Name, ResourceLoader Loader);
