namespace Vesk.Engine;

/// <summary>
/// The live scene: root objects, the lifecycle of their components, the frame phases and the deferred destroys.
/// A frame runs in this order: first-frame hooks, every-frame hooks (hierarchy order), routines, then destroys.
/// </summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> pendingDestroyObjects = [];
    private readonly List<Component> pendingDestroyComponents = [];
    private List<Component> pendingFirstFrame = [];
    private List<Component> nextFirstFrame = [];
    private Component[] frameList = [];
    private int frameListCount;
    private bool frameListDirty = true;

    public Scene(Runtime runtime)
    {
        Runtime = runtime;
        Routines = new RoutineScheduler(runtime.Clock);
    }

    public Runtime Runtime { get; }

    public RoutineScheduler Routines { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Components whose every-frame hook ran in the last frame.</summary>
    public int ActiveFrameHookCount { get; private set; }

    /// <summary>Components that became active and wait for their first frame.</summary>
    public bool HasPendingFirstFrames => nextFirstFrame.Count > 0;

    /// <summary>The scene file this scene was last loaded from; none for a scene built in code.</summary>
    public string? SourcePath { get; internal set; }

    /// <summary>Creates an empty object at the root of the scene (active, so its components wake as they are added).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name);
        Attach(obj, parent);
        return obj;
    }

    /// <summary>Copies an object tree (a template or a live object) into the scene; the copy wakes and runs its own set-up.</summary>
    public SceneObject Instantiate(SceneObject original, SceneObject? parent = null)
    {
        var copy = ObjectCloner.Clone(original);
        Attach(copy, parent);
        return copy;
    }

    /// <summary>Puts a detached tree into the scene and wakes what is active in it.</summary>
    public void Attach(SceneObject obj, SceneObject? parent = null)
    {
        if (parent is null)
        {
            roots.Add(obj);
        }
        else
        {
            parent.AddChildDetached(obj);
        }

        obj.SetScene(this);
        frameListDirty = true;
        RefreshActivity(obj);
    }

    /// <summary>Puts several trees in at once, so that every object exists before the first one wakes.</summary>
    public void AttachAll(IReadOnlyList<SceneObject> newRoots)
    {
        foreach (var obj in newRoots)
        {
            roots.Add(obj);
            obj.SetScene(this);
        }

        frameListDirty = true;
        foreach (var obj in newRoots)
        {
            RefreshActivity(obj);
        }
    }

    /// <summary>Tears down every root object not kept across loads, at once.</summary>
    public void UnloadAll() => Unload(includeKept: false);

    /// <summary>Tears down every root object, kept ones too: the game is over and its components let go of what they subscribed to.</summary>
    public void UnloadEverything() => Unload(includeKept: true);

    private void Unload(bool includeKept)
    {
        foreach (var root in roots.ToArray())
        {
            if (includeKept || !root.KeepAcrossLoads)
            {
                DestroyNow(root);
            }
        }
    }

    /// <summary>Destroys the object, its components and everything below it at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.Scene != this)
        {
            return;
        }

        foreach (var o in obj.SelfAndDescendants())
        {
            foreach (var c in o.Components)
            {
                c.destroyRequested = true;
            }
        }

        pendingDestroyObjects.Add(obj);
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyRequested)
        {
            return;
        }

        component.destroyRequested = true;
        pendingDestroyComponents.Add(component);
    }

    /// <summary>Runs the hooks of one frame; the clock has already been advanced by the caller.</summary>
    public void RunFrame()
    {
        RunFirstFrames();
        RunFrameHooks();
        Routines.Advance();
        ApplyDestroys();
    }

    private void RunFirstFrames()
    {
        (pendingFirstFrame, nextFirstFrame) = (nextFirstFrame, pendingFirstFrame);
        foreach (var c in pendingFirstFrame)
        {
            if (c.IsActive && !c.HasStarted)
            {
                c.HasStarted = true;
                c.Run(Hook.FirstFrame);
            }
        }

        pendingFirstFrame.Clear();
    }

    private void RunFrameHooks()
    {
        if (frameListDirty)
        {
            RebuildFrameList();
        }

        // Objects created during this pass join the next frame.
        var list = frameList;
        var count = frameListCount;
        var ran = 0;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.State == LifecycleState.Active && c.HasStarted)
            {
                c.Run(Hook.Frame);
                ran++;
            }
        }

        ActiveFrameHookCount = ran;
    }

    private void RebuildFrameList()
    {
        var all = new List<Component>(frameList.Length);
        foreach (var root in roots)
        {
            root.CollectComponents(all, includeInactive: true);
        }

        all.RemoveAll(c => !c.HasFrameHook);
        frameList = [.. all];
        frameListCount = frameList.Length;
        frameListDirty = false;
    }

    internal void OnHierarchyChanged(SceneObject? moved)
    {
        frameListDirty = true;
        if (moved is not null)
        {
            RefreshActivity(moved);
        }
    }

    internal void OnComponentAdded(Component component)
    {
        frameListDirty = true;
        Apply(component);
    }

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void MoveRootToEnd(SceneObject obj)
    {
        if (roots.Remove(obj))
        {
            roots.Add(obj);
        }
    }

    internal void Adopt(SceneObject obj)
    {
        obj.SetScene(this);
        frameListDirty = true;
    }
}
