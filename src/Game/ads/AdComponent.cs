using Vesk.Engine;
using Vesk.Packages;

/// <summary>
/// Base of the ad components. The SDKs call back on their own threads; <see cref="OnMainThread"/> is how those
/// callbacks hand their work to the game's main thread. Work for a component that has been destroyed meanwhile is dropped.
/// </summary>
public abstract class AdComponent : Component
{
    [Resolved]
    private MainThreadDispatcher dispatcher = null!;

    /// <summary>Safe from any thread: the action runs on the main thread at the start of a coming frame.</summary>
    protected void OnMainThread(Action action)
    {
        dispatcher.Enqueue(() =>
        {
            if (!IsDestroyed)
            {
                action();
            }
        });
    }
}
