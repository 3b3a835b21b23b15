using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.Desktop;

/// <summary>Every text of every language in the localization table: the characters the atlas must hold.</summary>
internal static class TableTexts
{
    /// <summary>The texts of the table under the content root; the game reports a broken table itself, so this stays quiet.</summary>
    public static List<string> Of(string contentRoot) => Of(LocalizationTable.Load(contentRoot, new Log()));

    public static List<string> Of(LocalizationTable table) =>
        [.. table.Codes.SelectMany(code => table.Keys(code).Select(key => table.Text(key, code)!))];
}
