namespace Vesk.Engine;

/// <summary>A fixed-advance estimate for hosts without a font (headless runs): layout stays deterministic.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public const float AdvancePerEm = 0.55f;

    public float Measure(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * AdvancePerEm;

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
