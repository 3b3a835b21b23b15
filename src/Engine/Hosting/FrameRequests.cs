namespace Vesk.Engine;

/// <summary>
/// What asks a resting host for frames besides input: whatever moves asks for the next frame while it moves, a
/// timer asks for a frame at a real time, and another thread wakes the host when it hands the game work. The
/// <see cref="FramePacer"/> reads them after each frame; each frame's start clears those it answers.
/// </summary>
public sealed class FrameRequests
{
    private volatile bool woken;
    private bool nextFrame;
    private double frameAt = double.PositiveInfinity;

    /// <summary>Set by a host that sleeps between frames: ends its sleep. Called on the thread that calls <see cref="Wake"/>.</summary>
    public Action? WakeHost { get; set; }

    /// <summary>Whether another thread woke the game since the pacer last looked.</summary>
    public bool IsWoken => woken;

    /// <summary>Something is moving: the next frame must come at the normal pace. Main thread; ask again each frame.</summary>
    public void RequestNextFrame() => nextFrame = true;

    /// <summary>A frame is needed once the real-time clock reaches this time (seconds). Main thread.</summary>
    public void RequestFrameAt(double realTime) => frameAt = Math.Min(frameAt, realTime);

    /// <summary>Safe from any thread: work is waiting for the next frame, which comes at once.</summary>
    public void Wake()
    {
        woken = true;
        WakeHost?.Invoke();
    }

    internal bool NextFrameRequested => nextFrame;

    /// <summary>The earliest requested time not reached yet.</summary>
    internal double FrameAt => frameAt;

    /// <summary>A frame starts: it answers the request for it, a wake, and requested times it has reached.</summary>
    internal void StartFrame(double now)
    {
        nextFrame = false;
        woken = false;
        if (frameAt <= now)
        {
            frameAt = double.PositiveInfinity;
        }
    }
}
