using System.Buffers;
using System.Buffers.Binary;
using StbImageSharp;

namespace Vesk.Engine;

/// <summary>The two image formats on disk: the size from the first bytes of the file, and the pixels decoded into a given buffer.</summary>
internal static class ImageFile
{
    // The signature, then the IHDR chunk: its length, its name, width and height (big-endian).
    private const int PngHeaderSize = 24;
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// The size an image file gives in its header; a file that is no such image, or claims a size above the largest
    /// allowed, throws <see cref="InvalidDataException"/>. A PNG (small hand-made art) is read whole and its chunks
    /// walked, so a damaged frame is found now; damage inside the pixels shows when they are decoded.
    /// </summary>
    public static (int Width, int Height) ReadSize(string file)
    {
        if (!IsPacked(file))
        {
            return ReadPngSize(File.ReadAllBytes(file));
        }

        Span<byte> header = stackalloc byte[PackedTexture.HeaderSize];
        using var handle = File.OpenHandle(file);
        return PackedTexture.ReadSize(header[..RandomAccess.Read(handle, header, 0)]);
    }

    /// <summary>Decodes the whole image into <paramref name="rgba"/> (width x height x 4 bytes); a damaged file throws <see cref="InvalidDataException"/>.</summary>
    public static void DecodeInto(string file, Span<byte> rgba)
    {
        using var handle = File.OpenHandle(file);
        var length = (int)RandomAccess.GetLength(handle);
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var data = bytes.AsSpan(0, RandomAccess.Read(handle, bytes.AsSpan(0, length), 0));
            if (IsPacked(file))
            {
                PackedTexture.DecodeInto(data, rgba);
            }
            else
            {
                DecodePng(data, rgba);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static bool IsPacked(string file) => file.EndsWith("." + PackedTexture.Extension, StringComparison.Ordinal);

    private static (int Width, int Height) ReadPngSize(ReadOnlySpan<byte> header)
    {
        if (header.Length < PngHeaderSize || !header[..8].SequenceEqual(PngSignature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            throw new InvalidDataException("not a readable PNG image (no PNG header)");
        }

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
        ImageImporter.CheckSize(width, height);
        CheckChunks(header);
        return (width, height);
    }

    private static void CheckChunks(ReadOnlySpan<byte> png)
    {
        for (var at = PngSignature.Length; at + 12 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            var type = png.Slice(at + 4, 4);
            if (length > png.Length - at - 12 || !IsChunkType(type))
            {
                throw new InvalidDataException("not a readable PNG image (its chunks are damaged)");
            }

            if (type.SequenceEqual("IEND"u8))
            {
                return;
            }

            at += 12 + (int)length;
        }

        throw new InvalidDataException("not a readable PNG image (it ends before its last chunk)");
    }

    private static bool IsChunkType(ReadOnlySpan<byte> type) => type.IndexOfAnyExceptInRange((byte)'A', (byte)'z') < 0 && !type.ContainsAnyInRange((byte)'[', (byte)'`');

    private static void DecodePng(ReadOnlySpan<byte> data, Span<byte> rgba)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(data.ToArray(), ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"not a readable PNG image ({e.Message})", e);
        }

        if (image.Data.Length != rgba.Length)
        {
            throw new InvalidDataException($"the PNG image is {image.Width} x {image.Height}, not the size its header gave");
        }

        image.Data.CopyTo(rgba);
    }
}
