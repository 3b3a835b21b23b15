using System.Buffers.Binary;

namespace Vesk.Engine;

/// <summary>Reads RIFF WAVE files holding 16-bit PCM (plain or extensible format), any rate and channel count.</summary>
public static class WavImporter
{
    public const string Extension = "wav";

    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;

    public static void Register(ResourceLoader loader) => loader.RegisterImporter(Extension, source => Decode(source.FullPath));

    /// <summary>Decodes a WAV file; anything but 16-bit PCM throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip Decode(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var span = bytes.AsSpan();
        if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }

        int channels = 0, frequency = 0;
        var offset = 12;
        while (offset + 8 <= span.Length)
        {
            var id = span.Slice(offset, 4);
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(span.Slice(offset + 4, 4)), (uint)(span.Length - offset - 8));
            var body = span.Slice(offset + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                (channels, frequency) = ReadFormat(body);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0)
                {
                    throw new InvalidDataException("the data comes before the format");
                }

                var samples = new short[size / 2 / channels * channels];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body.Slice(i * 2, 2));
                }

                return new AudioClip(Path.GetFileNameWithoutExtension(file), frequency, channels, samples);
            }

            offset += 8 + size + (size & 1);
        }

        throw new InvalidDataException("the file has no sound data");
    }

    private static (int Channels, int Frequency) ReadFormat(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16)
        {
            throw new InvalidDataException("its format chunk is too short");
        }

        var format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var frequency = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        var pcm = format == PcmFormat || (format == ExtensibleFormat && fmt.Length >= 26 && BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]) == PcmFormat);
        if (!pcm || bits != 16 || channels == 0 || frequency <= 0)
        {
            throw new InvalidDataException($"only 16-bit PCM is supported, not format {format} with {bits} bits and {channels} channels");
        }

        return (channels, frequency);
    }
}
