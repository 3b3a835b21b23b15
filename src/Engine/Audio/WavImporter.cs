/*
 * Turns WAV files into audio clips along two paths that share ReadLayout and ReadSamples. Import,
 * which Register hands to the resource loader, reads the layout, closes the file and gives the
 * clip a callback that opens the file again when samples are wanted. Decode does both steps on one
 * open handle and returns a filled clip. ReadLayout checks the header and finds the format and the
 * data position, and ReadSamples trusts that layout without parsing again.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vesk.Engine;

/// <summary>
/// Reads RIFF WAVE files holding 16-bit PCM (plain or extensible format), any rate and channel count. Loading reads
/// the chunk headers only: the samples are read, straight into the clip's buffer, when the clip is first played.
/// </summary>
public static class WavImporter
{
    public const string Extension = "wav";

    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;
    private const int ChunkHeaderSize = 8;

    public static void Register(ResourceLoader loader) => loader.RegisterImporter(Extension, Import);

    /// <summary>Decodes a WAV file with its samples; anything but 16-bit PCM throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip Decode(string file)
    {
        using var handle = File.OpenHandle(file);
        var layout = ReadLayout(handle);
        return new AudioClip(Path.GetFileNameWithoutExtension(file), layout.Frequency, layout.Channels, ReadSamples(handle, layout));
    }

    private static AudioClip Import(AssetSource source)
    {
        WavLayout layout;
        using (var handle = File.OpenHandle(source.FullPath))
        {
            layout = ReadLayout(handle);
        }

        // The callback captures these three values and the layout, not the asset source itself.
        var (file, path, loader) = (source.FullPath, source.ResourcePath, source.Loader);
        return AudioClip.Deferred(source.Name, layout.Frequency, layout.Channels, layout.SampleCount / layout.Channels, () =>
        {
            try
            {
                using var handle = File.OpenHandle(file);
                return ReadSamples(handle, layout);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A file that can't be opened or read by now is reported, and zeros of the
                // promised length stand in, so the clip keeps its timing.
                loader.ReportUndecodable(file, path, e.Message + "; it plays as silence");
                return new short[layout.SampleCount];
            }
        });
    }

    /// <summary>Walks the chunks: the format, and where the sound data lies (whole sample frames only).</summary>
    private static WavLayout ReadLayout(SafeFileHandle handle)
    {
        var length = RandomAccess.GetLength(handle);
        // One buffer serves the 12-byte file header, each chunk header and the format body, so
        // size and body are worked out before the format overwrites it.
        Span<byte> header = stackalloc byte[40];
        if (RandomAccess.Read(handle, header[..12], 0) < 12 || !header[..4].SequenceEqual("RIFF"u8) || !header.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }

        int channels = 0, frequency = 0;
        long offset = 12;
        while (offset + ChunkHeaderSize <= length)
        {
            RandomAccess.Read(handle, header[..ChunkHeaderSize], offset);
            // A chunk that claims more bytes than the file has left is cut to what remains.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header[4..]), (ulong)(length - offset - ChunkHeaderSize));
            var body = offset + ChunkHeaderSize;
            if (header[..4].SequenceEqual("fmt "u8))
            {
                var fmt = header[..Math.Min(size, header.Length)];
                (channels, frequency) = ReadFormat(fmt[..RandomAccess.Read(handle, fmt, body)]);
            }
            else if (header[..4].SequenceEqual("data"u8))
            {
                // Zero channels means no format chunk came before, as ReadFormat rejects that
                // count. The division drops a partial frame: 11 bytes of stereo give 5 samples,
                // then 2 whole frames, so 4 samples.
                return channels == 0
                    ? throw new InvalidDataException("the data comes before the format")
                    : new WavLayout(channels, frequency, body, size / 2 / channels * channels);
            }

            // RIFF pads odd chunks to an even length: a chunk at 12 with 5 bytes has its body at
            // 20, and the next one starts at 26.
            offset = body + size + (size & 1);
        }

        throw new InvalidDataException("the file has no sound data");
    }

    private static short[] ReadSamples(SafeFileHandle handle, WavLayout layout)
    {
        var samples = new short[layout.SampleCount];
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        var read = RandomAccess.Read(handle, bytes, layout.DataOffset);
        // If the file ends before the layout's sample count is reached, the rest of the buffer is
        // silence.
        bytes[read..].Clear();
        // WAV samples are little-endian and were read as raw bytes, so a big-endian machine has to
        // swap them.
        if (!BitConverter.IsLittleEndian)
        {
            BinaryPrimitives.ReverseEndianness(samples, samples);
        }

        return samples;
    }

    private static (int Channels, int Frequency) ReadFormat(ReadOnlySpan<byte> fmt)
    {
        // The fields read below end at byte 16, with the bit depth at 14.
        if (fmt.Length < 16)
        {
            throw new InvalidDataException("its format chunk is too short");
        }

        var format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var frequency = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        // The extensible format keeps its real format code in the first two bytes of the
        // sub-format at 24, hence the minimum of 26 bytes.
        var pcm = format == PcmFormat || (format == ExtensibleFormat && fmt.Length >= 26 && BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]) == PcmFormat);
        if (!pcm || bits != 16 || channels == 0 || frequency <= 0)
        {
            throw new InvalidDataException($"only 16-bit PCM is supported, not format {format} with {bits} bits and {channels} channels");
        }

        return (channels, frequency);
    }

    /// <summary>
    /// DataOffset counts from the start of the file. SampleCount covers all channels together and
    /// is a multiple of Channels, so dividing by it gives whole frames.
    /// </summary>
    private readonly record struct WavLayout(int Channels, int Frequency, long DataOffset, int SampleCount);
}
