using Vesk.Audio;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>Hands the scene's own tracks to the music player when it wakes, and starts them when music is on.</summary>
public sealed class MusicSelector : CheckedBehaviour
{
    [Resolved]
    private Settings settings = null!;

    [Configured]
    [CanBeEmpty]
    internal AudioClip[] musicTracks = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        var player = Scene!.FindFirst<RandomAudiotrackPlayer>();
        if (player is null || musicTracks.Length == 0)
        {
            return;
        }

        player.Tracks = musicTracks;
        if (settings.IsMusicOn)
        {
            player.Play();
        }
    }
}
