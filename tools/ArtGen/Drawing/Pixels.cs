using SkiaSharp;
using Vesk.Engine;

namespace Vesk.ArtGen.Drawing;

/// <summary>Cropping to content and stable PNG and packed-texture encoding.</summary>
internal static class Pixels
{
    /// <summary>The smallest rectangle holding every pixel that is not fully transparent; empty when none is.</summary>
    public static SKRectI ContentBounds(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int w = bitmap.Width, h = bitmap.Height;
        int left = w, top = h, right = -1, bottom = -1;
        for (var y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * w * 4, w * 4);
            for (var x = 0; x < w; x++)
            {
                if (row[(x * 4) + 3] != 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = y;
                }
            }
        }

        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    public static SKBitmap Crop(SKBitmap bitmap, SKRectI area)
    {
        var cropped = Stage.NewBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(cropped);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawBitmap(bitmap, area, new SKRect(0, 0, area.Width, area.Height));
        return cropped;
    }

    /// <summary>PNG bytes with every filter tried and the strongest compression; no time or text chunks.</summary>
    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }

    /// <summary>
    /// The catalogue's packed format: straight RGBA, rows from the top. Fully transparent pixels become 0,0,0,0,
    /// so the empty margins of a piece compress to almost nothing.
    /// </summary>
    public static byte[] EncodePacked(SKBitmap bitmap)
    {
        var premultiplied = bitmap.GetPixelSpan();
        var straight = new byte[premultiplied.Length];
        for (var i = 0; i < premultiplied.Length; i += 4)
        {
            var a = premultiplied[i + 3];
            if (a == 0)
            {
                continue;
            }

            for (var c = 0; c < 3; c++)
            {
                straight[i + c] = (byte)Math.Min(255, ((premultiplied[i + c] * 255) + (a / 2)) / a);
            }

            straight[i + 3] = a;
        }

        return PackedTexture.Encode(bitmap.Width, bitmap.Height, straight);
    }
}
