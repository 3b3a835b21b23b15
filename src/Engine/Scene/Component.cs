namespace Vesk.Engine;

/// <summary>
/// Base of everything attached to a <see cref="SceneObject"/>. The scene calls the lifecycle hooks in this order:
/// <list type="number">
/// <item><see cref="OnWake"/>: once, when the object is first active in the hierarchy (at load, instantiate or first activation).</item>
/// <item><see cref="OnBecameActive"/>: right after waking and whenever it becomes active and enabled again.</item>
/// <item><see cref="OnFirstFrame"/>: once, at the start of the first frame in which it is active, before its first <see cref="OnFrame"/>.</item>
/// <item><see cref="OnFrame"/>: every frame while active, in hierarchy order (an object's components in order, then its children).</item>
/// <item><see cref="OnBecameInactive"/>: when its object is deactivated, it is disabled, or before it is destroyed; its routines stop.</item>
/// <item><see cref="OnDestroyed"/>: once, at the end of the frame in which it was destroyed.</item>
/// </list>
/// An exception that escapes a hook is logged as an error and ends only that call.
/// </summary>
public abstract partial class Component
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public LifecycleState State { get; internal set; } = LifecycleState.Created;

    /// <summary>True once <see cref="OnFirstFrame"/> has run.</summary>
    public bool HasStarted { get; internal set; }

    public bool IsDestroyed => State == LifecycleState.Destroyed;

    /// <summary>Destroy was asked for; it takes effect at the end of the frame.</summary>
    public bool IsDestroyRequested => destroyRequested || IsDestroyed;

    public bool IsActive => State == LifecycleState.Active;

    public Scene? Scene => Owner.Scene;

    /// <summary>The services of the scene this component lives in.</summary>
    public Runtime Runtime => Owner.Scene?.Runtime ?? throw new InvalidOperationException($"{GetType().Name} on {Owner.Name} is not in a scene");

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            // Not attached yet while a file or a copy is being built.
            (Owner as SceneObject)?.Scene?.RefreshActivity(this);
        }
    }

    internal bool destroyRequested;

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    protected virtual void OnWake()
    {
    }

    protected virtual void OnBecameActive()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnBecameInactive()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";
}
