/*
 * Writes small WAV files into a temporary content folder and loads them by name, without
 * extension, through the runtime's Resources. Wav builds the bytes, with 16-bit samples that count
 * up from 0, so a test knows the value at any index.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vesk.Engine.Tests;

public sealed class WavImporterTests : IDisposable
{
    private readonly TempContent content = new();

    [Fact]
    public void A_16_bit_stereo_wav_loads_with_its_length_and_samples()
    {
        File.WriteAllBytes(content.Resource("tune.wav"), Wav(channels: 2, frequency: 8000, bits: 16, frames: 4000));

        var clip = content.Host.Runtime.Resources.Load<AudioClip>("tune")!;

        // 4000 frames at 8000 a second last 0.5 s; the second channel adds samples, not time.
        Assert.Equal(0.5f, clip.length);
        Assert.Equal((2, 8000), (clip.Channels, clip.Frequency));
        Assert.Equal([0, 1, 2], clip.Samples[..3].ToArray().Select(s => (int)s));
    }

    [Fact]
    public void A_loaded_clip_knows_its_length_and_reads_its_samples_only_when_asked()
    {
        File.WriteAllBytes(content.Resource("tune.wav"), Wav(channels: 1, frequency: 8000, bits: 16, frames: 800));

        var clip = content.Host.Runtime.Resources.Load<AudioClip>("tune")!;
        // Both values are taken before Samples is touched, because reading Samples is what makes
        // the clip hold them.
        var lengthBeforeReading = clip.length;
        var heldBeforeReading = clip.HoldsSamples;

        Assert.Equal(0.1f, lengthBeforeReading);
        Assert.False(heldBeforeReading);
        Assert.Equal(799, clip.Samples[799]);
        Assert.True(clip.HoldsSamples);
    }

    [Fact]
    public void An_8_bit_wav_is_a_clear_error_and_no_clip()
    {
        File.WriteAllBytes(content.Resource("old.wav"), Wav(channels: 1, frequency: 8000, bits: 8, frames: 10));

        Assert.Null(content.Host.Runtime.Resources.Load<AudioClip>("old"));
        Assert.Contains("only 16-bit PCM is supported", Assert.Single(content.Host.Errors), StringComparison.Ordinal);
    }

    public void Dispose() => content.Dispose();

    private static byte[] Wav(int channels, int frequency, int bits, int frames)
    {
        var data = new byte[frames * channels * bits / 8];
        // Samples are written two bytes each whatever bits says, so only the header tells an 8-bit
        // file apart. The largest file here has 8000 samples, well inside the range of a short.
        for (var i = 0; i < data.Length / 2; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), (short)i);
        }

        var wav = new MemoryStream();
        var w = new BinaryWriter(wav);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size counts what follows this field: 36 more header bytes, then the data.
        w.Write(36 + data.Length);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(frequency);
        w.Write(frequency * channels * bits / 8);
        // Bytes in one frame over all channels: 2 × 16 / 8 = 4 for the stereo file.
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data.Length);
        w.Write(data);
        return wav.ToArray();
    }
}
