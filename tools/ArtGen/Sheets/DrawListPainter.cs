/*
 * Turns an engine draw list into a new bitmap with Skia. Paint first drops cached images of
 * released textures, then fills the bitmap layer by layer; backdrop, world and screen pictures all
 * come from ImageOf, which keeps one SKImage per texture until that texture's version changes.
 * This cache is the state carried between calls, so a painter kept across frames saves copying,
 * and it must be disposed at the end. The font is borrowed: Dispose leaves it to its owner.
 */
using System.Numerics;
using SkiaSharp;
using Vesk.Engine;
using EngineColor = Vesk.Engine.Color;

namespace Vesk.ArtGen.Sheets;

/// <summary>
/// Paints an engine draw list as the window host does, in its order: the backdrop covering the window, the world
/// sprites as sorted through the camera, then the screen layer (quads, texts and their clips).
/// </summary>
internal sealed class DrawListPainter(SkiaTextMeasurer font) : IDisposable
{
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Keyed by reference, so two textures never share an entry. Version records the texture's
    /// state when its pixels were copied; a mismatch marks the copy as stale.
    /// </summary>
    private readonly Dictionary<Texture, (int Version, SKImage Image)> images = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The caller owns the returned bitmap and has to dispose it.
    /// </summary>
    public SKBitmap Paint(DrawList list, int width, int height)
    {
        ForgetReleased();
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSkia(list.ClearColor));
        if (list.Backdrop is { } backdrop && ImageOf(backdrop) is { } sky)
        {
            PaintCover(canvas, sky, width, height);
        }

        PaintWorld(canvas, list);
        PaintScreen(canvas, list);
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var (_, entry) in images)
        {
            entry.Image.Dispose();
        }

        images.Clear();
    }

    private static void PaintCover(SKCanvas canvas, SKImage sky, float width, float height)
    {
        // The larger ratio fills the window and lets the other side overflow evenly: a 1000x500
        // picture in an 800x600 window takes max(0.8, 1.2) = 1.2, becomes 1200x600 and runs from x
        // = -200 to 1000.
        var scale = MathF.Max(width / sky.Width, height / sky.Height);
        var w = sky.Width * scale;
        var h = sky.Height * scale;
        canvas.DrawImage(sky, new SKRect((width - w) / 2, (height - h) / 2, (width + w) / 2, (height + h) / 2), Linear);
    }

    /// <summary>The world through the draw list's own projection, the one the window draws and picks with.</summary>
    private void PaintWorld(SKCanvas canvas, DrawList list)
    {
        foreach (var draw in list.World)
        {
            if (ImageOf(draw.Sprite.Texture) is not { } image)
            {
                continue;
            }

            var sprite = draw.Sprite;
            var placed = list.Projection.SpriteRect(sprite, draw.Position, draw.Scale);
            var destination = SKRect.Create(placed.X, placed.Y, placed.Width, placed.Height);
            var source = SKRect.Create(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height);
            canvas.Save();
            // A negative scale mirrors the picture inside the rectangle it covers.
            canvas.Scale(draw.Scale.X < 0 ? -1 : 1, draw.Scale.Y < 0 ? -1 : 1, destination.MidX, destination.MidY);
            DrawTinted(canvas, image, source, destination, draw.Color);
            canvas.Restore();
        }
    }

    private void PaintScreen(SKCanvas canvas, DrawList list)
    {
        foreach (var item in list.Screen)
        {
            // Saved per item, so neither its clip nor its rotation reaches the next one.
            canvas.Save();
            // An empty clip means unclipped. The clip is set before the rotation, so it stays
            // upright in the window while the item turns inside it.
            if (!item.Clip.IsEmpty)
            {
                canvas.ClipRect(SKRect.Create(item.Clip.X, item.Clip.Y, item.Clip.Width, item.Clip.Height));
            }

            var d = SKRect.Create(item.Destination.X, item.Destination.Y, item.Destination.Width, item.Destination.Height);
            // Text uses only the destination's top left corner: it is neither rotated nor fitted
            // to the width.
            if (item.Kind == ScreenDrawKind.Text)
            {
                font.Draw(canvas, item.Text, d.Left, d.Top, item.FontSize, ToSkia(item.Color));
            }
            else
            {
                canvas.RotateDegrees(item.RotationDegrees, d.MidX, d.MidY);
                if (item.Texture is null)
                {
                    using var paint = new SKPaint { Color = ToSkia(item.Color), IsAntialias = true };
                    canvas.DrawRect(d, paint);
                }
                else if (ImageOf(item.Texture) is { } image)
                {
                    // An empty source stands for the whole texture.
                    var source = item.Source.IsEmpty ? SKRect.Create(image.Width, image.Height) : SKRect.Create(item.Source.X, item.Source.Y, item.Source.Width, item.Source.Height);
                    DrawTinted(canvas, image, source, d, item.Color);
                }
            }

            canvas.Restore();
        }
    }

    private static void DrawTinted(SKCanvas canvas, SKImage image, SKRect source, SKRect destination, EngineColor tint)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Modulate multiplies each channel, alpha included, by the tint, so a half-transparent
        // tint halves the picture's opacity. White would change nothing and needs no filter.
        if (tint != EngineColor.White)
        {
            paint.ColorFilter = SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
        }

        // Strict keeps samples inside the source rectangle, as a clamped texture does.
        canvas.DrawImage(image, source, destination, Linear, paint);
    }

    private SKImage? ImageOf(Texture texture)
    {
        if (texture.IsReleased)
        {
            return null;
        }

        if (images.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            return entry.Image;
        }

        // On a miss the entry is default and its Image null, hence the null check; on a stale
        // version this frees the old copy before it is overwritten.
        entry.Image?.Dispose();
        var image = SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), texture.PixelData);
        images[texture] = (texture.Version, image);
        return image;
    }

    private void ForgetReleased()
    {
        // ToList takes the keys first, so entries are not removed from the dictionary while it is
        // being walked.
        foreach (var texture in images.Keys.Where(t => t.IsReleased).ToList())
        {
            images.Remove(texture, out var entry);
            entry.Image.Dispose();
        }
    }

    private static SKColor ToSkia(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new SKColor(r, g, b, a);
    }
}
