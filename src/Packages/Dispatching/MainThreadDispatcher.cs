using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Hands work from any thread to the game's main thread: actions run first in, first out, at the start of the
/// next frame. An action that throws is logged and the rest still run; an action queued while the queue is being
/// run waits for the frame after.
/// </summary>
public sealed class MainThreadDispatcher : IFrameStartListener
{
    private readonly Log log;
    private readonly FrameRequests frames;
    private readonly object gate = new();
    private Queue<Action> pending = new();
    private Queue<Action> running = new();

    private MainThreadDispatcher(Log log, FrameRequests frames)
    {
        this.log = log;
        this.frames = frames;
    }

    public static MainThreadDispatcher Of(Runtime runtime) => runtime.Services.Get<MainThreadDispatcher>();

    /// <summary>Safe from any thread; a host resting between frames wakes for it.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
        {
            pending.Enqueue(action);
        }

        frames.Wake();
    }

    void IFrameStartListener.OnFrameStart()
    {
        lock (gate)
        {
            (pending, running) = (running, pending);
        }

        while (running.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                log.Error($"{e.GetType().Name} in an action queued for the main thread: {e.Message}");
            }
        }
    }
}
