namespace Vesk.Engine;

/// <summary>
/// The one component of a class that a game reaches class-wide, held once per runtime: either the one that named
/// itself <see cref="Current"/> (on waking, say), or the first loaded one of the class, active or not, looked up
/// again once the one found has been destroyed.
/// </summary>
public sealed class SingleInstance<T>(Scene scene)
    where T : Component
{
    private T? firstLoaded;

    /// <summary>The component that registered itself; none until one does.</summary>
    public T? Current { get; set; }

    /// <summary>The scene's first component of the class, active or not; none while the scene has none.</summary>
    public T? FirstLoaded
    {
        get
        {
            if (firstLoaded is null || firstLoaded.IsDestroyed)
            {
                firstLoaded = scene.FindFirst<T>(includeInactive: true);
            }

            return firstLoaded;
        }
    }
}
