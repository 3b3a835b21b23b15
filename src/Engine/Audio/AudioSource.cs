namespace Vesk.Engine;

/// <summary>
/// Plays one clip at a time (and any number of one-shots beside it). Its state is kept against the clock, so
/// <see cref="isPlaying"/> and <see cref="time"/> are the same with or without a sound device. It stops when it
/// becomes inactive.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;

    /// <summary>0..1; the host follows changes while the clip plays.</summary>
    public float volume = 1f;

    /// <summary>Start over at the end instead of stopping.</summary>
    public bool loop;

    private AudioClip? playing;
    private float startedAt;

    /// <summary>Whether the clip started by <see cref="Play"/> is still sounding (one-shots are not counted).</summary>
    public bool isPlaying => playing is not null && (loop || Elapsed < playing.length);

    /// <summary>Seconds into the playing clip (wrapping when it loops); 0 when nothing plays.</summary>
    public float time
    {
        get
        {
            if (!isPlaying)
            {
                return 0f;
            }

            var elapsed = Elapsed;
            return playing!.length > 0 ? elapsed % playing.length : 0f;
        }
    }

    /// <summary>The clip that <see cref="Play"/> started, while it plays.</summary>
    public AudioClip? PlayingClip => isPlaying ? playing : null;

    private float Elapsed => Runtime.Audio.Now - startedAt;

    /// <summary>Starts <see cref="clip"/> from the beginning; without a clip it only stops.</summary>
    public void Play()
    {
        Stop();
        if (clip is null)
        {
            return;
        }

        if (!IsActive)
        {
            Runtime.Log.Warning($"AudioSource on {Owner.Name} is inactive and can't play {clip.Name}");
            return;
        }

        playing = clip;
        startedAt = Runtime.Audio.Now;
        Runtime.Audio.Enqueue(new AudioCommand(AudioCommandKind.Play, this, clip, volume));
    }

    public void Stop()
    {
        if (playing is null)
        {
            return;
        }

        playing = null;
        Runtime.Audio.Enqueue(new AudioCommand(AudioCommandKind.Stop, this, null, 0f));
    }

    /// <summary>Plays a clip once at <see cref="volume"/> times <paramref name="volumeScale"/>, leaving the source's own clip alone.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            return;
        }

        if (!IsActive)
        {
            Runtime.Log.Warning($"AudioSource on {Owner.Name} is inactive and can't play {clip.Name}");
            return;
        }

        Runtime.Audio.Enqueue(new AudioCommand(AudioCommandKind.PlayOneShot, this, clip, volume * volumeScale));
    }

    protected override void OnBecameInactive() => Stop();
}
