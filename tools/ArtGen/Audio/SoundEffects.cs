/*
 * Synthesises two short sounds by adding decaying hits to a mixer, which then fades and normalises
 * them.
 */
namespace Vesk.ArtGen.Audio;

/// <summary>The camera shutter (two mechanical clicks over a short burst) and the button click.</summary>
internal static class SoundEffects
{
    public static float[] Shutter()
    {
        var mix = new Mixer(0.35f);
        // Both noise bursts draw from this one sequence, so swapping them changes the samples.
        var noise = new Noise(20240611);
        mix.Hit(0f, 0.06f, t => noise.NextSample() * MathF.Exp(-t * 80) * 0.8f);
        mix.Hit(0f, 0.08f, t => MathF.Sin(MathF.Tau * 900 * t) * MathF.Exp(-t * 60) * 0.4f);
        mix.Hit(0.11f, 0.08f, t => noise.NextSample() * MathF.Exp(-t * 70) * 0.6f);
        mix.Hit(0.11f, 0.12f, t => MathF.Sin(MathF.Tau * 140 * t) * MathF.Exp(-t * 35) * 0.5f);
        return mix.Finish(0.003f);
    }

    public static float[] Click()
    {
        var mix = new Mixer(0.08f);
        // The pitch is the slope of the phase, 1400 - 4000t, so it falls from 1400 Hz to 1160 Hz
        // over the 0.06 s hit.
        mix.Hit(0f, 0.06f, t => MathF.Sin(MathF.Tau * (1400 * t - (2000 * t * t))) * MathF.Exp(-t * 90));
        return mix.Finish(0.002f);
    }
}
