namespace Vesk.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of type T (or derived from it) on this object, destroyed ones left out.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
        {
            if (type.IsInstanceOfType(c) && !c.IsDestroyed)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>All components of the type on this object, in the order they were added.</summary>
    public List<Component> GetComponents(Type type) =>
        components.Where(c => type.IsInstanceOfType(c) && !c.IsDestroyed).ToList();

    public List<T> GetComponents<T>()
        where T : class => components.OfType<T>().Where(c => !((Component)(object)c).IsDestroyed).ToList();

    /// <summary>The first component of type T on this object or below it, depth first, this object first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type T on this object and below it, in hierarchy order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    internal void CollectComponents<T>(List<T> into, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                into.Add(t);
            }
        }

        foreach (var child in children)
        {
            child.CollectComponents(into, includeInactive);
        }
    }

    /// <summary>This object and every object below it, depth first.</summary>
    internal void VisitComponents(Action<object> visit)
    {
        for (var i = 0; i < components.Count; i++)
        {
            visit(components[i]);
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].VisitComponents(visit);
        }
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children)
        {
            foreach (var o in child.SelfAndDescendants())
            {
                yield return o;
            }
        }
    }

    public SceneObject? FindChild(string name) => children.FirstOrDefault(c => c.Name == name);
}
