using Vesk.Engine;

/// <summary>
/// The one component of a class in the scene, active or not: looked up the first time and again once the one
/// found has been destroyed. None while the scene has none.
/// </summary>
internal sealed class SceneInstance<T>(Runtime runtime)
    where T : Component
{
    private T? cached;

    public T? Get()
    {
        if (cached is null || cached.IsDestroyed)
        {
            cached = runtime.Scene.FindFirst<T>(includeInactive: true);
        }

        return cached;
    }
}
