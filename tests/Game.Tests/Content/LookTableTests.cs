/*
 * Reads the Markdown tables in docs/look.md and holds the catalogue's files against them, one test
 * case per group. Rows finds a table by its first header cell; LayerTable and AllowedSuffixes turn
 * its rows into lookups, and ToDictionary throws if a key is listed twice. Sorting orders come
 * from the template files through Pieces, while colourings are read off the icon file names with
 * the game's own name splitting.
 */
using System.Text.Json;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.Game.Tests.Content;

/// <summary>
/// The catalogue keeps to the tables of docs/look.md: every piece has the sorting order the layer table gives its
/// group and role, and every colouring of a group uses a suffix the group is allowed.
/// </summary>
public class LookTableTests
{
    /// <summary>
    /// The document lies in the docs folder beside the content folder, so moving either one breaks
    /// this path.
    /// </summary>
    private static readonly string Document = Path.Combine(RepositoryContent.Root, "..", "docs", "look.md");

    public static TheoryData<string> GroupBaseNames() => CatalogueContentTests.GroupBaseNames();

    [Theory]
    [MemberData(nameof(GroupBaseNames))]
    public void Every_piece_has_the_sorting_order_of_its_kind_in_the_layer_table(string group)
    {
        var layers = LayerTable();
        foreach (var template in Directory.GetFiles(Path.Combine(RepositoryContent.Resources, "ItemsPrefabs", group), "*.json"))
        {
            var baseName = Path.GetFileNameWithoutExtension(template);
            foreach (var (sprite, order) in Pieces(template))
            {
                // Only the part after the last slash counts: ItemsSprites/hair/hair_2_front gives
                // hair_2_front. With the template hair_2 the role is then "front", the extra one
                // skipping the underscore; a sprite named just hair_2 has the empty role.
                var name = sprite[(sprite.LastIndexOf('/') + 1)..];
                Assert.StartsWith(baseName, name, StringComparison.Ordinal);
                var role = name.Length == baseName.Length ? "" : name[(baseName.Length + 1)..];
                // A piece whose group and role have no row fails with its own message, apart from
                // one whose order differs.
                Assert.True(layers.TryGetValue((group, role), out var expected), $"{name}: no {group} piece with role '{role}' in the layer table");
                Assert.True(expected == order, $"{name}: sorting order {order}, the layer table says {expected}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(GroupBaseNames))]
    public void Every_colouring_of_a_group_uses_one_of_its_allowed_suffixes(string group)
    {
        var allowed = AllowedSuffixes();
        Assert.True(allowed.TryGetValue(group, out var suffixes), $"{group} has no allowed suffixes in the table");
        // The table itself is checked first: a suffix the game doesn't know, such as a typing
        // error, fails even if no icon uses it.
        Assert.All(suffixes, s => Assert.Contains(s, Decorator.RECOLOR_SUFFIXES));
        var icons = Directory.GetFiles(Path.Combine(RepositoryContent.Resources, "ItemsIcons", group), "*" + RepositoryContent.CatalogueImage);
        foreach (var icon in icons.Select(Path.GetFileNameWithoutExtension).OfType<string>())
        {
            var suffix = Decorator.SplitRecolorSuffix(Decorator.GetItemNameForIconName(icon)).RecolorSuffix;
            // The uncoloured icon has an empty suffix and is allowed in every group without being
            // listed.
            Assert.True(suffix.Length == 0 || suffixes.Contains(suffix), $"{icon}: {suffix} is not allowed for {group}");
        }
    }

    /// <summary>(group, role) to sorting order; a row with an empty first cell continues the piece above.</summary>
    private static Dictionary<(string Group, string Role), int> LayerTable() =>
        Rows("Piece").ToDictionary(r => (r[1], r[2]), r => int.Parse(r[3], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Group to its suffixes; a row may name several groups.</summary>
    private static Dictionary<string, HashSet<string>> AllowedSuffixes() =>
        Rows("Group").SelectMany(r => r[0].Split(',', StringSplitOptions.TrimEntries).Select(g => (Group: g, Cell: r[1])))
            .ToDictionary(x => x.Group, x => x.Cell.Split(',', StringSplitOptions.TrimEntries).Select(s => s.Trim('`')).ToHashSet());

    /// <summary>The cells of the rows of the table whose first header is <paramref name="firstHeader"/>.</summary>
    private static List<string[]> Rows(string firstHeader)
    {
        var lines = File.ReadAllLines(Document);
        // The header must be written exactly as "| Piece |" or "| Group |" at the start of a line,
        // with single spaces; the first match is taken.
        var header = Array.FindIndex(lines, l => l.StartsWith($"| {firstHeader} |", StringComparison.Ordinal));
        Assert.True(header >= 0, $"no table headed '{firstHeader}' in docs/look.md");
        // Two lines are skipped, the header and the dashes below it, and the table ends at the
        // first line not starting with a bar. Trim removes all bars at the ends, so an empty first
        // cell needs a space between its bars, or the cells after it would shift left.
        return [.. lines.Skip(header + 2).TakeWhile(l => l.StartsWith('|')).Select(l => l.Trim('|').Split('|').Select(c => c.Trim()).ToArray())];
    }

    private static List<(string Sprite, int Order)> Pieces(string template)
    {
        // Names and orders are copied into the list before the document is disposed. GetProperty
        // throws if a sprite renderer lacks either field, so a template must write both.
        using var document = JsonDocument.Parse(File.ReadAllText(template));
        return [.. document.RootElement.GetProperty("objects").EnumerateArray()
            .SelectMany(o => o.GetProperty("components").EnumerateArray())
            .Where(c => c.GetProperty("type").GetString() == "SpriteRenderer")
            .Select(c => c.GetProperty("fields"))
            .Select(f => (f.GetProperty("sprite").GetString()!, f.GetProperty("sortingOrder").GetInt32()))];
    }
}
