using SkiaSharp;
using Vesk.Engine;

namespace Vesk.ArtGen.Sheets;

/// <summary>The window's font (DejaVu Sans) for the headless game's text layout and for painting its texts.</summary>
internal sealed class SkiaTextMeasurer : ITextMeasurer, IDisposable
{
    private readonly SKTypeface typeface = SKTypeface.FromFamilyName("DejaVu Sans") ?? SKTypeface.Default;

    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        using var font = new SKFont(typeface, fontSize);
        return font.MeasureText(text.ToString());
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    /// <summary>A run of text whose line box starts at (left, top).</summary>
    public void Draw(SKCanvas canvas, string? text, float left, float top, float fontSize, SKColor color)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        using var font = new SKFont(typeface, fontSize) { Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, left, top - font.Metrics.Ascent, font, paint);
    }

    public void Dispose() => typeface.Dispose();
}
