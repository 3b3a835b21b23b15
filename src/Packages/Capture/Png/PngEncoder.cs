using System.Buffers.Binary;
using System.IO.Compression;

namespace Vesk.Packages;

/// <summary>Writes RGBA pixels as a PNG file, with text notes as iTXt chunks before its end.</summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba, IReadOnlyList<(string Keyword, string Text)> notes)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 6;
        using var png = new MemoryStream();
        png.Write(Signature);
        png.Write(PngChunks.Encode("IHDR", header));
        png.Write(PngChunks.Encode("IDAT", Compressed(width, height, rgba)));
        foreach (var (keyword, text) in notes)
        {
            png.Write(PngChunks.Encode("iTXt", TextChunk.International(keyword, text)));
        }

        png.Write(PngChunks.Encode("IEND", []));
        return png.ToArray();
    }

    /// <summary>Each row with the "sub" filter (each byte less the one four to its left), which flat art packs well.</summary>
    private static byte[] Compressed(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var rowBytes = width * 4;
        var row = new byte[rowBytes + 1];
        row[0] = 1;
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                var source = rgba.Slice(y * rowBytes, rowBytes);
                for (var i = 0; i < rowBytes; i++)
                {
                    row[i + 1] = (byte)(source[i] - (i >= 4 ? source[i - 4] : 0));
                }

                z.Write(row);
            }
        }

        return packed.ToArray();
    }
}
