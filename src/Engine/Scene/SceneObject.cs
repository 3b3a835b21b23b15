using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// A node of the scene: a name, an active flag, a place in the hierarchy, a position and scale, and components.
/// An object outside any scene (a loaded template) never wakes; copies of it placed in a scene do.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this object lives in; none for a template.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept alive when another scene file is loaded.</summary>
    public bool KeepAcrossLoads { get; set; }

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + (Parent.Scale * LocalPosition);
        set => LocalPosition = Parent is null ? value : (value - Parent.Position) / NonZero(Parent.Scale);
    }

    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.RootIndexOf(this) ?? 0;

    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        Scene?.RefreshActivity(this);
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a constructed component; in a scene it wakes at once if the object is active.</summary>
    public Component AddComponent(Component component)
    {
        component.Owner = this;
        components.Add(component);
        Scene?.OnComponentAdded(component);
        return component;
    }

    /// <summary>Moves the object under another parent (none: to the root), keeping its local position.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{Name} can't become a child of its own descendant {parent!.Name}");
            }
        }

        var scene = Scene;
        DetachFromParent();
        if (parent is null)
        {
            scene?.AddRoot(this);
        }
        else
        {
            Parent = parent;
            parent.children.Add(this);
            if (parent.Scene != scene)
            {
                parent.Scene?.Adopt(this);
            }
        }

        Scene?.OnHierarchyChanged(this);
    }

    public void SetAsLastSibling()
    {
        if (Parent is { } p)
        {
            p.children.Remove(this);
            p.children.Add(this);
        }
        else
        {
            Scene?.MoveRootToEnd(this);
        }

        Scene?.OnHierarchyChanged(null);
    }

    internal void DetachFromParent()
    {
        if (Parent is { } p)
        {
            p.children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    internal void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
        {
            child.SetScene(scene);
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void RemoveChild(SceneObject child) => children.Remove(child);

    internal void AddChildDetached(SceneObject child)
    {
        child.Parent = this;
        children.Add(child);
    }

    private static Vector3 NonZero(Vector3 v) =>
        new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y, v.Z == 0 ? 1 : v.Z);

    public override string ToString() => Name;
}
