using System.Buffers.Binary;
using K4os.Compression.LZ4;

namespace Vesk.Engine;

/// <summary>
/// The catalogue's image format (".vtex"): "VTX1", width and height (little-endian 32-bit), then the RGBA pixels,
/// rows from the top, as one LZ4 block. It is a little larger than PNG but decodes some twenty times faster,
/// which keeps putting an item on within a frame.
/// </summary>
public static class PackedTexture
{
    public const string Extension = "vtex";

    /// <summary>The bytes before the pixels: the magic and the size.</summary>
    public const int HeaderSize = 12;

    private static readonly byte[] Magic = "VTX1"u8.ToArray();

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"a {width} x {height} image needs {width * height * 4} bytes, not {rgba.Length}");
        }

        var packed = new byte[HeaderSize + LZ4Codec.MaximumOutputSize(rgba.Length)];
        Magic.CopyTo(packed, 0);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(4), width);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(8), height);
        var length = LZ4Codec.Encode(rgba, packed.AsSpan(HeaderSize), LZ4Level.L12_MAX);
        return packed[..(HeaderSize + length)];
    }

    /// <summary>The size of a packed image from its first <see cref="HeaderSize"/> bytes; anything else throws <see cref="InvalidDataException"/>.</summary>
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> header)
    {
        if (header.Length < HeaderSize || !header[..4].SequenceEqual(Magic))
        {
            throw new InvalidDataException("not a packed texture (no VTX1 header)");
        }

        var width = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        var height = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        ImageImporter.CheckSize(width, height);
        return (width, height);
    }

    /// <summary>The size and pixels of a packed image, in a buffer of exactly the image's size.</summary>
    public static (int Width, int Height, byte[] Rgba) Decode(ReadOnlySpan<byte> packed)
    {
        var (width, height) = ReadSize(packed);
        var rgba = new byte[width * height * 4];
        DecodeInto(packed, rgba);
        return (width, height, rgba);
    }

    /// <summary>Decodes the pixels of a packed image into a buffer of exactly width x height x 4 bytes.</summary>
    public static void DecodeInto(ReadOnlySpan<byte> packed, Span<byte> rgba)
    {
        var (width, height) = ReadSize(packed);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"a {width} x {height} image needs {width * height * 4} bytes, not {rgba.Length}");
        }

        int decoded;
        try
        {
            decoded = LZ4Codec.Decode(packed[HeaderSize..], rgba);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            decoded = -1;
        }

        if (decoded != rgba.Length)
        {
            throw new InvalidDataException("the packed pixels are cut short or damaged");
        }
    }
}
