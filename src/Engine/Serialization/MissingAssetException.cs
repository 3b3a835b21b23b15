namespace Vesk.Engine;

/// <summary>A scene file names an asset that is not in the content folder (or can't be loaded).</summary>
internal sealed class MissingAssetException(Type type, string path)
    : FormatException($"no {type.Name} at '{path}'")
{
    public string Path { get; } = path;
}
