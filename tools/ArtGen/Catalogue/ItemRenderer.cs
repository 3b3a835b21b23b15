using System.Numerics;
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using Vesk.ArtGen.Output;
using Vesk.Engine;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Draws one item: paints each piece on the stage, crops it, writes it and every recoloured copy to
/// ItemsSprites, and writes one icon per colouring (painted again at the icon's scale) to ItemsIcons, all as packed textures.
/// </summary>
internal static class ItemRenderer
{
    private const int SpritePadding = 2;

    public static RenderedItem Render(GroupDefinition group, int index, ContentWriter output)
    {
        var baseName = group.ItemBaseName(index);
        var art = group.Art.Draw(index);
        var variants = group.VariantsOf(index, art.Unsuited);
        var drawn = art.Pieces.Select(p => (Piece: p, Name: SpriteName(baseName, p.Role), Crop: PaintAndCrop(p))).ToList();
        var iconArea = group.IconFocus.AreaFor([.. drawn.Select(d => (d.Piece.Role, d.Crop.Content))]);
        try
        {
            foreach (var suffix in variants)
            {
                for (var i = 0; i < drawn.Count; i++)
                {
                    using var recoloured = Recolor.Apply(drawn[i].Crop.Bitmap, drawn[i].Piece.Recolored ? suffix : "");
                    output.Write($"Resources/ItemsSprites/{group.BaseName}/{drawn[i].Name}{suffix}.{PackedTexture.Extension}", Pixels.EncodePacked(recoloured));
                }

                using (var icon = IconPainter.Paint(art.Pieces, iconArea, group.Icon, suffix))
                {
                    output.Write($"Resources/ItemsIcons/{group.BaseName}/{baseName}_icon{suffix}.{PackedTexture.Extension}", Pixels.EncodePacked(icon));
                }
            }

            var pieces = drawn.Select(d => Describe(d.Piece, d.Name, d.Crop.Bitmap, d.Crop.Area)).ToList();
            return new RenderedItem(baseName, art.Slots, pieces, variants);
        }
        finally
        {
            drawn.ForEach(d => d.Crop.Bitmap.Dispose());
        }
    }

    private static string SpriteName(string baseName, string role) => role.Length == 0 ? baseName : $"{baseName}_{role}";

    /// <summary>The piece's picture cropped with a clear border (<c>Area</c>), and where its content lies on the stage.</summary>
    private static (SKBitmap Bitmap, SKRectI Area, SKRectI Content) PaintAndCrop(PieceArt piece)
    {
        using var stage = Stage.NewBitmap();
        using (var canvas = new SKCanvas(stage))
        {
            canvas.Clear(SKColors.Transparent);
            piece.Paint(canvas);
        }

        var content = Pixels.ContentBounds(stage);
        if (content.IsEmpty)
        {
            throw new InvalidOperationException($"piece '{piece.Role}' paints nothing");
        }

        // A clear border round the picture, so filtering at the sprite's edge fades to nothing instead of stopping short.
        var area = SKRectI.Intersect(SKRectI.Inflate(content, SpritePadding, SpritePadding), new SKRectI(0, 0, Stage.Width, Stage.Height));
        return (Pixels.Crop(stage, area), area, content);
    }

    private static RenderedPiece Describe(PieceArt piece, string name, SKBitmap bitmap, SKRectI area)
    {
        var center = Stage.ToWorld(area.Left + (area.Width / 2f), area.Top + (area.Height / 2f));
        var size = new Vector2(area.Width / Stage.PixelsPerUnit, area.Height / Stage.PixelsPerUnit);
        if (!piece.Tappable)
        {
            return new RenderedPiece(name, piece.SortingOrder, center, size, null, piece.Skybox);
        }

        var outline = piece.Collider ?? [.. ConvexHull.OfSolidPixels(bitmap).Select(p => new SKPoint(p.X + area.Left, p.Y + area.Top))];
        var local = outline.Select(p => Stage.ToWorld(p.X, p.Y) - center).ToList();
        return new RenderedPiece(name, piece.SortingOrder, center, size, local);
    }
}
