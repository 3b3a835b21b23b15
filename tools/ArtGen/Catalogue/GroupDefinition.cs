namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// One item group: its base name (the scene object is "group_" + it), its drawing code, its framing, the
/// recolour suffixes that look right on it, which its items rotate through (each item gets
/// <see cref="VariantsPerItem"/> of them), and how its icons are made and what part of the stage they show.
/// </summary>
internal sealed record GroupDefinition(string BaseName, IGroupArt Art, Framing Framing, string[] Suffixes, IconStyle Icon = IconStyle.Disc, IconFocus? Focus = null)
{
    public const int VariantsPerItem = 3;

    public IconFocus IconFocus => Focus ?? IconFocus.WholeItem;

    public string ItemBaseName(int index) => $"{BaseName}_{index + 1}";

    /// <summary>The recolour suffixes of item <paramref name="index"/>, the empty base one first, leaving out those unsuited to it.</summary>
    public IReadOnlyList<string> VariantsOf(int index, IReadOnlyList<string>? unsuited = null)
    {
        var suited = Suffixes.Where(s => unsuited?.Contains(s) != true).ToList();
        return ["", .. Enumerable.Range(0, VariantsPerItem).Select(k => suited[((index * VariantsPerItem) + k) % suited.Count]).Distinct()];
    }
}
