using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>
/// The house style: flat colour, a soft shadow along the edges away from the light (top left), a soft rim of
/// light on the lit edges, and a dark outline in the shape's own hue.
/// </summary>
internal static class Ink
{
    public const float LineWidth = 4.5f;

    /// <summary>A filled, shaded and outlined shape. <paramref name="scale"/> shrinks the shading for small shapes.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor color, float scale = 1f, bool outline = true)
    {
        Fill(canvas, path, color, scale);
        if (outline)
        {
            Stroke(canvas, path, color.Outline(), LineWidth * MathF.Max(0.6f, MathF.Min(1f, scale)));
        }
    }

    /// <summary>Colour and soft shading without the outline (for shapes whose outline another shape draws).</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor color, float scale = 1f)
    {
        var bounds = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom),
                [color.Lighter(0.06f), color.Darker(0.05f)], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        SoftEdge(canvas, path, color.Darker(0.38f).WithAlpha(0.45f), 20f * scale, 7f * scale, -9f * scale);
        SoftEdge(canvas, path, color.Lighter(0.55f).WithAlpha(0.5f), 9f * scale, 3.5f * scale, 6f * scale);
        canvas.Restore();
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width = LineWidth)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = color,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A plain fill, for details like buttons, stripes and pupils.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        canvas.DrawPath(path, paint);
    }

    public static void Dot(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A soft blurred blob, for blush and glows.</summary>
    public static void Glow(SKCanvas canvas, SKRect oval, SKColor color, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        canvas.DrawOval(oval, paint);
    }

    /// <summary>A blurred copy of the outline moved against the edge it shades; the caller clips to the shape.</summary>
    private static void SoftEdge(SKCanvas canvas, SKPath path, SKColor color, float width, float blur, float offset)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            Color = color,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        canvas.Save();
        canvas.Translate(offset, offset);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
