using Vesk.Engine;

namespace Vesk.Audio;

/// <summary>
/// The background music: plays a random track of its list and, when the track's length has passed in real time,
/// another random one (the same may come again), for as long as music is on. It follows the music switch: off
/// silences it at once, on starts a freshly drawn track.
/// </summary>
[RequiredCompanions(typeof(AudioListener), typeof(AudioSource))]
public sealed class RandomAudiotrackPlayer : CheckedBehaviour
{
    [Resolved]
    private Settings settings = null!;

    [AutoLink]
    private AudioSource? audioSource;
    [Configured]
    [CanBeEmpty]
    internal AudioClip[] tracks = [];
    [Configured]
    internal bool playOnAwake = true;

    /// <summary>The tracks to draw from; replacing them silences the player until <see cref="Play"/> is called.</summary>
    public AudioClip[] Tracks
    {
        get => tracks;
        set
        {
            Stop();
            tracks = value;
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (playOnAwake && settings.IsMusicOn)
        {
            Play();
        }

        settings.onMusicSettingChanged += OnMusicSettingsChanged;
    }

    /// <summary>Starts a random track from its beginning; with no tracks nothing plays.</summary>
    public void Play()
    {
        if (tracks.Length == 0 || audioSource is null)
        {
            return;
        }

        audioSource.clip = tracks[Runtime.Random.Next(tracks.Length)];
        audioSource.Play();
        StartRoutine(SwitchToAnotherRandomTrackAfter());
    }

    /// <summary>Silences the music and cancels the pending track switch.</summary>
    public void Stop()
    {
        audioSource?.Stop();
        StopAllRoutines();
    }

    public void OnMusicSettingsChanged()
    {
        if (settings.IsMusicOn)
        {
            Play();
        }
        else
        {
            Stop();
        }
    }

    private IEnumerator<Wait> SwitchToAnotherRandomTrackAfter()
    {
        yield return Wait.RealSeconds(audioSource!.clip!.length);
        if (settings.IsMusicOn)
        {
            Play();
        }
    }

    protected override void OnDestroyed()
    {
        settings.onMusicSettingChanged -= OnMusicSettingsChanged;
        StopAllRoutines();
    }
}
