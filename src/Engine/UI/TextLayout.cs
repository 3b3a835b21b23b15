using System.Text;

namespace Vesk.Engine;

/// <summary>
/// The lines and colour runs of one label, kept until its text, size, width, wrapping, alignment or font change,
/// so a label that stays the same costs nothing to draw again.
/// </summary>
internal sealed partial class TextLayout
{
    private readonly StringBuilder plainBuilder = new();
    private readonly List<ColorChange> changes = [];
    private readonly Stack<Color> openColors = new();
    private readonly List<TextRun> runs = [];
    private string plain = "";

    private string? keyText;
    private float keyFontSize;
    private float keyWidth;
    private bool keyWrap;
    private TextAlignment keyAlignment;
    private ITextMeasurer? keyMeasurer;

    public IReadOnlyList<TextRun> Runs => runs;

    public int LineCount { get; private set; }

    /// <summary>The width of the widest line, in pixels.</summary>
    public float WidestLine { get; private set; }

    public void Update(string text, float fontSize, float width, bool wrap, TextAlignment alignment, ITextMeasurer measurer)
    {
        if (ReferenceEquals(text, keyText) && fontSize == keyFontSize && width == keyWidth && wrap == keyWrap
            && alignment == keyAlignment && measurer == keyMeasurer)
        {
            return;
        }

        if (!string.Equals(text, keyText, StringComparison.Ordinal))
        {
            RichText.Parse(text, plainBuilder, changes, openColors);
            plain = plainBuilder.ToString();
        }

        (keyText, keyFontSize, keyWidth, keyWrap, keyAlignment, keyMeasurer) = (text, fontSize, width, wrap, alignment, measurer);
        runs.Clear();
        WidestLine = 0;
        LineCount = BreakLines(fontSize, wrap ? width : float.PositiveInfinity, measurer);
        Align(width, alignment);
    }

    /// <summary>0 for left, 0.5 for centred, 1 for right alignment.</summary>
    public static float Horizontal(TextAlignment alignment) => (int)alignment % 3 * 0.5f;

    /// <summary>0 for top, 0.5 for middle, 1 for bottom alignment.</summary>
    public static float Vertical(TextAlignment alignment) => (int)alignment / 3 * 0.5f;

    private void Align(float width, TextAlignment alignment)
    {
        var share = Horizontal(alignment);
        if (share == 0)
        {
            return;
        }

        var line = -1;
        var shift = 0f;
        for (var i = 0; i < runs.Count; i++)
        {
            if (runs[i].Line != line)
            {
                line = runs[i].Line;
                shift = (width - LineWidth(i)) * share;
            }

            runs[i] = runs[i] with { X = runs[i].X + shift };
        }
    }

    /// <summary>The width of the line whose first run is at <paramref name="first"/>.</summary>
    private float LineWidth(int first)
    {
        var last = first;
        while (last + 1 < runs.Count && runs[last + 1].Line == runs[first].Line)
        {
            last++;
        }

        return runs[last].X + runs[last].Width - runs[first].X;
    }
}
