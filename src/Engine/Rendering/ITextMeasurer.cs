namespace Vesk.Engine;

/// <summary>Text widths for layout; the host measures with its real font, a headless host estimates.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in pixels of the characters of <paramref name="text"/> at the given font size.</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Height of one line in pixels at the given font size.</summary>
    float LineHeight(float fontSize);
}
