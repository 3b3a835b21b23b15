namespace Vesk.Engine;

/// <summary>
/// An RGBA image, 8 bits a channel, rows from the top. Pixels stay readable only when the texture was made
/// readable; <see cref="Apply"/> marks written pixels for upload (the host re-uploads when <see cref="Version"/> moves).
/// A texture read from a file knows its size at once and decodes its pixels only when they are first needed; the
/// host decodes it straight into its upload buffer, so an image that is only drawn never keeps a copy in memory.
/// </summary>
public sealed class Texture : Asset
{
    private byte[]? pixels;
    private PixelSource? source;

    public Texture(int width, int height, byte[]? rgba = null, bool readable = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        rgba ??= new byte[ByteCount];
        if (rgba.Length != ByteCount)
        {
            throw new ArgumentException($"a {width} x {height} texture needs {ByteCount} bytes, not {rgba.Length}");
        }

        pixels = rgba;
        IsReadable = readable;
    }

    private Texture(int width, int height, PixelSource source, bool readable)
    {
        Width = width;
        Height = height;
        this.source = source;
        IsReadable = readable;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether game code may read the pixels (the host can always upload them).</summary>
    public bool IsReadable { get; }

    /// <summary>Moves on every <see cref="Apply"/>; a host compares it with what it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels are in memory (made in code, written to, or read by game code); otherwise only in the file.</summary>
    public bool HoldsPixels => pixels is not null;

    /// <summary>The pixels, decoded from the file and kept from now on when they were not in memory; none once released.</summary>
    public ReadOnlySpan<byte> PixelData => IsReleased ? [] : Held();

    /// <summary>Bytes of pixel data: width x height x 4.</summary>
    public int ByteCount => Width * Height * 4;

    /// <summary>The settings the image was imported with (its sidecar), for the sprite made from the same file.</summary>
    internal SpriteSettings? ImportSettings { get; init; }

    /// <summary>A texture whose pixels are decoded from a file when first needed.</summary>
    internal static Texture FromFile(int width, int height, PixelSource source, bool readable, SpriteSettings settings) =>
        new(width, height, source, readable) { ImportSettings = settings };

    /// <summary>
    /// Writes the <see cref="ByteCount"/> bytes of pixels into <paramref name="destination"/>: a copy of those in
    /// memory, or decoded from the file without keeping them. Pixels that can't be decoded come out transparent.
    /// </summary>
    public void CopyPixelsTo(Span<byte> destination)
    {
        CheckNotReleased();
        if (pixels is not null)
        {
            pixels.CopyTo(destination);
            return;
        }

        source!.DecodeInto(destination[..ByteCount]);
    }

    /// <summary>
    /// The pixels to have later, on any thread, however the texture fares meanwhile: a copy of those in memory, or
    /// the file to decode them from (main thread, cheap: a file is not read here).
    /// </summary>
    public PixelSnapshot Snapshot()
    {
        CheckNotReleased();
        return pixels is not null ? new PixelSnapshot(Width, Height, (byte[])pixels.Clone(), null) : new PixelSnapshot(Width, Height, null, source!.File);
    }

    /// <summary>Copies a block of pixels (x, y from the top-left) as RGBA bytes.</summary>
    public byte[] GetPixels(int x, int y, int width, int height)
    {
        if (!IsReadable)
        {
            throw new InvalidOperationException($"texture {Name} is not readable");
        }

        CheckBlock(x, y, width, height);
        var all = Held();
        var block = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            Array.Copy(all, (((y + row) * Width) + x) * 4, block, row * width * 4, width * 4);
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

        var all = Held();
        for (var row = 0; row < height; row++)
        {
            block.Slice(row * width * 4, width * 4).CopyTo(all.AsSpan((((y + row) * Width) + x) * 4));
        }
    }

    public void Apply() => Version++;

    protected override void OnReleased()
    {
        pixels = null;
        source = null;
    }

    /// <summary>The pixels in memory, decoded once from the file when they are not there yet.</summary>
    private byte[] Held()
    {
        if (pixels is null)
        {
            var decoded = GC.AllocateUninitializedArray<byte>(ByteCount);
            source!.DecodeInto(decoded);
            pixels = decoded;
        }

        return pixels;
    }

    private void CheckNotReleased()
    {
        if (IsReleased)
        {
            throw new InvalidOperationException($"texture {Name} was released");
        }
    }

    private void CheckBlock(int x, int y, int width, int height)
    {
        CheckNotReleased();
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > Width || y + height > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"the block {x},{y} {width} x {height} does not fit a {Width} x {Height} texture");
        }
    }
}
