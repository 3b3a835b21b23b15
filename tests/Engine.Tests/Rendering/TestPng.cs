/*
 * Builds PNG files byte by byte, with no image library. Encode lays out the raw rows, Assemble
 * compresses them and wraps them in the signature and three chunks, and WriteChunk adds each
 * chunk's length and checksum. Claiming uses the same path with too few pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vesk.Engine.Tests;

/// <summary>Writes small RGBA PNG files for tests, so fixtures are made where they are checked.</summary>
internal static class TestPng
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(int width, int height, Func<int, int, (byte R, byte G, byte B, byte A)> pixel)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Each PNG row starts with a filter byte; 0 means the row's bytes are stored
            // unchanged.
            raw.WriteByte(0);
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, a) = pixel(x, y);
                raw.Write([r, g, b, a]);
            }
        }

        return Assemble(width, height, raw);
    }

    /// <summary>A PNG whose header claims a size its pixels (one row of one pixel) don't fill: enough for a size check.</summary>
    public static byte[] Claiming(int width, int height) => Assemble(width, height, new MemoryStream(new byte[5]));

    private static byte[] Assemble(int width, int height, MemoryStream raw)
    {
        var compressed = new MemoryStream();
        // The stream must be disposed before compressed is read, because that writes the last
        // block and the zlib checksum; leaveOpen keeps the memory stream usable afterwards.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            raw.WriteTo(z);
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, and colour type 6 below is RGBA. The last three header bytes
        // stay 0: standard compression, standard filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", compressed.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    public static void Write(string file, int width, int height, Func<int, int, (byte R, byte G, byte B, byte A)> pixel)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Encode(width, height, pixel));
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        // The checksum covers the type and the data but not the length, so those two are joined
        // first.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        }

        return c ^ 0xFFFFFFFFu;
    }

    /// <summary>
    /// Entry n is the CRC-32 of one byte worked out bit by bit. For n = 128, seven shifts bring it
    /// to 1 and the eighth step gives 0xEDB88320.
    /// </summary>
    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
