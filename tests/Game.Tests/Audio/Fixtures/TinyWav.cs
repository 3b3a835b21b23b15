/*
 * Builds a complete WAV file in memory, a 44-byte header followed by zeroed samples, and writes it
 * to disk, creating the folder when needed.
 */
using System.Buffers.Binary;

namespace Vesk.Game.Tests;

/// <summary>Writes silent 16-bit mono WAV files of a given length for fixture music.</summary>
internal static class TinyWav
{
    /// <summary>
    /// Samples per second, low to keep files small: 1 s takes 2000 data bytes, 2044 with the
    /// header.
    /// </summary>
    public const int Frequency = 1000;

    public static void Write(string path, float seconds)
    {
        // Rounds to whole samples before doubling, so the data never ends in the middle of a
        // 16-bit sample.
        var dataBytes = (int)MathF.Round(seconds * Frequency) * 2;
        var bytes = new byte[44 + dataBytes];
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out its own first 8 bytes, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        // Format 1 is uncompressed PCM; the next field is the channel count.
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), Frequency);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), Frequency * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), dataBytes);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
