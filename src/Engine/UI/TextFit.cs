using System.Drawing;

namespace Vesk.Engine;

/// <summary>
/// The size a label with a floor (<see cref="Text.minFontSize"/>) is drawn at. A box that holds one line at the set
/// size takes the text on one line at the largest size down to the floor; when that is much smaller than the set
/// size, or the text does not fit one line even at the floor, or the box has room for more lines, the label wraps
/// (when it wraps at all) if that lets it be larger. When nothing fits, the floor. The answer is kept until the
/// text, sizes, box or font change.
/// </summary>
internal sealed class TextFit
{
    /// <summary>Down to this share of the set size, one line is kept even where wrapping would be a little larger.</summary>
    private const float OneLineShare = 0.8f;

    /// <summary>Halvings of the size range: the answer is within a thousandth of it.</summary>
    private const int Steps = 10;

    /// <summary>Rounding room for the height, in pixels, so lines that fill the box exactly are not counted as overflowing.</summary>
    private const float Slack = 0.5f;

    private string? keyText;
    private (float Set, float Floor, SizeF Box, bool Wrap, TextAlignment Alignment) key;
    private ITextMeasurer? keyMeasurer;
    private float size;

    public float Size(TextLayout layout, string text, float set, float floor, SizeF box, bool wrap, TextAlignment alignment, ITextMeasurer measurer)
    {
        if (floor <= 0 || floor >= set)
        {
            return set;
        }

        var wanted = (set, floor, box, wrap, alignment);
        if (ReferenceEquals(text, keyText) && key == wanted && measurer == keyMeasurer)
        {
            return size;
        }

        var fit = new Attempt(layout, text, box, alignment, measurer);
        var roomForLines = box.Height >= 2 * measurer.LineHeight(set);
        var oneLine = wrap && roomForLines ? null : Largest(fit, set, floor, wrap: false);
        var wrapped = wrap && !(oneLine >= set * OneLineShare) ? Largest(fit, set, floor, wrap: true) : null;
        size = Math.Max(oneLine ?? 0, wrapped ?? 0) is > 0 and var best ? best : floor;
        (keyText, key, keyMeasurer) = (text, wanted, measurer);
        return size;
    }

    /// <summary>Whether a laid-out label stays inside its box; the width is checked as strictly as lines break.</summary>
    public static bool Fits(TextLayout layout, float fontSize, SizeF box, ITextMeasurer measurer) =>
        layout.LineCount * measurer.LineHeight(fontSize) <= box.Height + Slack && layout.WidestLine <= box.Width;

    private static float? Largest(Attempt fit, float set, float floor, bool wrap)
    {
        if (fit.Fits(set, wrap))
        {
            return set;
        }

        if (!fit.Fits(floor, wrap))
        {
            return null;
        }

        var (fits, fails) = (floor, set);
        for (var i = 0; i < Steps; i++)
        {
            var middle = (fits + fails) / 2;
            (fits, fails) = fit.Fits(middle, wrap) ? (middle, fails) : (fits, middle);
        }

        return fits;
    }

    private readonly record struct Attempt(TextLayout Layout, string Text, SizeF Box, TextAlignment Alignment, ITextMeasurer Measurer)
    {
        public bool Fits(float fontSize, bool wrap)
        {
            Layout.Update(Text, fontSize, Box.Width, wrap, Alignment, Measurer);
            return TextFit.Fits(Layout, fontSize, Box, Measurer);
        }
    }
}
