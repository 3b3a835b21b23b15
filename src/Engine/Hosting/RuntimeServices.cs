namespace Vesk.Engine;

/// <summary>
/// The services of one runtime, one per type. Each is registered first, as an instance or as a type the runtime makes
/// from its constructor when something first needs it; the constructor's parameters are resolved the same way, so the
/// order of registration does not matter. Asking for a type nobody registered fails at once, naming who asked.
/// Services that are <see cref="IFrameStartListener"/>s or <see cref="IFrameEndListener"/>s are called at the start or
/// the end of each frame in the order they came to be, and disposable ones are disposed with the runtime.
/// Main thread only: code on other threads holds on to the service it was given.
/// </summary>
public sealed class RuntimeServices : IDisposable
{
    private readonly Runtime runtime;
    private readonly Dictionary<Type, object> parts = [];
    private readonly Dictionary<Type, object> byType = [];
    private readonly HashSet<Type> registeredTypes = [];
    private readonly Dictionary<Type, Func<Runtime, object>> factories = [];
    private readonly HashSet<Type> registeredGenerics = [];
    private readonly Stack<Type> making = new();
    private string? outerRequester;
    private readonly List<object> inOrder = [];
    private readonly List<IFrameStartListener> frameStartListeners = [];
    private readonly List<IFrameEndListener> frameEndListeners = [];

    internal RuntimeServices(Runtime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>Registers a service made elsewhere (a configured ad network, say); a second one of a type is a programming error.</summary>
    public void Add<T>(T service)
        where T : class
    {
        ThrowIfRegistered(typeof(T));
        Keep(typeof(T), service);
    }

    /// <summary>Registers a type that the runtime makes from its constructor the first time something needs it.</summary>
    public void Add<T>()
        where T : class
    {
        ThrowIfRegistered(typeof(T));
        registeredTypes.Add(typeof(T));
    }

    /// <summary>Registers a service that needs choices the runtime can't make: made by <paramref name="make"/> when first needed.</summary>
    public void Add<T>(Func<Runtime, T> make)
        where T : class
    {
        ThrowIfRegistered(typeof(T));
        factories.Add(typeof(T), make);
    }

    /// <summary>Registers a generic type such as <c>SingleInstance&lt;&gt;</c>: each of its closed forms is made like a registered type.</summary>
    public void AddGeneric(Type definition)
    {
        if (!definition.IsGenericTypeDefinition)
        {
            throw new ArgumentException($"{definition.Name} is not a generic type definition", nameof(definition));
        }

        registeredGenerics.Add(definition);
    }

    public bool IsRegistered<T>()
        where T : class => IsRegistered(typeof(T));

    /// <summary>The service of a type, made now if it was registered as a type; one nobody registered throws.</summary>
    public T Get<T>()
        where T : class => (T)Get(typeof(T), requester: null);

    /// <summary>The service of a type when one is registered, else none: for what a game may do without.</summary>
    public T? Find<T>()
        where T : class => IsRegistered(typeof(T)) ? Get<T>() : null;

    /// <summary>The runtime's own parts (log, clock, scene...), which services and components may need like any service.</summary>
    internal void AddPart<T>(T part)
        where T : class => parts.Add(typeof(T), part);

    /// <summary>The service of a type for a <paramref name="requester"/> that a failure names (a component, say).</summary>
    internal object Get(Type type, string? requester)
    {
        if (making.Count > 0 || requester is null)
        {
            return Resolve(type);
        }

        outerRequester = requester;
        try
        {
            return Resolve(type);
        }
        finally
        {
            outerRequester = null;
        }
    }

    private object Resolve(Type type)
    {
        if (parts.TryGetValue(type, out var part))
        {
            return part;
        }

        if (byType.TryGetValue(type, out var found))
        {
            return found;
        }

        if (!IsRegistered(type))
        {
            throw Missing(type);
        }

        if (making.Contains(type))
        {
            throw new InvalidOperationException($"{DependencyNotRegisteredException.NameOf(type)} needs itself: {string.Join(" <- ", making.Select(DependencyNotRegisteredException.NameOf))}");
        }

        making.Push(type);
        try
        {
            var made = factories.TryGetValue(type, out var make)
                ? make(runtime)
                : ServiceConstructor.Make(type, p => p == typeof(Runtime) ? runtime : Resolve(p));
            Keep(type, made);
            return made;
        }
        finally
        {
            making.Pop();
        }
    }

    /// <summary>Names who needed the missing type first, and the services it needed it through.</summary>
    private DependencyNotRegisteredException Missing(Type type)
    {
        var chain = making.Reverse().Select(DependencyNotRegisteredException.NameOf).ToList();
        var requester = outerRequester;
        if (requester is null && chain.Count > 0)
        {
            requester = chain[0];
            chain.RemoveAt(0);
        }

        return new DependencyNotRegisteredException(type, requester, chain);
    }

    private bool IsRegistered(Type type) =>
        parts.ContainsKey(type) || byType.ContainsKey(type) || registeredTypes.Contains(type) || factories.ContainsKey(type)
        || (type.IsConstructedGenericType && registeredGenerics.Contains(type.GetGenericTypeDefinition()));

    private void ThrowIfRegistered(Type type)
    {
        if (parts.ContainsKey(type) || byType.ContainsKey(type) || registeredTypes.Contains(type) || factories.ContainsKey(type))
        {
            throw new InvalidOperationException($"The runtime already has a {DependencyNotRegisteredException.NameOf(type)}");
        }
    }

    private void Keep(Type type, object service)
    {
        byType.Add(type, service);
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
