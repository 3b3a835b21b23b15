/*
 * Collects labelled pictures row by row in memory and lays them out as one PNG when Write is
 * called. AddRow has to come before the first Add, since Add appends to the last row. Write sizes
 * the page from the rows, wraps long rows over several lines, has DrawCell paint each cell and
 * finally disposes the pictures, so it is the last step and works once. FaultCount and Faults read
 * only the texts, so they still work afterwards.
 */
using SkiaSharp;
using Vesk.ArtGen.Drawing;

namespace Vesk.ArtGen.Sheets;

/// <summary>
/// One contact sheet: a title, then rows of labelled cells of one size. A cell whose check failed is framed and
/// labelled in red, so a fault is seen at a glance.
/// </summary>
internal sealed class SheetPage(string title, int cellWidth, int cellHeight, int columns)
{
    /// <summary>
    /// Pixels. A line of cells is cellHeight + LabelHeight + Gap high, the label strip lying under
    /// the picture; RowHeadWidth is the column kept free at the left for row names.
    /// </summary>
    private const int Gap = 10;
    private const int LabelHeight = 34;
    private const int TitleHeight = 56;
    private const int RowHeadWidth = 150;

    private static readonly SKColor Paper = Shade.Hex("#F4F1F7");
    private static readonly SKColor Ink = Shade.Hex("#30283A");
    private static readonly SKColor Fault = Shade.Hex("#D32F2F");

    private readonly List<(string Head, List<Cell> Cells)> rows = [];

    public void AddRow(string head) => rows.Add((head, []));

    /// <summary>Adds a cell to the last row: the picture is scaled to fit the cell; the page takes ownership of it.</summary>
    public void Add(SKBitmap picture, string label, string? fault = null) => rows[^1].Cells.Add(new Cell(picture, label, fault));

    public int FaultCount => rows.Sum(r => r.Cells.Count(c => c.Fault is not null));

    /// <summary>Each marked cell as "row, label: fault".</summary>
    public IEnumerable<string> Faults => rows.SelectMany(r => r.Cells.Where(c => c.Fault is not null).Select(c => $"{r.Head}, {c.Label}: {c.Fault}"));

    public void Write(string file)
    {
        var width = RowHeadWidth + (columns * (cellWidth + Gap)) + Gap;
        var rowHeight = cellHeight + LabelHeight + Gap;
        // A row takes its cell count over columns, rounded up: 7 cells in 3 columns need 3 lines.
        // The minimum of 1 leaves an empty row space for its head, and the double keeps the
        // division from truncating.
        var height = TitleHeight + (rows.Sum(r => (int)Math.Ceiling(Math.Max(1, r.Cells.Count) / (double)columns)) * rowHeight) + Gap;
        using var page = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(page))
        {
            canvas.Clear(Paper);
            using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
            using var titleFont = new SKFont(typeface, 30);
            using var labelFont = new SKFont(typeface, 15);
            using var ink = new SKPaint { Color = Ink, IsAntialias = true };
            canvas.DrawText($"{title}   ({FaultCount} faults marked)", Gap, 38, titleFont, ink);
            var y = TitleHeight;
            foreach (var (head, cells) in rows)
            {
                canvas.DrawText(head, Gap, y + (cellHeight / 2f), labelFont, ink);
                for (var i = 0; i < cells.Count; i++)
                {
                    // Wraps at the same points the height above was counted with: in 3 columns,
                    // cells 3 and 6 start new lines. Cell 0 stays beside the row's head.
                    if (i > 0 && i % columns == 0)
                    {
                        y += rowHeight;
                    }

                    DrawCell(canvas, cells[i], RowHeadWidth + Gap + (i % columns * (cellWidth + Gap)), y, labelFont);
                }

                // Steps past the row's last line, or past the single line of an empty row.
                y += rowHeight;
            }
        }

        using (var data = page.Encode(SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(file, data.ToArray());
        }

        // Comes last because the drawing above still reads the pictures.
        foreach (var cell in rows.SelectMany(r => r.Cells))
        {
            cell.Picture.Dispose();
        }
    }

    private void DrawCell(SKCanvas canvas, Cell cell, float x, float y, SKFont font)
    {
        // The smaller ratio keeps the whole picture visible, and small ones are enlarged: 400x800
        // in a 200x200 cell scales by 0.25 to 100x200, centred with 50 pixels free on each side.
        var scale = MathF.Min((float)cellWidth / cell.Picture.Width, (float)cellHeight / cell.Picture.Height);
        var w = cell.Picture.Width * scale;
        var h = cell.Picture.Height * scale;
        var box = SKRect.Create(x + ((cellWidth - w) / 2), y + ((cellHeight - h) / 2), w, h);
        using (var image = SKImage.FromBitmap(cell.Picture))
        {
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var frame = new SKPaint { Color = cell.Fault is null ? Ink.WithAlpha(60) : Fault, Style = SKPaintStyle.Stroke, StrokeWidth = cell.Fault is null ? 1 : 4 };
        canvas.DrawRect(box, frame);
        using var text = new SKPaint { Color = cell.Fault is null ? Ink : Fault, IsAntialias = true };
        var label = cell.Fault is null ? cell.Label : $"{cell.Label}: {cell.Fault}";
        // Placed from the cell's bottom, not the picture's, so labels line up whatever the
        // pictures' shapes.
        canvas.DrawText(label, x, y + cellHeight + 20, font, text);
    }

    private sealed record Cell(SKBitmap Picture, string Label, string? Fault);
}
