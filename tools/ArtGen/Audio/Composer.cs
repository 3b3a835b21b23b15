/*
 * Turns a song plan into audio samples. Compose lines up one chord per bar, then walks the bars
 * and has Pad, Bass, Drums and Melody add their notes to one shared Mixer, whose Finish gives the
 * result. Chords are scale degrees counted from 0, and Pitch turns them into MIDI notes. Chance
 * comes from Noise generators seeded from the plan, so the seed decides motifs and drum noise.
 */
namespace Vesk.ArtGen.Audio;

/// <summary>
/// Writes a simple pop form: intro (2 bars), verse A (8), bridge B (8), verse A again (8), outro (2). The
/// melody is a two-bar motif (chord tones on the strong beats, scale steps between) repeated over the chords,
/// with the last bar of each verse resolving home; bass, pad and drums follow the chords.
/// </summary>
internal static class Composer
{
    /// <summary>
    /// Semitones above the tonic for the seven degrees. Pitch adds 12 for every seven degrees, so
    /// degree 8 is 12 + 2 = 14.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    public static float[] Compose(SongPlan plan)
    {
        var beat = 60f / plan.Bpm;
        var bar = beat * 4;
        var chords = new List<int>();
        chords.AddRange([plan.Verse[0], plan.Verse[0]]);
        chords.AddRange([.. plan.Verse, .. plan.Verse]);
        chords.AddRange([.. plan.Bridge, .. plan.Bridge]);
        chords.AddRange([.. plan.Verse, .. plan.Verse]);
        chords.AddRange([plan.Verse[0], 0]);
        // Two seconds are added for the last notes to fade. At 96 beats a minute a bar lasts 2.5
        // s, so 28 bars and the tail make 72 s.
        var mix = new Mixer((chords.Count * bar) + 2f);
        var motif = Motif(new Noise(plan.Seed));
        var bridgeMotif = Motif(new Noise(plan.Seed * 7919));
        for (var b = 0; b < chords.Count; b++)
        {
            var start = b * bar;
            var degree = chords[b];
            var section = b < 2 ? 'I' : b < 18 ? 'A' : b < 34 ? 'B' : b < 50 ? 'A' : 'O';
            Pad(mix, plan, start, bar, degree);
            Bass(mix, plan, start, beat, degree);
            // A seed per bar makes the drum noise differ from bar to bar while the plan still
            // fixes it.
            Drums(mix, start, beat, section, new Noise(plan.Seed + (uint)b));
            if (section is 'A' or 'B')
            {
                var resolve = section == 'A' && (b - 2) % 8 == 7;
                Melody(mix, plan, start, beat, degree, section == 'A' ? motif[b % 2] : bridgeMotif[b % 2], resolve);
            }
        }

        return mix.Finish(1.5f);
    }

    /// <summary>Two bars of eight eighth-note steps: a scale step above the chord root, or -1 for a rest.</summary>
    private static int[][] Motif(Noise random)
    {
        var bars = new int[2][];
        var step = 2;
        for (var b = 0; b < 2; b++)
        {
            bars[b] = new int[8];
            for (var i = 0; i < 8; i++)
            {
                if (i % 2 == 0)
                {
                    step = new[] { 0, 2, 4, 7 }[random.Next(4)];
                }
                else
                {
                    // One draw in three gives a rest; otherwise the line moves by -1, 0 or 1 and
                    // is held within 0 to 7. The rest's -1 never feeds the next move, because the
                    // even step that follows picks a fresh chord tone.
                    step = random.Next(3) == 0 ? -1 : Math.Clamp(step + random.Next(3) - 1, 0, 7);
                }

                bars[b][i] = step;
            }
        }

        return bars;
    }

    private static void Melody(Mixer mix, SongPlan plan, float start, float beat, int degree, int[] motif, bool resolve)
    {
        var eighth = beat / 2;
        for (var i = 0; i < motif.Length; i++)
        {
            // In a resolving bar the fifth eighth lands on the tonic an octave up and the rest is
            // silent. With degree 4 the step is 3, and 4 + 3 = 7 is 12 semitones. A degree above 7
            // would make the step negative and drop the note.
            var step = resolve && i >= 4 ? (i == 4 ? 7 - degree : -1) : motif[i];
            if (step < 0)
            {
                continue;
            }

            // Swing delays the off-beat eighths by 18 percent of their length, about 0.056 s at 96
            // beats a minute.
            var swing = plan.Swing && i % 2 == 1 ? eighth * 0.18f : 0f;
            var length = resolve && i == 4 ? beat * 1.8f : eighth * 0.9f;
            mix.Note(start + (i * eighth) + swing, length, Mixer.MidiToHz(Pitch(plan.Tonic + 12, degree + step)), plan.Lead, 0.22f, 0.008f, 0.12f, 0.55f);
        }
    }

    private static void Pad(Mixer mix, SongPlan plan, float start, float bar, int degree)
    {
        // Every second scale degree from the root gives a triad that stays in the key: degree 4
        // takes 4, 6 and 8, which are 7, 11 and 14 semitones above the tonic.
        foreach (var third in new[] { 0, 2, 4 })
        {
            mix.Note(start, bar * 0.95f, Mixer.MidiToHz(Pitch(plan.Tonic, degree + third)), Wave.Sine, 0.07f, 0.25f, 0.4f, 0.8f);
        }
    }

    /// <summary>
    /// Two octaves below the tonic: the root on beat one, four scale degrees higher on beat three,
    /// and the root an octave up half a beat before the next bar. That last note ends at 3.9 beats,
    /// inside the bar.
    /// </summary>
    private static void Bass(Mixer mix, SongPlan plan, float start, float beat, int degree)
    {
        var root = Pitch(plan.Tonic - 24, degree);
        mix.Note(start, beat * 1.4f, Mixer.MidiToHz(root), Wave.Triangle, 0.34f, 0.005f, 0.08f);
        mix.Note(start + (beat * 2), beat * 0.9f, Mixer.MidiToHz(Pitch(plan.Tonic - 24, degree + 4)), Wave.Triangle, 0.3f, 0.005f, 0.08f);
        mix.Note(start + (beat * 3.5f), beat * 0.4f, Mixer.MidiToHz(root + 12), Wave.Triangle, 0.24f, 0.005f, 0.05f);
    }

    private static void Drums(Mixer mix, float start, float beat, char section, Noise noise)
    {
        for (var i = 0; i < 4; i++)
        {
            var at = start + (i * beat);
            if (i % 2 == 0)
            {
                // The bracket is the phase in turns, not a frequency. Its slope is 45 +
                // 60·e^(-30t), so the pitch drops from 105 Hz towards 45 Hz without a jump in the
                // wave.
                mix.Hit(at, 0.3f, t => MathF.Sin(MathF.Tau * (45 * t + (60 * (1 - MathF.Exp(-t * 30)) / 30))) * MathF.Exp(-t * 12) * 0.5f);
            }
            else if (section != 'I')
            {
                mix.Hit(at, 0.2f, t => ((noise.NextSample() * 0.6f) + (MathF.Sin(MathF.Tau * 190 * t) * 0.4f)) * MathF.Exp(-t * 22) * 0.28f);
            }

            if (section is 'A' or 'B')
            {
                foreach (var offset in new[] { 0f, 0.5f })
                {
                    // Subtracting the previous sample removes the low part of the noise and leaves
                    // a hiss. The variable belongs to one hit, so each starts from 0, and the
                    // result depends on the samples being asked for in time order.
                    var previous = 0f;
                    mix.Hit(at + (offset * beat), 0.05f, t =>
                    {
                        var n = noise.NextSample();
                        var high = n - previous;
                        previous = n;
                        return high * MathF.Exp(-t * 70) * 0.07f;
                    });
                }
            }
        }
    }

    /// <summary>The MIDI note of a scale degree (0-based, may pass the octave) above a tonic, in the major scale.</summary>
    private static int Pitch(int tonic, int degree) => tonic + (12 * (degree / 7)) + Major[degree % 7];
}
