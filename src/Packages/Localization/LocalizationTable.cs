using System.Text.Json;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// The game's texts by term and language, read from Resources/Localization/terms.json:
/// <c>{ "languages": [{ "code": "en", "name": "English" }, ...], "terms": { term: { language name: text } } }</c>.
/// A missing or broken file is an error and an empty table.
/// </summary>
public sealed class LocalizationTable
{
    public const string ResourcePath = "Resources/Localization/terms.json";

    private readonly Dictionary<string, string> namesByCode = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<string, string>> terms = new(StringComparer.Ordinal);

    /// <summary>The language's name in the table ("Russian" for "ru"), or none when the table has no such language.</summary>
    public string? LanguageName(string code) => namesByCode.GetValueOrDefault(code);

    /// <summary>The term's text in a language (by name), or none.</summary>
    public string? Text(string term, string languageName) =>
        terms.TryGetValue(term, out var texts) && texts.TryGetValue(languageName, out var text) ? text : null;

    public bool HasTerm(string term) => terms.ContainsKey(term);

    public static LocalizationTable Load(string contentRoot, Log log)
    {
        var file = Path.Combine(contentRoot, ResourcePath);
        var table = new LocalizationTable();
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            table.Read(json.RootElement);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or KeyNotFoundException)
        {
            log.Error($"The localization table {file} could not be read ({e.Message}); terms show as their keys");
            return new LocalizationTable();
        }

        return table;
    }

    private void Read(JsonElement root)
    {
        foreach (var language in root.GetProperty("languages").EnumerateArray())
        {
            namesByCode[language.GetProperty("code").GetString()!] = language.GetProperty("name").GetString()!;
        }

        foreach (var term in root.GetProperty("terms").EnumerateObject())
        {
            terms[term.Name] = term.Value.EnumerateObject().ToDictionary(t => t.Name, t => t.Value.GetString()!, StringComparer.Ordinal);
        }
    }
}
