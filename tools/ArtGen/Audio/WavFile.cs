/*
 * Builds a 44-byte header, its sizes worked out from the sample count, then appends the samples,
 * all in memory.
 */
using System.Text;

namespace Vesk.ArtGen.Audio;

/// <summary>16-bit PCM mono WAV bytes; samples are clamped to -1..1.</summary>
internal static class WavFile
{
    public const int SampleRate = 22050;

    public static byte[] Encode(float[] samples)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        var dataBytes = samples.Length * 2;
        w.Write("RIFF"u8);
        // The bytes that follow this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(SampleRate);
        w.Write(SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in samples)
        {
            // Clamping first keeps the cast in range: 1.5 becomes 1 and is written as 32767.
            w.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }

        w.Flush();
        return stream.ToArray();
    }
}
