using SkiaSharp;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// One item group: its base name (the scene object is "group_" + it), its drawing code, its framing, the
/// recolour suffixes its items rotate through (each item gets <see cref="VariantsPerItem"/> of them), and
/// optionally the stage area its icons show (the skin's icons show the face, not the whole body).
/// </summary>
internal sealed record GroupDefinition(string BaseName, IGroupArt Art, Framing Framing, string[] Suffixes, IconStyle Icon = IconStyle.Disc, SKRect? IconArea = null)
{
    public const int VariantsPerItem = 3;

    public string ItemBaseName(int index) => $"{BaseName}_{index + 1}";

    /// <summary>The recolour suffixes of item <paramref name="index"/>, the empty base one first.</summary>
    public IReadOnlyList<string> VariantsOf(int index) =>
        ["", .. Enumerable.Range(0, VariantsPerItem).Select(k => Suffixes[((index * VariantsPerItem) + k) % Suffixes.Length])];
}
