using Vesk.Packages;

namespace Vesk.Desktop;

/// <summary>The texts of the localization table whose characters the atlas must hold.</summary>
internal static class TableTexts
{
    /// <summary>The texts of the language played and English's, which stand in for a term it lacks.</summary>
    public static List<string> Of(LocalizationTable table, string code) =>
        [.. Texts(table, code), .. code == Localization.EnglishCode ? [] : Texts(table, Localization.EnglishCode)];

    private static IEnumerable<string> Texts(LocalizationTable table, string code) => table.Keys(code).Select(key => table.Text(key, code)!);
}
