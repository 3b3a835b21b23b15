/*
 * Composes a scene on the CPU by painting the backdrop first and then the sprites in list order,
 * so a later sprite covers an earlier one. Compose turns each item into a source rectangle in
 * texture pixels and a target area in picture pixels, and Paint blends it into a shared float
 * canvas through Sample and Texel. Colours stay premultiplied by alpha on that canvas until
 * Unpremultiplied converts them to straight-alpha bytes at the end.
 */
using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// Paints world sprites (and the backdrop, covering the picture as it covers the window) into an RGBA picture of
/// any size, without a window. Each picture pixel samples the sprite's own texture (bilinear), so a larger picture
/// shows more of the art's detail rather than larger pixels. Safe on any thread: it reads the pixels the scene took.
/// </summary>
public static class PictureCompositor
{
    /// <summary>Straight-alpha RGBA rows from the top; without a backdrop what no sprite covers stays transparent.</summary>
    public static byte[] Compose(PictureScene scene)
    {
        var (width, height) = (scene.Width, scene.Height);
        var canvas = new float[width * height * 4];
        var pixels = new Dictionary<Texture, byte[]>(ReferenceEqualityComparer.Instance);
        // Decodes a texture at most once per call, however many sprites share it. Decode may
        // return the snapshot's own array, so painting must only read it.
        byte[] PixelsOf(Texture texture)
        {
            if (!pixels.TryGetValue(texture, out var rgba))
            {
                rgba = scene.Pixels[texture].Decode();
                pixels[texture] = rgba;
            }

            return rgba;
        }

        if (scene.Backdrop is { } backdrop)
        {
            // The larger ratio makes the backdrop cover both axes: 200 x 100 into 100 x 100 gives
            // scale 1 and an area from x = -50 to 150, whose overhang Paint cuts off.
            var scale = MathF.Max((float)width / backdrop.Width, (float)height / backdrop.Height);
            var (w, h) = (backdrop.Width * scale, backdrop.Height * scale);
            var area = new RectangleF((width - w) / 2, (height - h) / 2, w, h);
            Paint(canvas, width, height, PixelsOf(backdrop), backdrop.Width, new RectangleF(0, 0, backdrop.Width, backdrop.Height), area, false, false, Color.White);
        }

        foreach (var draw in scene.Sprites)
        {
            var sprite = draw.Sprite;
            var area = scene.Projection.SpriteRect(sprite, draw.Position, draw.Scale);
            // Mirroring travels as flags taken from the scale's signs, because Paint draws nothing
            // for an area without positive width and height.
            Paint(canvas, width, height, PixelsOf(sprite.Texture), sprite.Texture.Width, sprite.Rect, area, draw.Scale.X < 0, draw.Scale.Y < 0, draw.Color);
        }

        return Unpremultiplied(canvas);
    }

    /// <summary>Lays a texture rectangle over a picture area, "over" in premultiplied alpha.</summary>
    private static void Paint(float[] canvas, int width, int height, byte[] texels, int stride, RectangleF source, RectangleF area,
        bool mirrorX, bool mirrorY, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var x0 = Math.Max(0, (int)MathF.Floor(area.Left));
        var x1 = Math.Min(width, (int)MathF.Ceiling(area.Right));
        var y0 = Math.Max(0, (int)MathF.Floor(area.Top));
        var y1 = Math.Min(height, (int)MathF.Ceiling(area.Bottom));
        var perPixel = new Vector2(source.Width / area.Width, source.Height / area.Height);
        for (var y = y0; y < y1; y++)
        {
            // Measured at the pixel's centre, so a pixel is painted wholly or not at all: with a
            // top of 10.6, row 10 has its centre at 10.5 and is skipped.
            var fy = (y + 0.5f - area.Top) * perPixel.Y;
            if (fy < 0 || fy > source.Height)
            {
                continue;
            }

            var v = source.Top + (mirrorY ? source.Height - fy : fy);
            for (var x = x0; x < x1; x++)
            {
                var fx = (x + 0.5f - area.Left) * perPixel.X;
                if (fx < 0 || fx > source.Width)
                {
                    continue;
                }

                var u = source.Left + (mirrorX ? source.Width - fx : fx);
                // The tint's alpha also scales the colour, which keeps the result premultiplied:
                // opaque white under a tint of (1, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5).
                var texel = Sample(texels, stride, source, u, v) * new Vector4(tint.R, tint.G, tint.B, tint.A) * new Vector4(tint.A, tint.A, tint.A, 1);
                var at = ((y * width) + x) * 4;
                var under = new Vector4(canvas[at], canvas[at + 1], canvas[at + 2], canvas[at + 3]);
                var over = texel + (under * (1 - texel.W));
                (canvas[at], canvas[at + 1], canvas[at + 2], canvas[at + 3]) = (over.X, over.Y, over.Z, over.W);
            }
        }
    }

    /// <summary>Bilinear, premultiplied, never reading outside the sprite's own rectangle.</summary>
    private static Vector4 Sample(byte[] texels, int stride, RectangleF source, float u, float v)
    {
        var left = (int)source.Left;
        var top = (int)source.Top;
        var right = (int)MathF.Ceiling(source.Right) - 1;
        var bottom = (int)MathF.Ceiling(source.Bottom) - 1;
        // Texel centres lie at half positions: u = 3.5 yields texel 3 alone, u = 4 an even mix of
        // 3 and 4.
        var tx = u - 0.5f;
        var ty = v - 0.5f;
        var ix = (int)MathF.Floor(tx);
        var iy = (int)MathF.Floor(ty);
        var ax = tx - ix;
        var ay = ty - iy;
        // Clamping each corner repeats the edge texel, so neighbours in a shared texture don't
        // bleed in.
        var a = Texel(texels, stride, Math.Clamp(ix, left, right), Math.Clamp(iy, top, bottom));
        var b = Texel(texels, stride, Math.Clamp(ix + 1, left, right), Math.Clamp(iy, top, bottom));
        var c = Texel(texels, stride, Math.Clamp(ix, left, right), Math.Clamp(iy + 1, top, bottom));
        var d = Texel(texels, stride, Math.Clamp(ix + 1, left, right), Math.Clamp(iy + 1, top, bottom));
        return Vector4.Lerp(Vector4.Lerp(a, b, ax), Vector4.Lerp(c, d, ax), ay);
    }

    private static Vector4 Texel(byte[] texels, int stride, int x, int y)
    {
        var at = ((y * stride) + x) * 4;
        // Premultiplying before the blend keeps the hidden colour of transparent texels out of
        // sprite edges.
        var alpha = texels[at + 3] / 255f;
        return new Vector4(texels[at] / 255f * alpha, texels[at + 1] / 255f * alpha, texels[at + 2] / 255f * alpha, alpha);
    }

    private static byte[] Unpremultiplied(float[] canvas)
    {
        var rgba = new byte[canvas.Length];
        for (var i = 0; i < canvas.Length; i += 4)
        {
            var alpha = canvas[i + 3];
            // Skipping avoids dividing by zero and leaves the pixel as four zero bytes.
            if (alpha <= 0)
            {
                continue;
            }

            rgba[i] = ToByte(canvas[i] / alpha);
            rgba[i + 1] = ToByte(canvas[i + 1] / alpha);
            rgba[i + 2] = ToByte(canvas[i + 2] / alpha);
            rgba[i + 3] = ToByte(alpha);
        }

        return rgba;
    }

    /// <summary>
    /// Clamps before the cast, since a channel above 1 would not fit a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
