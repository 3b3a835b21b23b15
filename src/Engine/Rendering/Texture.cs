namespace Vesk.Engine;

/// <summary>
/// An RGBA image, 8 bits a channel, rows from the top. Pixels stay readable only when the texture was made
/// readable; <see cref="Apply"/> marks written pixels for upload (the host re-uploads when <see cref="Version"/> moves).
/// </summary>
public sealed class Texture : Asset
{
    private byte[]? pixels;
    private readonly bool pooled;

    public Texture(int width, int height, byte[]? rgba = null, bool readable = true)
        : this(width, height, rgba, readable, pooled: false)
    {
    }

    private Texture(int width, int height, byte[]? rgba, bool readable, bool pooled)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var needed = width * height * 4;
        rgba ??= new byte[needed];
        if (pooled ? rgba.Length < needed : rgba.Length != needed)
        {
            throw new ArgumentException($"a {width} x {height} texture needs {needed} bytes, not {rgba.Length}");
        }

        Width = width;
        Height = height;
        pixels = rgba;
        IsReadable = readable;
        this.pooled = pooled;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A texture over a buffer rented from the shared pool (at least width x height x 4 bytes); it goes back on release.</summary>
    internal static Texture OverPooledBuffer(int width, int height, byte[] rented, bool readable) =>
        new(width, height, rented, readable, pooled: true);

    /// <summary>Whether game code may read the pixels (the host can always upload them).</summary>
    public bool IsReadable { get; }

    /// <summary>Moves on every <see cref="Apply"/>; a host compares it with what it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels for upload; none once released.</summary>
    public ReadOnlySpan<byte> PixelData => pixels.AsSpan(0, pixels is null ? 0 : ByteCount);

    private int ByteCount => Width * Height * 4;

    /// <summary>Copies a block of pixels (x, y from the top-left) as RGBA bytes.</summary>
    public byte[] GetPixels(int x, int y, int width, int height)
    {
        if (!IsReadable)
        {
            throw new InvalidOperationException($"texture {Name} is not readable");
        }

        CheckBlock(x, y, width, height);
        var block = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            Array.Copy(pixels!, (((y + row) * Width) + x) * 4, block, row * width * 4, width * 4);
        }

        return block;
    }

    /// <summary>Writes a block of RGBA pixels; call <see cref="Apply"/> to upload them.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        CheckBlock(x, y, width, height);
        if (block.Length != width * height * 4)
        {
            throw new ArgumentException($"a {width} x {height} block needs {width * height * 4} bytes, not {block.Length}");
        }

        for (var row = 0; row < height; row++)
        {
            block.Slice(row * width * 4, width * 4).CopyTo(pixels.AsSpan((((y + row) * Width) + x) * 4));
        }
    }

    public void Apply() => Version++;

    protected override void OnReleased()
    {
        if (pooled && pixels is not null)
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(pixels);
        }

        pixels = null;
    }

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (pixels is null)
        {
            throw new InvalidOperationException($"texture {Name} was released");
        }

        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > Width || y + height > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"the block {x},{y} {width} x {height} does not fit a {Width} x {Height} texture");
        }
    }
}
