using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Mirrors the engine's sound commands to the sound device, each playing sound an SDL audio stream of its own.
/// Without a device it logs one warning and only drops the commands: the engine keeps the timings either way.
/// </summary>
internal sealed unsafe partial class DeviceAudio : IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> oneShots = [];
    private readonly List<AudioSource> finished = [];

    private DeviceAudio(SDL_AudioDeviceID device)
    {
        this.device = device;
    }

    public static DeviceAudio Open(Log log)
    {
        AlsaErrors.Silence();
        if (SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var device = SDL3.SDL_OpenAudioDevice(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
            if (device != 0)
            {
                return new DeviceAudio(device);
            }
        }

        log.Warning("No sound device could be opened; the game runs silently");
        return new DeviceAudio(0);
    }

    public void Mirror(AudioSystem audio)
    {
        if (device != 0)
        {
            SDL3.SDL_SetAudioDeviceGain(device, audio.ListenerCount > 0 ? 1f : 0f);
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
        if (device == 0)
        {
            return;
        }

        foreach (var voice in voices.Values)
        {
            voice.Dispose();
        }

        oneShots.ForEach(v => v.Dispose());
        SDL3.SDL_CloseAudioDevice(device);
    }
}
