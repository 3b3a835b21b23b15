/*
 * Checks how a language is chosen and what text comes out, using small JSON tables written to a
 * temporary content folder. HostWithTables writes the tables and then makes a host over that
 * folder; the test creates a Localization for a requested language and a function that stands for
 * the environment. Results are judged by the text returned and by the number of warnings or errors
 * in the host's log.
 */
using Vesk.Engine;

namespace Vesk.Packages.Tests.Localization;

/// <summary>
/// Which language the texts are in, and what shows when a language or a term is missing: always a text, English
/// when in doubt, and one warning per thing missing.
/// </summary>
public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The differences between the tables carry the tests: OnlyEnglish exists in English alone, and
    /// the German Hello has a second blank that the caller gives no value for.
    /// </summary>
    private static readonly Dictionary<string, string> Tables = new()
    {
        ["en"] = """{ "code": "en", "name": "English", "nativeName": "English", "texts": { "Saved": "Saved", "OnlyEnglish": "Only in English", "Hello": "Hello, {0}" } }""",
        ["de"] = """{ "code": "de", "name": "German", "nativeName": "Deutsch", "texts": { "Saved": "Gespeichert", "Hello": "Hallo {0} {1}" } }""",
        ["ru"] = """{ "code": "ru", "name": "Russian", "nativeName": "Русский", "texts": { "Saved": "Сохранено", "Hello": "Привет, {0}" } }""",
        ["pt-BR"] = """{ "code": "pt-BR", "name": "Brazilian Portuguese", "nativeName": "Português (Brasil)", "texts": { "Saved": "Salvo" } }""",
        ["zh-Hans"] = """{ "code": "zh-Hans", "name": "Simplified Chinese", "nativeName": "简体中文", "texts": { "Saved": "已保存" } }""",
    };

    private readonly string content = Directory.CreateTempSubdirectory("vesk-localization-").FullName;

    /// <summary>
    /// The rows fix the order of choice: the requested language, then LC_ALL, LC_MESSAGES and LANG,
    /// with empty values passed over. A near relative is accepted, so pt_PT gets pt-BR and zh_CN
    /// gets zh-Hans, but zh_TW falls to English with a warning. C or no setting at all gives
    /// English silently. For "fr" and OnlyEnglish one warning is due, for the language, since
    /// English has the term; a term found nowhere shows its own name.
    /// </summary>
    [Theory]
    [InlineData("ru", "", "", "", "Saved", "Сохранено", 0)]
    [InlineData("RU", "", "", "", "Saved", "Сохранено", 0)]
    [InlineData("pt-BR", "", "", "", "Saved", "Salvo", 0)]
    [InlineData("zh-hans", "", "", "", "Saved", "已保存", 0)]
    [InlineData("de", "", "", "ru_RU.UTF-8", "Saved", "Gespeichert", 0)]
    [InlineData(null, "de_DE.UTF-8", "ru_RU.UTF-8", "ru_RU.UTF-8", "Saved", "Gespeichert", 0)]
    [InlineData(null, "", "ru_RU", "de_DE.UTF-8", "Saved", "Сохранено", 0)]
    [InlineData(null, "", "", "ru_RU.UTF-8@cyrillic", "Saved", "Сохранено", 0)]
    [InlineData(null, "", "", "pt_BR.UTF-8", "Saved", "Salvo", 0)]
    [InlineData(null, "", "", "pt_PT.UTF-8", "Saved", "Salvo", 0)]
    [InlineData(null, "", "", "zh_CN.UTF-8", "Saved", "已保存", 0)]
    [InlineData(null, "", "", "zh_SG", "Saved", "已保存", 0)]
    [InlineData(null, "", "", "zh_TW.UTF-8", "Saved", "Saved", 1)]
    [InlineData("zh-Hant", "", "", "", "Saved", "Saved", 1)]
    [InlineData(null, "", "", "en_GB.UTF-8", "Saved", "Saved", 0)]
    [InlineData(null, "", "", "C.UTF-8", "Saved", "Saved", 0)]
    [InlineData(null, "", "", "", "Saved", "Saved", 0)]
    [InlineData("fr", "", "", "", "Saved", "Saved", 1)]
    [InlineData(null, "", "", "fr_FR.UTF-8", "Saved", "Saved", 1)]
    [InlineData("ru", "", "", "", "OnlyEnglish", "Only in English", 1)]
    [InlineData("fr", "", "", "", "OnlyEnglish", "Only in English", 1)]
    [InlineData("ru", "", "", "", "Nowhere", "Nowhere", 1)]
    public void The_text_of_a_term_asked_twice(string? requested, string lcAll, string lcMessages, string lang, string term, string expected, int warnings)
    {
        using var host = HostWithTables(Tables);
        var environment = new Dictionary<string, string> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        // The lookup reads the row's dictionary instead of the process environment, so the locale
        // of the machine running the tests has no influence.
        var localization = Vesk.Packages.Localization.For(host.Runtime, requested, name => environment.GetValueOrDefault(name));
        // ToText below is handed just the runtime, so the localization has to be registered there
        // before the first text is asked for.
        host.Runtime.Services.Add(localization);

        // The same term is asked for by two routes. The count below must still match the row, so a
        // missing term such as Nowhere gives one warning, not two.
        var first = new LocalizedString(term).ToText(host.Runtime);
        var second = localization.Text(term);

        Assert.Equal(expected, first);
        Assert.Equal(expected, second);
        Assert.Equal(warnings, host.LogLines.Messages(LogLevel.Warning).Count());
        Assert.Empty(host.Errors);
        // LanguageOf works from a table alone and must agree with the language For chose. The
        // separate log keeps this second load out of the host's log.
        var table = LocalizationTable.Load(host.Runtime.ContentRoot, new Log());
        Assert.Equal(localization.CurrentLanguage, Vesk.Packages.Localization.LanguageOf(table, requested, name => environment.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The German template wants {0} and {1} but gets one value. It is returned as written, with a
    /// warning, instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("ru", "Привет, Vesk", 0)]
    [InlineData("en", "Hello, Vesk", 0)]
    [InlineData("de", "Hallo {0} {1}", 1)]
    public void A_template_gets_its_blanks_filled_and_a_broken_one_shows_unfilled(string language, string expected, int warnings)
    {
        using var host = HostWithTables(Tables);

        var text = Vesk.Packages.Localization.For(host.Runtime, language, _ => null).Format("Hello", "Vesk");

        Assert.Equal(expected, text);
        Assert.Equal(warnings, host.LogLines.Messages(LogLevel.Warning).Count());
    }

    /// <summary>
    /// Three kinds of damage: no table folder at all, JSON that breaks off, and a table without
    /// texts. In the first row English is gone as well, so "Saved" is the term itself; in the
    /// others it is the English text, which reads the same.
    /// </summary>
    [Theory]
    [InlineData(null, "Saved", 1)]
    [InlineData("{ \"code\": \"ru\", \"texts\": [", "Saved", 1)]
    [InlineData("{ \"code\": \"ru\" }", "Saved", 1)]
    public void A_missing_or_broken_table_is_an_error_and_its_language_falls_back(string? russian, string expected, int errors)
    {
        var tables = new Dictionary<string, string> { ["en"] = Tables["en"] };
        if (russian is not null)
        {
            tables["ru"] = russian;
        }

        // Null, not an empty dictionary, is what keeps the folder from being created.
        using var host = HostWithTables(russian is null ? null : tables);

        var text = Vesk.Packages.Localization.For(host.Runtime, "ru", _ => null).Text("Saved");

        Assert.Equal(expected, text);
        Assert.Equal(errors, host.Errors.Count());
    }

    /// <summary>
    /// Clears any tables already there, so the folder holds exactly those passed in, one file per
    /// language code. The files are written before the host is made, and the caller has to dispose
    /// the host.
    /// </summary>
    private HeadlessHost HostWithTables(IReadOnlyDictionary<string, string>? tables)
    {
        var folder = Path.Combine(content, LocalizationTable.Folder);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        if (tables is not null)
        {
            Directory.CreateDirectory(folder);
            foreach (var (code, json) in tables)
            {
                File.WriteAllText(Path.Combine(folder, code + ".json"), json);
            }
        }

        return new HeadlessHost(content).WithPackages();
    }

    public void Dispose() => Directory.Delete(content, recursive: true);
}
