namespace Vesk.Desktop;

/// <summary>A picture's pixels on the CPU as the window holds them: premultiplied BGRA, one uint a pixel, rows from the top.</summary>
internal sealed class TexelPicture(int width, int height, uint[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = pixels;

    public long ByteCount => (long)Pixels.Length * 4;

    /// <summary>From straight-alpha RGBA bytes.</summary>
    public static TexelPicture FromRgba(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = i * 4;
            uint alpha = rgba[at + 3];
            pixels[i] = (alpha << 24) | (Premultiplied(rgba[at], alpha) << 16) | (Premultiplied(rgba[at + 1], alpha) << 8) | Premultiplied(rgba[at + 2], alpha);
        }

        return new TexelPicture(width, height, pixels);
    }

    private static uint Premultiplied(uint channel, uint alpha) => ((channel * alpha) + 127) / 255;
}
