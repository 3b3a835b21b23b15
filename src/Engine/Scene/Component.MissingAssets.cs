namespace Vesk.Engine;

public abstract partial class Component
{
    private Dictionary<string, string>? missingAssets;

    /// <summary>
    /// The resource path the scene file gave an asset field whose asset is not there (the field itself is left
    /// empty), so game code can still tell what was meant; none when the file named no missing asset for it.
    /// Copies of the component keep it.
    /// </summary>
    public string? MissingAssetPath(string fieldName) => missingAssets?.GetValueOrDefault(fieldName);

    internal void RecordMissingAsset(string fieldName, string path) =>
        (missingAssets ??= new(StringComparer.Ordinal))[fieldName] = path;

    internal void CopyMissingAssetsFrom(Component original) =>
        missingAssets = original.missingAssets is null ? null : new(original.missingAssets, StringComparer.Ordinal);
}
