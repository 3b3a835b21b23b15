using SkiaSharp;
using Vesk.ArtGen.Drawing;

namespace Vesk.ArtGen.Catalogue;

/// <summary>Square item icons: the item's pieces, layered, fitted on a soft disc or filling a rounded tile.</summary>
internal static class IconPainter
{
    public const int Size = 160;
    private const float DiscFill = 124f;
    private const float MaxZoom = 1.6f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Paints the icon of one variant. Pieces are cropped bitmaps with their place on the stage.</summary>
    public static SKBitmap Paint(IReadOnlyList<(SKBitmap Bitmap, SKRectI Area, int Order)> pieces, IconStyle style, SKRect? focus)
    {
        var icon = Stage.NewBitmap(Size, Size);
        using var canvas = new SKCanvas(icon);
        canvas.Clear(SKColors.Transparent);
        var area = focus ?? Union(pieces);
        if (style == IconStyle.Tile)
        {
            using var clip = Shapes.RoundRect(6, 6, Size - 6, Size - 6, 26);
            canvas.Save();
            canvas.ClipPath(clip, antialias: true);
            Place(canvas, pieces, area, MathF.Max((Size - 12) / area.Width, (Size - 12) / area.Height));
            canvas.Restore();
            Ink.Stroke(canvas, clip, SKColors.White.WithAlpha(0.9f), 5f);
            return icon;
        }

        DrawDisc(canvas);
        canvas.Save();
        if (focus is not null)
        {
            // A focused icon (the face of a whole body) is cut to the disc; whole items fit inside it anyway.
            using var clip = Shapes.Circle(Size / 2f, Size / 2f, (Size / 2f) - 3);
            canvas.ClipPath(clip, antialias: true);
        }

        Place(canvas, pieces, area, MathF.Min(MaxZoom, DiscFill / MathF.Max(area.Width, area.Height)));
        canvas.Restore();
        return icon;
    }

    private static void DrawDisc(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(Size * 0.42f, Size * 0.38f), Size * 0.6f, [Shade.Hex("#FFFFFF"), Shade.Hex("#F3E6FA")], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Size / 2f, Size / 2f, (Size / 2f) - 3, paint);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Shade.Hex("#E2CDEE") };
        canvas.DrawCircle(Size / 2f, Size / 2f, (Size / 2f) - 4.5f, ring);
    }

    private static void Place(SKCanvas canvas, IReadOnlyList<(SKBitmap Bitmap, SKRectI Area, int Order)> pieces, SKRect area, float zoom)
    {
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(zoom);
        canvas.Translate(-area.MidX, -area.MidY);
        foreach (var (bitmap, at, _) in pieces.OrderBy(p => p.Order))
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, new SKRect(at.Left, at.Top, at.Right, at.Bottom), Smooth);
        }
    }

    private static SKRect Union(IReadOnlyList<(SKBitmap Bitmap, SKRectI Area, int Order)> pieces)
    {
        var union = SKRect.Create(pieces[0].Area.Left, pieces[0].Area.Top, pieces[0].Area.Width, pieces[0].Area.Height);
        foreach (var (_, a, _) in pieces)
        {
            union.Union(new SKRect(a.Left, a.Top, a.Right, a.Bottom));
        }

        return union;
    }
}
