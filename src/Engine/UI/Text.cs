using System.Drawing;

namespace Vesk.Engine;

/// <summary>
/// A text label drawn in its object's rectangle with the host's font. <c>&lt;color=NAME&gt;</c> or
/// <c>&lt;color=#RRGGBB&gt;</c> ... <c>&lt;/color&gt;</c> colours a part of it.
/// </summary>
public sealed class Text : Graphic
{
    public string text = "";

    /// <summary>Size of the font in reference units.</summary>
    public float fontSize = 40f;

    /// <summary>The floor the label may shrink to so its text fits its box; 0 keeps <see cref="fontSize"/> always.</summary>
    public float minFontSize;

    public TextAlignment alignment;

    /// <summary>Breaks lines at spaces to fit the width; off, only newlines break lines.</summary>
    public bool wordWrap = true;

    private readonly TextLayout layout = new();
    private readonly TextFit fit = new();

    /// <summary>Lines of the last drawing.</summary>
    public int LineCount => layout.LineCount;

    /// <summary>The size of the last drawing, in reference units: <see cref="fontSize"/>, or less where the text had to shrink.</summary>
    public float DrawnFontSize { get; private set; }

    /// <summary>Whether the last drawing went past its box: too wide or too many lines even at the floor.</summary>
    public bool Overflows { get; private set; }

    internal override void Append(DrawList drawList, in PlacedGraphic placed)
    {
        var measurer = Runtime.TextMeasurer;
        var rect = placed.Rect;
        var shown = text ?? "";
        var size = fit.Size(layout, shown, fontSize * placed.Scale.Y, minFontSize * placed.Scale.Y, rect.Size, wordWrap, alignment, measurer);
        layout.Update(shown, size, rect.Width, wordWrap, alignment, measurer);
        DrawnFontSize = placed.Scale.Y > 0 ? size / placed.Scale.Y : fontSize;
        Overflows = shown.Length > 0 && !TextFit.Fits(layout, size, rect.Size, measurer);
        var lineHeight = measurer.LineHeight(size);
        var top = rect.Y + ((rect.Height - (layout.LineCount * lineHeight)) * TextLayout.Vertical(alignment));
        var runs = layout.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var destination = new RectangleF(rect.X + run.X, top + (run.Line * lineHeight), run.Width, lineHeight);
            if (!ScreenRects.Shows(destination, placed.Clip))
            {
                continue;
            }

            var runColor = run.Color is { } markup ? markup.WithAlpha(markup.A * color.A) : color;
            var tinted = runColor * Tint;
            drawList.Screen.Add(new ScreenDraw(ScreenDrawKind.Text, destination, tinted.WithAlpha(tinted.A * placed.Alpha), placed.Clip,
                Text: run.Text, FontSize: size));
        }
    }
}
