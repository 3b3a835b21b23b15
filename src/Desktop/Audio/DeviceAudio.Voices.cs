/*
 * Turns the engine's play, stop and one-shot commands into device voices and keeps those in step
 * with their sources. Mirror applies the queued commands first and calls FollowVoices after them,
 * so a voice started now is checked in the same pass. A source has at most one voice, in the
 * dictionary; one-shots sit in a list and keep their starting volume.
 */
using Vesk.Engine;

namespace Vesk.Desktop;

internal sealed partial class DeviceAudio
{
    private void Apply(in AudioCommand command)
    {
        switch (command.Kind)
        {
            case AudioCommandKind.Play:
                // The old voice is disposed before its entry is replaced; if the device then
                // refuses a stream, the source has none.
                StopVoice(command.Source);
                if (Voice.Start(device, command.Clip!, command.Volume) is { } voice)
                {
                    voices[command.Source] = voice;
                }

                break;
            case AudioCommandKind.Stop:
                StopVoice(command.Source);
                break;
            case AudioCommandKind.PlayOneShot:
                if (Voice.Start(device, command.Clip!, command.Volume) is { } shot)
                {
                    oneShots.Add(shot);
                }

                break;
        }
    }

    /// <summary>Follows volume changes, keeps looping clips going, and lets go of what has ended.</summary>
    private void FollowVoices()
    {
        foreach (var (source, voice) in voices)
        {
            if (!source.isPlaying)
            {
                // Stopped after the loop, so the dictionary is not changed while it is enumerated.
                finished.Add(source);
                continue;
            }

            voice.Volume = source.volume;
            if (source.loop)
            {
                voice.KeepLooping();
            }
        }

        foreach (var source in finished)
        {
            StopVoice(source);
        }

        finished.Clear();
        oneShots.RemoveAll(shot =>
        {
            var done = shot.Done;
            if (done)
            {
                shot.Dispose();
            }

            return done;
        });
    }

    /// <summary>Seconds until a looping clip ends and its next round must be queued; infinity when none loops.</summary>
    public double SecondsToNextFollowUp()
    {
        var next = double.PositiveInfinity;
        foreach (var source in voices.Keys)
        {
            if (source is { loop: true, PlayingClip: { } clip })
            {
                // A 10 s clip at 7 s gives 3; the soonest loop wins.
                next = Math.Min(next, clip.length - source.time);
            }
        }

        return next;
    }

    private void StopVoice(AudioSource source)
    {
        if (voices.Remove(source, out var voice))
        {
            voice.Dispose();
        }
    }
}
