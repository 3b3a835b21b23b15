namespace Vesk.Engine;

public sealed partial class Scene
{
    /// <summary>Brings every component of the object's tree in line with its active flags, in hierarchy order.</summary>
    internal void RefreshActivity(SceneObject obj)
    {
        if (obj.Scene != this)
        {
            return;
        }

        // A snapshot: hooks may add, move or destroy objects while we walk.
        foreach (var c in obj.GetComponentsInChildren<Component>(includeInactive: true))
        {
            Apply(c);
        }
    }

    internal void RefreshActivity(Component component)
    {
        if (component.Owner.Scene == this)
        {
            Apply(component);
        }
    }

    private void Apply(Component c)
    {
        if (c.IsDestroyed || c.Owner.Scene != this)
        {
            return;
        }

        var awake = c.Owner.ActiveInHierarchy;
        if (c.State == LifecycleState.Created)
        {
            if (!awake)
            {
                return;
            }

            // Outside the hook's guard: a missing service is the host's fault and must not pass as a logged hiccup.
            c.ResolveDependencies(Runtime.Services);
            c.State = LifecycleState.Inactive;
            c.Run(Hook.Wake);
        }

        var shouldRun = c.Owner.ActiveInHierarchy && c.Enabled && !c.destroyRequested;
        if (shouldRun && c.State == LifecycleState.Inactive)
        {
            c.State = LifecycleState.Active;
            c.Run(Hook.BecameActive);
            if (!c.HasStarted)
            {
                nextFirstFrame.Add(c);
            }
        }
        else if (!shouldRun && c.State == LifecycleState.Active)
        {
            Deactivate(c);
        }
    }

    private void Deactivate(Component c)
    {
        c.State = LifecycleState.Inactive;
        Routines.StopAll(c);
        c.Run(Hook.BecameInactive);
    }

    private void ApplyDestroys()
    {
        while (pendingDestroyObjects.Count > 0 || pendingDestroyComponents.Count > 0)
        {
            var objects = pendingDestroyObjects.ToArray();
            var components = pendingDestroyComponents.ToArray();
            pendingDestroyObjects.Clear();
            pendingDestroyComponents.Clear();
            foreach (var c in components)
            {
                DestroyNow(c);
                c.Owner.RemoveComponent(c);
            }

            foreach (var o in objects)
            {
                DestroyNow(o);
            }
        }
    }

    /// <summary>Tears an object tree down at once; used at the end of the frame and when a scene is unloaded.</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        var tree = obj.GetComponentsInChildren<Component>(includeInactive: true);
        foreach (var c in tree)
        {
            c.destroyRequested = true;
            DestroyNow(c);
        }

        obj.DetachFromParent();
        foreach (var o in obj.SelfAndDescendants().ToList())
        {
            o.IsDestroyed = true;
        }

        obj.SetScene(null);
        frameListDirty = true;
    }

    private void DestroyNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (c.State == LifecycleState.Active)
        {
            Deactivate(c);
        }

        Routines.StopAll(c);
        var woken = c.State != LifecycleState.Created;
        c.State = LifecycleState.Destroyed;
        if (woken)
        {
            c.Run(Hook.Destroyed);
        }

        frameListDirty = true;
    }
}
