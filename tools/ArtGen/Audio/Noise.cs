namespace Vesk.ArtGen.Audio;

/// <summary>A seeded xorshift generator: the same seed gives the same drums and melodies on every run and machine.</summary>
internal sealed class Noise(uint seed)
{
    private uint state = seed == 0 ? 1u : seed;

    public uint NextBits()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>-1..1.</summary>
    public float NextSample() => (NextBits() / (float)uint.MaxValue * 2f) - 1f;

    public int Next(int maxExclusive) => (int)(NextBits() % (uint)maxExclusive);
}
