using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;
using Vesk.ArtGen.Output;

namespace Vesk.ArtGen.Localization;

/// <summary>
/// Resources/Localization/{code}.json: one file per language, naming its language, with every term's text. One file
/// per language lets a translator work on one file and a new language come as one more file. "ScreenSuccessed" is
/// followed in the game by the product name in single quotes, hence its trailing space or colon (a line break in
/// Japanese, where a line would otherwise break inside the name).
/// </summary>
internal static class LocalizationTables
{
    public static readonly IReadOnlyList<LanguageTable> All =
        [English.Table, Spanish.Table, German.Table, Russian.Table, French.Table, BrazilianPortuguese.Table, Japanese.Table, SimplifiedChinese.Table];

    /// <summary>The English text of a term, as the scene's labels carry it before the game's language is set.</summary>
    public static string EnglishText(string term) => English.Table.Texts[term];

    public static void Generate(ContentWriter output)
    {
        foreach (var language in All)
        {
            var texts = new JsonObject();
            foreach (var (key, text) in language.Texts)
            {
                texts[key] = text;
            }

            var file = new JsonObject { ["code"] = language.Code, ["name"] = language.Name, ["nativeName"] = language.NativeName, ["texts"] = texts };
            output.Write($"Resources/Localization/{language.Code}.json", JsonText.ToUtf8(file));
        }

        Progress.Step($"localization: {English.Table.Texts.Count} terms in {All.Count} languages");
    }
}
