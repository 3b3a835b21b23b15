using System.Text.Json;

namespace Vesk.ArtGen.Sheets;

/// <summary>The catalogue as the content folder's manifest lists it: lists of groups, their items and each item's colourings.</summary>
internal sealed record SheetCatalogue(IReadOnlyList<SheetCatalogue.List> Lists)
{
    public static SheetCatalogue Read(string contentFolder)
    {
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentFolder, "Resources", "catalogue.json")));
        return new SheetCatalogue([.. manifest.RootElement.GetProperty("lists").EnumerateArray().Select(l => new List(
            l.GetProperty("object").GetString()!,
            [.. l.GetProperty("groups").EnumerateArray().Select(g => new Group(
                g.GetProperty("baseName").GetString()!,
                [.. g.GetProperty("items").EnumerateArray().Select(i => new Item(
                    i.GetProperty("baseName").GetString()!,
                    [.. i.GetProperty("variants").EnumerateArray().Select(v => v.GetString()!)]))]))]))]);
    }

    public IEnumerable<Group> Groups => Lists.SelectMany(l => l.Groups);

    /// <summary>The first groups of each list with their first items: a sheet small enough for every CI run.</summary>
    public SheetCatalogue Shortened(int groupsPerList, int itemsPerGroup) =>
        new([.. Lists.Select(l => l with { Groups = [.. l.Groups.Take(groupsPerList).Select(g => g with { Items = [.. g.Items.Take(itemsPerGroup)] })] })]);

    public sealed record List(string Name, IReadOnlyList<Group> Groups);

    public sealed record Group(string BaseName, IReadOnlyList<Item> Items);

    public sealed record Item(string BaseName, IReadOnlyList<string> Variants);
}
