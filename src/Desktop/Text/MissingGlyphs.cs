using System.Globalization;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Characters drawn that the atlas has no glyph for (a name from outside the game's texts, say) show as '?'; each is
/// named once in the log, so a '?' on the screen is never silent.
/// </summary>
internal sealed class MissingGlyphs(GlyphAtlas atlas, Log log)
{
    private const int Named = 12;

    private readonly HashSet<char> reported = [.. atlas.Lacking];

    /// <summary>Logs the characters of the text the atlas lacks that were not logged before.</summary>
    public void Check(string text)
    {
        List<char>? missing = null;
        foreach (var c in text)
        {
            if (!atlas.Has(c) && !char.IsControl(c) && reported.Add(c))
            {
                (missing ??= []).Add(c);
            }
        }

        if (missing is not null)
        {
            log.Warning($"The font has no glyph for {Describe(missing)}; they show as '?'");
        }
    }

    /// <summary>Each character with its code, so a blank or a box in the log still says which it was.</summary>
    public static string Describe(IReadOnlyCollection<char> characters)
    {
        var named = characters.Take(Named).Select(c => string.Create(CultureInfo.InvariantCulture, $"'{c}' U+{(int)c:X4}"));
        return string.Join(", ", named) + (characters.Count > Named ? $" and {characters.Count - Named} more" : "");
    }
}
