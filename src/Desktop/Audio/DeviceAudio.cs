using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Mirrors the engine's sound commands to raylib's audio device. Without a device it logs one warning and only
/// drops the commands: the engine keeps the timings either way.
/// </summary>
internal sealed partial class DeviceAudio : IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Sound> voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sound> oneShots = [];
    private readonly List<AudioSource> finished = [];
    private readonly bool ready;

    private DeviceAudio(bool ready)
    {
        this.ready = ready;
    }

    public static DeviceAudio Open(Log log)
    {
        AlsaErrors.Silence();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new DeviceAudio(ready: true);
        }

        log.Warning("No sound device could be opened; the game runs silently");
        return new DeviceAudio(ready: false);
    }

    public void Mirror(AudioSystem audio)
    {
        if (ready)
        {
            Raylib.SetMasterVolume(audio.ListenerCount > 0 ? 1f : 0f);
            foreach (var command in audio.Commands)
            {
                Apply(command);
            }

            FollowVoices();
        }

        audio.ClearCommands();
    }

    public void Dispose()
    {
        if (!ready)
        {
            return;
        }

        foreach (var voice in voices.Values)
        {
            Raylib.UnloadSoundAlias(voice);
        }

        foreach (var shot in oneShots)
        {
            Raylib.UnloadSoundAlias(shot);
        }

        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        Raylib.CloseAudioDevice();
    }
}
