using System.Globalization;

namespace Vesk.Desktop;

/// <summary>How a log line names characters no font has: each with its code, so a blank or a box still says which.</summary>
internal static class MissingGlyphs
{
    private const int Named = 12;

    public static string Describe(IReadOnlyCollection<char> characters)
    {
        var named = characters.Take(Named).Select(c => string.Create(CultureInfo.InvariantCulture, $"'{c}' U+{(int)c:X4}"));
        return string.Join(", ", named) + (characters.Count > Named ? $" and {characters.Count - Named} more" : "");
    }
}
