namespace Vesk.Engine;

/// <summary>A texture's pixels as they were when taken (<see cref="Texture.Snapshot"/>), for work off the main thread.</summary>
public sealed class PixelSnapshot
{
    private readonly byte[]? copy;
    private readonly string? file;

    internal PixelSnapshot(int width, int height, byte[]? copy, string? file)
    {
        (Width, Height, this.copy, this.file) = (width, height, copy, file);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA rows from the top; a file that can no longer be decoded gives transparent pixels.</summary>
    public byte[] Decode()
    {
        if (copy is not null)
        {
            return copy;
        }

        var rgba = new byte[Width * Height * 4];
        if (!TryDecodeInto(rgba))
        {
            // The loader has named a damaged file already when it loaded it; a picture just leaves it out.
            Array.Clear(rgba);
        }

        return rgba;
    }

    /// <summary>Writes the RGBA rows into <paramref name="rgba"/>; false when the file can no longer be decoded.</summary>
    public bool TryDecodeInto(Span<byte> rgba)
    {
        if (copy is not null)
        {
            copy.CopyTo(rgba);
            return true;
        }

        try
        {
            ImageFile.DecodeInto(file!, rgba[..(Width * Height * 4)]);
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
