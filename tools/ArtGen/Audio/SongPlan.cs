namespace Vesk.ArtGen.Audio;

/// <summary>
/// What makes one track: tempo, key (MIDI note of the tonic, major scale), the chord degrees of the verse and
/// the bridge (one chord a bar), the lead's sound and the seed its melody grows from.
/// </summary>
internal sealed record SongPlan(string Name, float Bpm, int Tonic, int[] Verse, int[] Bridge, Wave Lead, uint Seed, bool Swing);
