using System.Text.Json;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// The game's texts by language, one file per language in Resources/Localization/, each naming its language:
/// <c>{ "code": "ru", "name": "Russian", "nativeName": "Русский", "texts": { key: text } }</c>. A missing folder is
/// an error and an empty table; a broken file is an error and leaves its language out.
/// </summary>
public sealed class LocalizationTable
{
    public const string Folder = "Resources/Localization";

    private readonly Dictionary<string, Language> languages = new(StringComparer.Ordinal);

    /// <summary>The codes of the languages the table has ("en", "pt-BR", ...), in code order.</summary>
    public IReadOnlyList<string> Codes => [.. languages.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The language's English name ("Russian" for "ru"), or none when the table has no such language.</summary>
    public string? LanguageName(string code) => languages.GetValueOrDefault(code)?.Name;

    /// <summary>The term's text in a language (by code), or none.</summary>
    public string? Text(string term, string code) =>
        languages.TryGetValue(code, out var language) && language.Texts.TryGetValue(term, out var text) ? text : null;

    /// <summary>The keys of one language's texts; none for a language the table does not have.</summary>
    public IReadOnlyCollection<string> Keys(string code) => languages.TryGetValue(code, out var language) ? language.Texts.Keys : [];

    public static LocalizationTable Load(string contentRoot, Log log)
    {
        var folder = Path.Combine(contentRoot, Folder);
        var table = new LocalizationTable();
        string[] files;
        try
        {
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The localization tables in {folder} could not be read ({e.Message}); terms show as their keys");
            return table;
        }

        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            table.Read(file, log);
        }

        return table;
    }

    private void Read(string file, Log log)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var root = json.RootElement;
            var code = root.GetProperty("code").GetString()!;
            var texts = root.GetProperty("texts").EnumerateObject().ToDictionary(t => t.Name, t => t.Value.GetString()!, StringComparer.Ordinal);
            languages[code] = new Language(root.GetProperty("name").GetString()!, texts);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or KeyNotFoundException)
        {
            log.Error($"The localization table {file} could not be read ({e.Message}); its language is left out");
        }
    }

    private sealed record Language(string Name, Dictionary<string, string> Texts);
}
