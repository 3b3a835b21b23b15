namespace Vesk.ArtGen.Audio;

/// <summary>Oscillator shapes; the square is built from its first odd harmonics so it stays soft and free of aliasing.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    SoftSquare,
}
