namespace Vesk.SlotDecorator;

/// <summary>One item of the catalogue: its base name, the slots it fills and the recolour suffixes it comes in.</summary>
internal sealed record CatalogueItem(string GroupBaseName, string BaseName, IReadOnlyList<Slot> Slots, IReadOnlyList<string> RecolorSuffixes)
{
    public string NameIn(string recolorSuffix) => BaseName + recolorSuffix;
}
