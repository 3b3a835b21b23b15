using Vesk.Engine;

namespace Vesk.Audio;

/// <summary>Sound effects that honour the sound-effects switch.</summary>
public static class Sound
{
    public static void Play(AudioSource audioSource, AudioClip audioClip) => Play(audioSource, audioClip, 1f);

    /// <summary>Plays the clip once beside whatever the source plays; with sound effects off the source is left alone.</summary>
    public static void Play(AudioSource audioSource, AudioClip audioClip, float volumeScale)
    {
        if (!Settings.Of(audioSource.Runtime).IsSoundOn)
        {
            return;
        }

        audioSource.PlayOneShot(audioClip, volumeScale);
    }
}
