namespace Vesk.Engine;

/// <summary>
/// The services of one runtime, one per type. A service is made on first use, or put in by the host before the
/// scene loads (a configured ad network, say); services that are <see cref="IFrameStartListener"/>s or
/// <see cref="IFrameEndListener"/>s are called at the start or the end of each frame in the order they were added, and disposable ones are disposed with the runtime.
/// Main thread only: code on other threads holds on to the service it was given.
/// </summary>
public sealed class RuntimeServices(Runtime runtime) : IDisposable
{
    private readonly Dictionary<Type, object> byType = [];
    private readonly List<object> inOrder = [];
    private readonly List<IFrameStartListener> frameStartListeners = [];
    private readonly List<IFrameEndListener> frameEndListeners = [];

    public T Get<T>()
        where T : class, IRuntimeService<T>
    {
        if (byType.TryGetValue(typeof(T), out var found))
        {
            return (T)found;
        }

        var created = T.Create(runtime);
        Add(created);
        return created;
    }

    /// <summary>The service of a type when one was made or put in already.</summary>
    public T? Find<T>()
        where T : class => byType.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Puts a service in before anything asks for it; a second one of the same type is a programming error.</summary>
    public void Add<T>(T service)
        where T : class
    {
        if (!byType.TryAdd(typeof(T), service))
        {
            throw new InvalidOperationException($"The runtime already has a {typeof(T).Name}");
        }

        inOrder.Add(service);
        if (service is IFrameStartListener startListener)
        {
            frameStartListeners.Add(startListener);
        }

        if (service is IFrameEndListener endListener)
        {
            frameEndListeners.Add(endListener);
        }
    }

    internal void RunFrameStart()
    {
        // By index: a listener may make another service as it runs.
        for (var i = 0; i < frameStartListeners.Count; i++)
        {
            frameStartListeners[i].OnFrameStart();
        }
    }

    internal void RunFrameEnd()
    {
        for (var i = 0; i < frameEndListeners.Count; i++)
        {
            frameEndListeners[i].OnFrameEnd();
        }
    }

    public void Dispose()
    {
        for (var i = inOrder.Count - 1; i >= 0; i--)
        {
            (inOrder[i] as IDisposable)?.Dispose();
        }

        byType.Clear();
        inOrder.Clear();
        frameStartListeners.Clear();
        frameEndListeners.Clear();
    }
}
