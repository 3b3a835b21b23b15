namespace Vesk.Engine;

/// <summary>
/// A fixed-advance estimate for hosts without a font (headless runs): layout stays deterministic. Chinese and
/// Japanese characters are square, a full em wide.
/// </summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public const float AdvancePerEm = 0.55f;

    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        var ems = 0f;
        foreach (var c in text)
        {
            ems += LineBreaks.BreaksAround(c) ? 1 : AdvancePerEm;
        }

        return ems * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
