namespace Vesk.Engine;

/// <summary>
/// Decides, after each frame, how long a host may rest before the next one. The next frame comes at the normal pace
/// while anything moves: the picture changed in this frame, a routine waits for the next frame, a component asked
/// for it, another thread woke the game, a button change waits its turn, or components start their first frame.
/// Otherwise it comes when the earliest timer is due (a routine's wait, a requested time, a failed save's next
/// try), and no later than <see cref="HookPollInterval"/> while any every-frame hook is active: such hooks may watch
/// state that changes outside frames (another thread's answer), and an hour-long rest would hide it. Input ends any
/// rest at once.
/// </summary>
public sealed class FramePacer(Runtime runtime)
{
    /// <summary>The normal pace: 60 frames a second.</summary>
    public const double FrameInterval = 1.0 / 60;

    /// <summary>Every-frame hooks still run ten times a second while nothing moves; frames that change nothing are not drawn.</summary>
    public const double HookPollInterval = 0.1;

    /// <summary>Seconds from the start of the frame that just ran to the next one; infinity: only input or a wake brings it.</summary>
    public double SecondsToNextFrame(bool pictureChanged)
    {
        var frames = runtime.Frames;
        var scene = runtime.Scene;
        if (pictureChanged || frames.NextFrameRequested || frames.IsWoken || runtime.Input.HasUnseenChanges || scene.HasPendingFirstFrames)
        {
            return FrameInterval;
        }

        var now = runtime.Clock.RealTimeSeconds;
        var due = Math.Min(Math.Min(frames.FrameAt, scene.Routines.NextDueRealTime()), runtime.Preferences.NextSaveTime) - now;
        if (scene.ActiveFrameHookCount > 0)
        {
            due = Math.Min(due, HookPollInterval);
        }

        return Math.Max(due, FrameInterval);
    }
}
