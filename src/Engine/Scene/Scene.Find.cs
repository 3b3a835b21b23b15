namespace Vesk.Engine;

public sealed partial class Scene
{
    /// <summary>The first object with that name, depth first over the roots; inactive ones only when asked.</summary>
    public SceneObject? FindObject(string name, bool includeInactive = false)
    {
        foreach (var root in roots)
        {
            foreach (var o in root.SelfAndDescendants())
            {
                if (o.Name == name && (includeInactive || o.ActiveInHierarchy))
                {
                    return o;
                }
            }
        }

        return null;
    }

    /// <summary>Every component of the class in the scene, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive)
        where T : class
    {
        var result = new List<T>();
        foreach (var root in roots)
        {
            root.CollectComponents(result, includeInactive);
        }

        return result;
    }

    /// <summary>The first component of the class in hierarchy order (active ones only unless asked).</summary>
    public T? FindFirst<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots)
        {
            if (root.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every object of the scene, depth first.</summary>
    /// <summary>Hands every component of the scene, active or not, to the visitor, in hierarchy order; no list is made.</summary>
    public void VisitComponents(Action<object> visit)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            roots[i].VisitComponents(visit);
        }
    }

    public IEnumerable<SceneObject> AllObjects() => roots.ToArray().SelectMany(r => r.SelfAndDescendants());
}
