/*
 * Compares the localization tables with the keys the game really uses. UsedKeys gathers these from
 * constants, covering groups, spoken terms and the labels in the main scene's file; the
 * per-language tests then look for missing, blank and surplus keys and for differing placeholders.
 * Other tests check the language files' own headers and that the covering groups exist as icon
 * folders.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.Game.Tests.Content;

/// <summary>
/// The generated localization tables against what the game shows: every language has a text for every key the
/// game uses and no key it does not, each file names its language, and a template keeps its blanks.
/// </summary>
public sealed partial class LocalizationContentTests
{
    /// <summary>
    /// Compared in order with the table's codes and also the source of the per-language test cases,
    /// so a new language has to be added here, in its place.
    /// </summary>
    private static readonly string[] Languages = ["de", "en", "es", "fr", "ja", "pt-BR", "ru", "zh-Hans"];

    private readonly LocalizationTable table = LocalizationTable.Load(RepositoryContent.Root, new Log());

    [Fact]
    public void Every_language_is_there_and_each_file_names_its_own()
    {
        Assert.Equal(Languages, table.Codes);
        foreach (var file in Directory.GetFiles(Path.Combine(RepositoryContent.Root, LocalizationTable.Folder)))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            Assert.Equal(Path.GetFileNameWithoutExtension(file), json.RootElement.GetProperty("code").GetString());
            Assert.False(string.IsNullOrWhiteSpace(json.RootElement.GetProperty("name").GetString()), file);
            Assert.False(string.IsNullOrWhiteSpace(json.RootElement.GetProperty("nativeName").GetString()), file);
        }
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void A_language_has_a_text_for_every_key_the_game_uses_and_no_other(string code)
    {
        var used = UsedKeys();
        var keys = table.Keys(code).ToHashSet(StringComparer.Ordinal);

        // The offending keys are collected and sorted rather than counted, so a failure prints
        // which ones are missing or blank.
        Assert.Empty(used.Where(k => !keys.Contains(k) || string.IsNullOrWhiteSpace(table.Text(k, code))).Order(StringComparer.Ordinal));
        // The reverse direction: a key that is left in a table after the game stops using it fails
        // too.
        Assert.Empty(keys.Where(k => !used.Contains(k)).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void A_template_has_the_blanks_of_the_english_one(string code)
    {
        // Blanks are compared as sets, so a translation may reorder or repeat them: "{1} of {0}"
        // matches "{0}: {1}", but dropping {1} fails. A missing text counts as having no blanks.
        var broken = table.Keys(Localization.EnglishCode)
            .Where(k => !Blanks(table.Text(k, code) ?? "").SetEquals(Blanks(table.Text(k, Localization.EnglishCode)!)));

        Assert.Empty(broken);
    }

    [Fact]
    public void The_groups_that_can_hide_an_item_are_groups_of_the_catalogue()
    {
        var groups = Directory.GetDirectories(Path.Combine(RepositoryContent.Root, "Resources/ItemsIcons")).Select(Path.GetFileName).ToHashSet();

        Assert.All(Terms.CoveringGroups, g => Assert.Contains(g, groups));
    }

    public static TheoryData<string> LanguageCodes() => [.. Languages];

    /// <summary>The keys code names (the term classes' constants, the group names of the hidden-item text) and the scene's labels name.</summary>
    private static HashSet<string> UsedKeys()
    {
        // IsLiteral keeps constants only, since GetRawConstantValue works on nothing else. A key
        // held in a static readonly field is not picked up here and must come in through one of
        // the other sources.
        var constants = new[] { typeof(Terms), typeof(PermissionTerms) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
        var groups = Terms.CoveringGroups.Select(Terms.UnderGroup);
        return [.. constants, .. groups, .. Terms.SpokenTerms, .. SceneLabelTerms()];
    }

    private static IEnumerable<string> SceneLabelTerms()
    {
        // The strings are gathered into a list before the method returns, because the document is
        // disposed then and a lazy query would read it too late.
        using var scene = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryContent.Root, GameContent.MainScene + ".json")));
        return [.. scene.RootElement.GetProperty("objects").EnumerateArray()
            .SelectMany(o => o.GetProperty("components").EnumerateArray())
            .Where(c => c.GetProperty("type").GetString() == nameof(LocalizedLabel))
            .Select(c => c.GetProperty("fields").GetProperty("term").GetString()!)];
    }

    private static HashSet<string> Blanks(string text) => [.. BlankPattern().Matches(text).Select(m => m.Value)];

    /// <summary>
    /// Matches a number alone in braces, such as {0} or {12}; {name} and {0:N1} don't count as
    /// blanks.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex BlankPattern();
}
