namespace Vesk.Engine;

internal sealed partial class TextLayout
{
    /// <summary>Breaks the plain text at newlines and, past the width, at spaces; a word wider than a line overflows it.</summary>
    private int BreakLines(float fontSize, float maxWidth, ITextMeasurer measurer)
    {
        var line = 0;
        var start = 0;
        while (true)
        {
            var newline = plain.IndexOf('\n', start);
            var paragraphEnd = newline < 0 ? plain.Length : newline;
            do
            {
                var end = FitEnd(start, paragraphEnd, fontSize, maxWidth, measurer);
                AddLine(start, TrimEnd(start, end), line++, fontSize, measurer);
                start = SkipSpaces(end, paragraphEnd);
            }
            while (start < paragraphEnd);

            if (newline < 0)
            {
                return line;
            }

            start = newline + 1;
        }
    }

    /// <summary>The end of the longest run of whole words from <paramref name="start"/> that fits; at least one word.</summary>
    private int FitEnd(int start, int paragraphEnd, float fontSize, float maxWidth, ITextMeasurer measurer)
    {
        var fitted = start;
        while (fitted < paragraphEnd)
        {
            var wordEnd = WordEnd(SkipSpaces(fitted, paragraphEnd), paragraphEnd);

            if (fitted > start && measurer.Measure(plain.AsSpan(start, wordEnd - start), fontSize) > maxWidth)
            {
                break;
            }

            fitted = wordEnd;
        }

        return fitted;
    }

    /// <summary>
    /// The end of the word at <paramref name="from"/>: the next space, or the next character of writing without
    /// spaces; such a character is a word of its own, with the punctuation that may not start a line.
    /// </summary>
    private int WordEnd(int from, int end)
    {
        if (from < end && LineBreaks.BreaksAround(plain[from]))
        {
            from++;
        }
        else
        {
            while (from < end && plain[from] != ' ' && !LineBreaks.BreaksAround(plain[from]))
            {
                from++;
            }
        }

        while (from < end && LineBreaks.MayNotStartLine(plain[from]))
        {
            from++;
        }

        return from;
    }

    private void AddLine(int start, int end, int line, float fontSize, ITextMeasurer measurer)
    {
        WidestLine = Math.Max(WidestLine, measurer.Measure(plain.AsSpan(start, end - start), fontSize));
        var color = ColorAt(start);
        var runStart = start;
        for (var i = start; i <= end; i++)
        {
            var next = i < end ? ColorAt(i) : null;
            if (i < end && next == color)
            {
                continue;
            }

            if (i > runStart)
            {
                var x = measurer.Measure(plain.AsSpan(start, runStart - start), fontSize);
                var width = measurer.Measure(plain.AsSpan(runStart, i - runStart), fontSize);
                runs.Add(new TextRun(plain[runStart..i], x, width, line, color));
            }

            runStart = i;
            color = next;
        }
    }

    /// <summary>The markup colour of one character of the plain text; none for the label's own colour.</summary>
    private Color? ColorAt(int index)
    {
        Color? color = null;
        foreach (var change in changes)
        {
            if (change.Start > index)
            {
                break;
            }

            color = change.Color;
        }

        return color;
    }

    private int SkipSpaces(int from, int end)
    {
        while (from < end && plain[from] == ' ')
        {
            from++;
        }

        return from;
    }

    private int TrimEnd(int start, int end)
    {
        while (end > start && plain[end - 1] == ' ')
        {
            end--;
        }

        return end;
    }
}
