namespace Vesk.Engine;

/// <summary>
/// A sound as 16-bit PCM samples, interleaved by channel; its length follows from the sample count. A clip read
/// from a file knows its length at once and reads its samples only when something asks for them (the host, to play it).
/// </summary>
public sealed class AudioClip : Asset
{
    private short[]? samples;
    private Func<short[]>? readSamples;

    public AudioClip(string name, int frequency, int channels, short[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"{samples.Length} samples don't split into {channels} channels");
        }

        Name = name;
        Frequency = frequency;
        Channels = channels;
        this.samples = samples;
        FrameCount = samples.Length / channels;
    }

    private AudioClip(string name, int frequency, int channels, int frameCount, Func<short[]> readSamples)
        : this(name, frequency, channels, [])
    {
        samples = null;
        this.readSamples = readSamples;
        FrameCount = frameCount;
    }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int FrameCount { get; }

    /// <summary>Length in seconds.</summary>
    public float length => (float)FrameCount / Frequency;

    /// <summary>The samples for the host's sound device, read on first use; empty once released.</summary>
    public ReadOnlySpan<short> Samples => samples ??= readSamples!();

    /// <summary>Whether the samples were read already (or given at creation).</summary>
    public bool HoldsSamples => samples is not null;

    /// <summary>A clip of a known length whose samples are read on first use (<paramref name="readSamples"/> gives frames x channels samples).</summary>
    internal static AudioClip Deferred(string name, int frequency, int channels, int frameCount, Func<short[]> readSamples) =>
        new(name, frequency, channels, frameCount, readSamples);

    /// <summary>A silent clip of the given length, for code and tests that only need timings.</summary>
    public static AudioClip Silent(string name, float seconds, int frequency = 44100, int channels = 1) =>
        new(name, frequency, channels, new short[(int)Math.Round(seconds * frequency) * channels]);

    protected override void OnReleased()
    {
        samples = [];
        readSamples = null;
    }
}
