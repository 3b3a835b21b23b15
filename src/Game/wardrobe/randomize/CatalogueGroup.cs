namespace Vesk.SlotDecorator;

/// <summary>One group of the catalogue with its items in panel order.</summary>
internal sealed record CatalogueGroup(string BaseName, IReadOnlyList<CatalogueItem> Items);
