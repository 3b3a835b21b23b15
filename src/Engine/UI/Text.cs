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

    public TextAlignment alignment;

    /// <summary>Breaks lines at spaces to fit the width; off, only newlines break lines.</summary>
    public bool wordWrap = true;

    private readonly TextLayout layout = new();

    /// <summary>Lines of the last drawing.</summary>
    public int LineCount => layout.LineCount;

    internal override void Append(DrawList drawList, in PlacedGraphic placed)
    {
        var measurer = Runtime.TextMeasurer;
        var size = fontSize * placed.Scale.Y;
        var rect = placed.Rect;
        layout.Update(text ?? "", size, rect.Width, wordWrap, alignment, measurer);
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
