using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.Desktop.Tests;

internal static class EveryLanguage
{
    /// <summary>Every text of every language in the game's table, the characters an atlas of all of them holds.</summary>
    public static List<string> Texts(string contentRoot)
    {
        var table = LocalizationTable.Load(contentRoot, new Log());
        return [.. table.Codes.SelectMany(code => TableTexts.Of(table, code))];
    }
}
