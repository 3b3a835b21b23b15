namespace Vesk.Engine;

/// <summary>A sound held as 16-bit PCM samples, interleaved by channel; its length follows from the sample count.</summary>
public sealed class AudioClip : Asset
{
    private short[] samples;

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

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int FrameCount { get; }

    /// <summary>Length in seconds.</summary>
    public float length => (float)FrameCount / Frequency;

    /// <summary>The samples for the host's sound device; empty once released.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>A silent clip of the given length, for code and tests that only need timings.</summary>
    public static AudioClip Silent(string name, float seconds, int frequency = 44100, int channels = 1) =>
        new(name, frequency, channels, new short[(int)Math.Round(seconds * frequency) * channels]);

    protected override void OnReleased() => samples = [];
}
