namespace Vesk.ArtGen.Audio;

/// <summary>A mono track being mixed: notes and hits are added into it, then it is normalised with headroom.</summary>
internal sealed class Mixer(float seconds)
{
    private const float Peak = 0.89f;

    public float[] Samples { get; } = new float[(int)(seconds * WavFile.SampleRate)];

    /// <summary>A pitched note with attack, a decay to the sustain level and a release after its length.</summary>
    public void Note(float start, float length, float frequency, Wave wave, float volume, float attack = 0.01f, float release = 0.08f, float sustain = 0.7f)
    {
        var first = (int)(start * WavFile.SampleRate);
        var count = (int)((length + release) * WavFile.SampleRate);
        for (var i = 0; i < count && first + i < Samples.Length; i++)
        {
            var t = i / (float)WavFile.SampleRate;
            var envelope = t < attack ? t / attack
                : t < length ? sustain + ((1 - sustain) * MathF.Exp(-(t - attack) * 6f))
                : sustain * MathF.Exp(-(t - length) / release * 4f);
            Samples[first + i] += Oscillate(wave, frequency * t) * envelope * volume;
        }
    }

    /// <summary>An unpitched hit: <paramref name="sample"/> gives each sample from the time since the hit.</summary>
    public void Hit(float start, float length, Func<float, float> sample)
    {
        var first = (int)(start * WavFile.SampleRate);
        var count = (int)(length * WavFile.SampleRate);
        for (var i = 0; i < count && first + i < Samples.Length; i++)
        {
            Samples[first + i] += sample(i / (float)WavFile.SampleRate);
        }
    }

    /// <summary>Fades the ends and scales the loudest sample to just under full scale, so nothing clips.</summary>
    public float[] Finish(float fadeSeconds)
    {
        var fade = (int)(fadeSeconds * WavFile.SampleRate);
        for (var i = 0; i < fade && i < Samples.Length; i++)
        {
            var gain = i / (float)fade;
            Samples[i] *= gain;
            Samples[^(i + 1)] *= gain;
        }

        var loudest = Samples.Max(MathF.Abs);
        if (loudest > 0)
        {
            for (var i = 0; i < Samples.Length; i++)
            {
                Samples[i] *= Peak / loudest;
            }
        }

        return Samples;
    }

    public static float MidiToHz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    private static float Oscillate(Wave wave, float phase)
    {
        var p = phase - MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * p),
            Wave.Triangle => 1f - (4f * MathF.Abs(p - 0.5f)),
            _ => (MathF.Sin(MathF.Tau * p) + (MathF.Sin(3 * MathF.Tau * p) / 3f) + (MathF.Sin(5 * MathF.Tau * p) / 5f) + (MathF.Sin(7 * MathF.Tau * p) / 7f)) * 0.8f,
        };
    }
}
