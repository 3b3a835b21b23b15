namespace Vesk.Engine;

/// <summary>
/// Where a line may break besides spaces: Chinese and Japanese are written without them, so a line may break
/// between any two of their characters, but not before closing punctuation.
/// </summary>
internal static class LineBreaks
{
    private const string NoLineStart = "、。，．！？：；）」』】〕〉》ー…・ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ.,!?:;)";

    /// <summary>A character of writing without spaces: a line may break before and after it.</summary>
    public static bool BreaksAround(char c) =>
        c is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60') or (>= '\u3000' and <= '\u303F');

    /// <summary>Punctuation that stays on the line of the character before it.</summary>
    public static bool MayNotStartLine(char c) => NoLineStart.Contains(c, StringComparison.Ordinal);
}
