using Vesk.Engine;

namespace Vesk.Packages.Tests.Localization;

/// <summary>
/// Which language the texts are in, and what shows when a language or a term is missing: always a text, English
/// when in doubt, and one warning per thing missing.
/// </summary>
public sealed class LocalizationTests : IDisposable
{
    private const string Table = """
        { "languages": [{ "code": "en", "name": "English" }, { "code": "de", "name": "German" }, { "code": "ru", "name": "Russian" }],
          "terms": {
            "Saved": { "English": "Saved", "German": "Gespeichert", "Russian": "Сохранено" },
            "OnlyEnglish": { "English": "Only in English" } } }
        """;

    private readonly string content = Directory.CreateTempSubdirectory("vesk-localization-").FullName;

    [Theory]
    [InlineData("ru", "", "", "", "Saved", "Сохранено", 0)]
    [InlineData("RU", "", "", "", "Saved", "Сохранено", 0)]
    [InlineData("de", "", "", "ru_RU.UTF-8", "Saved", "Gespeichert", 0)]
    [InlineData(null, "de_DE.UTF-8", "ru_RU.UTF-8", "ru_RU.UTF-8", "Saved", "Gespeichert", 0)]
    [InlineData(null, "", "ru_RU", "de_DE.UTF-8", "Saved", "Сохранено", 0)]
    [InlineData(null, "", "", "ru_RU.UTF-8@cyrillic", "Saved", "Сохранено", 0)]
    [InlineData(null, "", "", "C.UTF-8", "Saved", "Saved", 0)]
    [InlineData(null, "", "", "", "Saved", "Saved", 0)]
    [InlineData("fr", "", "", "", "Saved", "Saved", 1)]
    [InlineData(null, "", "", "fr_FR.UTF-8", "Saved", "Saved", 1)]
    [InlineData("ru", "", "", "", "OnlyEnglish", "Only in English", 1)]
    [InlineData("fr", "", "", "", "OnlyEnglish", "Only in English", 1)]
    [InlineData("ru", "", "", "", "Nowhere", "Nowhere", 1)]
    public void The_text_of_a_term_asked_twice(string? requested, string lcAll, string lcMessages, string lang, string term, string expected, int warnings)
    {
        using var host = HostWithTable(Table);
        var environment = new Dictionary<string, string> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        var localization = Vesk.Packages.Localization.For(host.Runtime, requested, name => environment.GetValueOrDefault(name));
        host.Runtime.Services.Add(localization);

        var first = new LocalizedString(term).ToText(host.Runtime);
        var second = localization.Text(term);

        Assert.Equal(expected, first);
        Assert.Equal(expected, second);
        Assert.Equal(warnings, host.LogLines.Messages(LogLevel.Warning).Count());
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"languages\": [")]
    [InlineData("{ \"terms\": {} }")]
    public void A_missing_or_broken_table_is_an_error_and_terms_show_as_their_keys(string? table)
    {
        using var host = HostWithTable(table);

        var text = Vesk.Packages.Localization.For(host.Runtime, "ru", _ => null).Text("Saved");

        Assert.Equal("Saved", text);
        Assert.Single(host.Errors);
    }

    private HeadlessHost HostWithTable(string? table)
    {
        var file = Path.Combine(content, LocalizationTable.ResourcePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Delete(file);
        if (table is not null)
        {
            File.WriteAllText(file, table);
        }

        return new HeadlessHost(content);
    }

    public void Dispose() => Directory.Delete(content, recursive: true);
}
