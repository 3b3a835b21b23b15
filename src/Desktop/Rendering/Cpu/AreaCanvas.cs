using System.Runtime.CompilerServices;
using SDL;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

/// <summary>
/// One window area composed on the CPU, in the window's own pixel layout: premultiplied BGRA, one uint a pixel
/// (blue in the low byte), rows from the top. The layers' pictures are laid over it, the moving sprites painted
/// with bilinear sampling, each blended "over" as the renderer blends them.
/// </summary>
internal sealed class AreaCanvas
{
    private uint[] pixels = [];
    private int[] columns = [];
    private SDL_Rect area;

    /// <summary>The area being composed, in window pixels.</summary>
    public SDL_Rect Area => area;

    /// <summary>The composed rows of <see cref="Area"/>.</summary>
    public ReadOnlySpan<uint> Pixels => pixels.AsSpan(0, area.w * area.h);

    /// <summary>Starts an area; its pixels are undefined until the bottom picture is laid.</summary>
    public void Begin(SDL_Rect at)
    {
        area = at;
        var count = at.w * at.h;
        if (pixels.Length < count)
        {
            pixels = new uint[count];
        }

        if (columns.Length < at.w * 2)
        {
            columns = new int[at.w * 2];
        }
    }

    /// <summary>Lays a premultiplied picture of the window area <paramref name="at"/>; an opaque one is copied.</summary>
    public void Lay(ReadOnlySpan<uint> picture, SDL_Rect at, bool opaque)
    {
        var (left, top) = (Math.Max(area.x, at.x), Math.Max(area.y, at.y));
        var (right, bottom) = (Math.Min(area.x + area.w, at.x + at.w), Math.Min(area.y + area.h, at.y + at.h));
        if (right <= left)
        {
            return;
        }

        for (var y = top; y < bottom; y++)
        {
            var from = picture.Slice(((y - at.y) * at.w) + left - at.x, right - left);
            var to = pixels.AsSpan(((y - area.y) * area.w) + left - area.x, right - left);
            if (opaque)
            {
                from.CopyTo(to);
                continue;
            }

            for (var x = 0; x < from.Length; x++)
            {
                to[x] = Over(from[x], to[x]);
            }
        }
    }

    /// <summary>
    /// Paints the <paramref name="source"/> rectangle of a premultiplied texture over the window rectangle
    /// <paramref name="placed"/>, mirrored as asked, tinted (straight alpha) and sampled bilinearly within the source
    /// rectangle; pixels whose centres lie inside <paramref name="placed"/> are painted.
    /// </summary>
    public void Paint(TexelPicture texture, DrawRect source, DrawRect placed, bool mirrorX, bool mirrorY, Engine.Color tint)
    {
        var x0 = Math.Max(area.x, (int)MathF.Ceiling(placed.Left - 0.5f));
        var x1 = Math.Min(area.x + area.w, (int)MathF.Ceiling(placed.Right - 0.5f));
        var y0 = Math.Max(area.y, (int)MathF.Ceiling(placed.Top - 0.5f));
        var y1 = Math.Min(area.y + area.h, (int)MathF.Ceiling(placed.Bottom - 0.5f));
        if (x1 <= x0 || y1 <= y0 || tint.A <= 0)
        {
            return;
        }

        var (first, last) = ((int)source.Left, (int)MathF.Ceiling(source.Right) - 1);
        var (firstRow, lastRow) = ((int)source.Top, (int)MathF.Ceiling(source.Bottom) - 1);
        var (perX, perY) = (source.Width / placed.Width, source.Height / placed.Height);

        // Each column's left texel and weight (in 256ths) are the same on every row.
        var width = x1 - x0;
        for (var i = 0; i < width; i++)
        {
            var along = (x0 + i + 0.5f - placed.Left) * perX;
            var (texel, weight) = Split((mirrorX ? source.Right - along : source.Left + along) - 0.5f);
            columns[i * 2] = texel;
            columns[(i * 2) + 1] = weight;
        }

        var multiply = Multiplier(tint);
        var uniform = tint.R >= 1 && tint.G >= 1 && tint.B >= 1;
        var texels = texture.Pixels;
        for (var y = y0; y < y1; y++)
        {
            var along = (y + 0.5f - placed.Top) * perY;
            var (row, rowWeight) = Split((mirrorY ? source.Bottom - along : source.Top + along) - 0.5f);
            var above = Math.Clamp(row, firstRow, lastRow) * texture.Width;
            var below = Math.Clamp(row + 1, firstRow, lastRow) * texture.Width;
            var to = pixels.AsSpan((y - area.y) * area.w, area.w);
            for (var i = 0; i < width; i++)
            {
                var column = columns[i * 2];
                var (left, right) = (Math.Clamp(column, first, last), Math.Clamp(column + 1, first, last));
                var (a, b, c, d) = (texels[above + left], texels[above + right], texels[below + left], texels[below + right]);
                if ((a | b | c | d) == 0)
                {
                    continue;
                }

                var weight = columns[(i * 2) + 1];
                var sampled = Lerp(Lerp(a, b, weight), Lerp(c, d, weight), rowWeight);
                sampled = uniform ? Scale(sampled, multiply.A) : Tinted(sampled, multiply);
                var at = x0 + i - area.x;
                to[at] = Over(sampled, to[at]);
            }
        }
    }

    /// <summary>A premultiplied pixel over another: the one below shows through by what the one above leaves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Over(uint above, uint below)
    {
        var alpha = above >> 24;
        return alpha == 255 ? above : alpha == 0 ? below : above + Fraction(below, 255 - alpha);
    }

    /// <summary>A texel coordinate's texel (the one whose centre is at or before it) and the weight of the next, in 256ths.</summary>
    private static (int Texel, int Weight) Split(float at)
    {
        var floor = MathF.Floor(at);
        return ((int)floor, (int)((at - floor) * 256f));
    }

    /// <summary>Between two pixels by a weight in 256ths, all four channels at once (two to a lane).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lerp(uint from, uint to, int weight)
    {
        var (w, v) = ((uint)weight, 256u - (uint)weight);
        var redBlue = ((((from & 0x00FF00FFu) * v) + ((to & 0x00FF00FFu) * w)) >> 8) & 0x00FF00FFu;
        var greenAlpha = ((((from >> 8) & 0x00FF00FFu) * v) + (((to >> 8) & 0x00FF00FFu) * w)) & 0xFF00FF00u;
        return redBlue | greenAlpha;
    }

    /// <summary>All four channels times <paramref name="by"/> in 256ths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scale(uint pixel, uint by)
    {
        var redBlue = (((pixel & 0x00FF00FFu) * by) >> 8) & 0x00FF00FFu;
        var greenAlpha = (((pixel >> 8) & 0x00FF00FFu) * by) & 0xFF00FF00u;
        return redBlue | greenAlpha;
    }

    /// <summary>All four channels times <paramref name="by"/> in 255ths, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Fraction(uint pixel, uint by)
    {
        var redBlue = ((pixel & 0x00FF00FFu) * by) + 0x00800080u;
        redBlue = ((redBlue + ((redBlue >> 8) & 0x00FF00FFu)) >> 8) & 0x00FF00FFu;
        var greenAlpha = (((pixel >> 8) & 0x00FF00FFu) * by) + 0x00800080u;
        greenAlpha = (greenAlpha + ((greenAlpha >> 8) & 0x00FF00FFu)) & 0xFF00FF00u;
        return redBlue | greenAlpha;
    }

    /// <summary>A straight-alpha tint as premultiplied factors in 256ths: each colour times its alpha.</summary>
    private static (uint B, uint G, uint R, uint A) Multiplier(Engine.Color tint)
    {
        static uint Of(float f) => (uint)MathF.Round(Math.Clamp(f, 0f, 1f) * 256f);
        return (Of(tint.B * tint.A), Of(tint.G * tint.A), Of(tint.R * tint.A), Of(tint.A));
    }

    private static uint Tinted(uint pixel, (uint B, uint G, uint R, uint A) by) =>
        ((pixel & 0xFFu) * by.B >> 8)
        | (((pixel >> 8) & 0xFFu) * by.G >> 8 << 8)
        | (((pixel >> 16) & 0xFFu) * by.R >> 8 << 16)
        | (((pixel >> 24) * by.A) >> 8 << 24);
}
