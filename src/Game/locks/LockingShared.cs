using Vesk.Engine;

/// <summary>What the locks share across one game: the <see cref="Locking"/> component, found on the UI root "Canvas".</summary>
public sealed class LockingShared
{
    private const string CanvasName = "Canvas";

    private readonly Runtime runtime;
    private Locking? cached;

    private LockingShared(Runtime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>The cached component while it exists, else the one on "Canvas" (hidden or not); none, with an error, when there is none.</summary>
    public Locking? Instance
    {
        get
        {
            if (cached is { IsDestroyed: false })
            {
                return cached;
            }

            cached = runtime.Scene.FindObject(CanvasName, includeInactive: true)?.GetComponent<Locking>();
            if (cached is null)
            {
                runtime.Log.Error($"There is no {nameof(Locking)} on a scene object named {CanvasName}");
            }

            return cached;
        }
    }
}
