using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

internal sealed partial class DeviceAudio
{
    private void Apply(in AudioCommand command)
    {
        switch (command.Kind)
        {
            case AudioCommandKind.Play:
                StopVoice(command.Source);
                var voice = Raylib.LoadSoundAlias(SoundOf(command.Clip!));
                Raylib.SetSoundVolume(voice, command.Volume);
                Raylib.PlaySound(voice);
                voices[command.Source] = voice;
                break;
            case AudioCommandKind.Stop:
                StopVoice(command.Source);
                break;
            case AudioCommandKind.PlayOneShot:
                var shot = Raylib.LoadSoundAlias(SoundOf(command.Clip!));
                Raylib.SetSoundVolume(shot, command.Volume);
                Raylib.PlaySound(shot);
                oneShots.Add(shot);
                break;
        }
    }

    /// <summary>Follows volume changes, restarts looping clips, and lets go of what has ended.</summary>
    private void FollowVoices()
    {
        foreach (var (source, voice) in voices)
        {
            if (!source.isPlaying)
            {
                finished.Add(source);
                continue;
            }

            Raylib.SetSoundVolume(voice, source.volume);
            if (!Raylib.IsSoundPlaying(voice))
            {
                Raylib.PlaySound(voice);
            }
        }

        foreach (var source in finished)
        {
            StopVoice(source);
        }

        finished.Clear();
        oneShots.RemoveAll(shot =>
        {
            var done = !Raylib.IsSoundPlaying(shot);
            if (done)
            {
                Raylib.UnloadSoundAlias(shot);
            }

            return done;
        });
    }

    /// <summary>Seconds until a looping clip ends and must be started again; infinity when none loops.</summary>
    public double SecondsToNextFollowUp()
    {
        var next = double.PositiveInfinity;
        foreach (var source in voices.Keys)
        {
            if (source is { loop: true, PlayingClip: { } clip })
            {
                next = Math.Min(next, clip.length - source.time);
            }
        }

        return next;
    }

    private void StopVoice(AudioSource source)
    {
        if (voices.Remove(source, out var voice))
        {
            Raylib.StopSound(voice);
            Raylib.UnloadSoundAlias(voice);
        }
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound))
        {
            return sound;
        }

        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                // raylib reads this slot as the frame count (samples per channel), whatever the binding calls it.
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        sounds[clip] = sound;
        clip.Released += _ =>
        {
            if (sounds.Remove(clip, out var released))
            {
                Raylib.UnloadSound(released);
            }
        };
        return sound;
    }
}
