using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>One clip playing on the device through an audio stream of its own, at its own volume.</summary>
internal sealed unsafe class Voice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private readonly AudioClip clip;

    private Voice(SDL_AudioStream* stream, AudioClip clip)
    {
        this.stream = stream;
        this.clip = clip;
    }

    /// <summary>The clip started on the device; none when the device refuses another stream.</summary>
    public static Voice? Start(SDL_AudioDeviceID device, AudioClip clip, float volume)
    {
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.Frequency };
        var stream = SDL3.SDL_CreateAudioStream(&spec, &spec);
        if (stream is null)
        {
            return null;
        }

        if (!SDL3.SDL_BindAudioStream(device, stream))
        {
            SDL3.SDL_DestroyAudioStream(stream);
            return null;
        }

        var voice = new Voice(stream, clip);
        voice.Volume = volume;
        voice.QueueClip();
        return voice;
    }

    public float Volume
    {
        set => SDL3.SDL_SetAudioStreamGain(stream, value);
    }

    /// <summary>Whether everything queued has been played.</summary>
    public bool Done => SDL3.SDL_GetAudioStreamQueued(stream) == 0;

    /// <summary>A looping clip gets its next round queued while the last one plays, so there is no gap.</summary>
    public void KeepLooping()
    {
        if (SDL3.SDL_GetAudioStreamQueued(stream) <= clip.Samples.Length * sizeof(short))
        {
            QueueClip();
        }
    }

    public void Dispose() => SDL3.SDL_DestroyAudioStream(stream);

    private void QueueClip()
    {
        fixed (short* samples = clip.Samples)
        {
            SDL3.SDL_PutAudioStreamData(stream, (nint)samples, clip.FrameCount * clip.Channels * sizeof(short));
        }
    }
}
