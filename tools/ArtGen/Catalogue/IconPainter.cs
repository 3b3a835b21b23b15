using SkiaSharp;
using Vesk.ArtGen.Drawing;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Square item icons: the item's pieces painted again at the icon's own scale (so a zoomed item stays sharp),
/// each recoloured for the variant as its sprite is, layered and laid on a soft disc, a skin-coloured disc or a rounded tile.
/// </summary>
internal static class IconPainter
{
    public const int Size = 160;
    private const float DiscFill = 128f;
    private const float MaxZoom = 3f;

    private static readonly SKColor Skin = Shade.Hex("#F1C8A8");

    /// <summary>Paints the icon of one variant, showing <paramref name="area"/> (stage pixels) as large as it fits.</summary>
    public static SKBitmap Paint(IReadOnlyList<PieceArt> pieces, SKRect area, IconStyle style, string suffix)
    {
        var icon = Stage.NewBitmap(Size, Size);
        using var canvas = new SKCanvas(icon);
        canvas.Clear(SKColors.Transparent);
        using var edge = style == IconStyle.Tile ? Shapes.RoundRect(6, 6, Size - 6, Size - 6, 26) : Shapes.Circle(Size / 2f, Size / 2f, (Size / 2f) - 3);
        if (style != IconStyle.Tile)
        {
            DrawDisc(canvas, style == IconStyle.SkinDisc);
        }

        var zoom = style == IconStyle.Tile
            ? MathF.Max((Size - 12) / area.Width, (Size - 12) / area.Height)
            : MathF.Min(MaxZoom, DiscFill / MathF.Max(area.Width, area.Height));
        foreach (var piece in pieces.OrderBy(p => p.SortingOrder))
        {
            using var painted = PaintPiece(piece, area, zoom, edge);
            using var recoloured = Recolor.Apply(painted, piece.Recolored ? suffix : "");
            canvas.DrawBitmap(recoloured, 0, 0);
        }

        if (style == IconStyle.Tile)
        {
            Ink.Stroke(canvas, edge, SKColors.White.WithAlpha(0.9f), 5f);
        }

        return icon;
    }

    /// <summary>One piece alone at the icon's scale, cut to the icon's edge: what the variant's recolouring turns.</summary>
    private static SKBitmap PaintPiece(PieceArt piece, SKRect area, float zoom, SKPath edge)
    {
        var layer = Stage.NewBitmap(Size, Size);
        using var canvas = new SKCanvas(layer);
        canvas.Clear(SKColors.Transparent);
        canvas.ClipPath(edge, antialias: true);
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(zoom);
        canvas.Translate(-area.MidX, -area.MidY);
        piece.Paint(canvas);
        return layer;
    }

    private static void DrawDisc(SKCanvas canvas, bool skin)
    {
        var (light, dark, ring) = skin ? (Skin.Lighter(0.25f), Skin, Skin.Darker(0.18f)) : (Shade.Hex("#FFFFFF"), Shade.Hex("#F3E6FA"), Shade.Hex("#E2CDEE"));
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Size * 0.42f, Size * 0.38f), Size * 0.6f, [light, dark], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Size / 2f, Size / 2f, (Size / 2f) - 3, paint);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ring };
        canvas.DrawCircle(Size / 2f, Size / 2f, (Size / 2f) - 4.5f, stroke);
    }
}
