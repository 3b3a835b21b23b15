using System.Buffers.Binary;
using System.IO.Hashing;

namespace Vesk.Packages;

/// <summary>
/// Walks the chunks of a PNG file held in memory, trusting nothing: the signature, every length against the bytes
/// that are left, every type's letters, every CRC, and an IEND at the end. Any fault makes the file corrupt.
/// </summary>
internal static class PngChunks
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool HasSignature(ReadOnlySpan<byte> file) => file.StartsWith(Signature);

    /// <summary>The chunks up to and including IEND, or none with what is wrong.</summary>
    public static (List<PngChunk>? Chunks, string? Fault) Read(ReadOnlySpan<byte> file)
    {
        if (!HasSignature(file))
        {
            return (null, "it does not start like a PNG file");
        }

        var chunks = new List<PngChunk>();
        var at = Signature.Length;
        while (true)
        {
            if (file.Length - at < 12)
            {
                return (null, "it ends before its last chunk");
            }

            var length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            if (length > (uint)(file.Length - at - 12))
            {
                return (null, $"a chunk at byte {at} is longer than what is left of the file");
            }

            var type = file.Slice(at + 4, 4);
            if (!IsLetters(type))
            {
                return (null, $"the chunk at byte {at} has no valid type");
            }

            var crcOver = file.Slice(at + 4, 4 + (int)length);
            if (Crc32.HashToUInt32(crcOver) != BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8 + (int)length)..]))
            {
                return (null, $"the chunk {System.Text.Encoding.ASCII.GetString(type)} at byte {at} fails its CRC check");
            }

            var chunk = new PngChunk(System.Text.Encoding.ASCII.GetString(type), at, at + 8, (int)length);
            chunks.Add(chunk);
            at += chunk.TotalLength;
            if (chunk.Type == "IEND")
            {
                return (chunks, null);
            }
        }
    }

    /// <summary>A chunk's bytes: length, type, data and CRC.</summary>
    public static byte[] Encode(string type, ReadOnlySpan<byte> data)
    {
        var chunk = new byte[data.Length + 12];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, (uint)data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, chunk.AsSpan(4, 4));
        data.CopyTo(chunk.AsSpan(8));
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), Crc32.HashToUInt32(chunk.AsSpan(4, 4 + data.Length)));
        return chunk;
    }

    private static bool IsLetters(ReadOnlySpan<byte> type)
    {
        foreach (var b in type)
        {
            if (!char.IsAsciiLetter((char)b))
            {
                return false;
            }
        }

        return true;
    }
}
