/*
 * Scans the source once from left to right, copying text to the plain builder and recording each
 * colour change at its index in the plain text. A stack of open colours lets a closing tag return
 * to the enclosing one. Parse clears the caller's three collections first, so they can be reused.
 */
using System.Text;

namespace Vesk.Engine;

/// <summary>
/// Strips <c>&lt;color=NAME|#RRGGBB&gt;...&lt;/color&gt;</c> markup (nestable) from a label's text and notes where
/// the colour changes. A tag that can't be read stays in the text as it was written.
/// </summary>
internal static class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    public static void Parse(string source, StringBuilder plain, List<ColorChange> changes, Stack<Color> open)
    {
        plain.Clear();
        changes.Clear();
        open.Clear();
        var i = 0;
        while (i < source.Length)
        {
            if (source[i] == '<' && TryOpen(source, i, out var color, out var next))
            {
                open.Push(color);
                changes.Add(new ColorChange(plain.Length, color));
                i = next;
            }
            else if (source[i] == '<' && open.Count > 0 && string.CompareOrdinal(source, i, CloseTag, 0, CloseTag.Length) == 0)
            {
                open.Pop();
                // Null returns to the label's own colour: "a<color=red>b</color>c" gives "abc"
                // with red at 1 and null at 2.
                changes.Add(new ColorChange(plain.Length, open.Count > 0 ? open.Peek() : null));
                i += CloseTag.Length;
            }
            else
            {
                // An unreadable tag, or a closing tag with nothing open, also lands here and is
                // copied character by character.
                plain.Append(source[i]);
                i++;
            }
        }
    }

    private static bool TryOpen(string source, int at, out Color color, out int next)
    {
        color = default;
        next = at;
        // The comparison is case-sensitive, unlike the colour names.
        if (string.CompareOrdinal(source, at, OpenTag, 0, OpenTag.Length) != 0)
        {
            return false;
        }

        var end = source.IndexOf('>', at + OpenTag.Length);
        if (end < 0)
        {
            return false;
        }

        var value = source[(at + OpenTag.Length)..end].Trim('"', '\'', ' ');
        // Set even when the colour fails to parse; Parse uses it only on success.
        next = end + 1;
        return NamedColors.TryParse(value, out color);
    }
}
