namespace Vesk.Engine;

/// <summary>
/// A loaded template: a detached object tree that never wakes. <see cref="Scene.Instantiate"/> places copies of
/// <see cref="Root"/> in the scene, and those wake.
/// </summary>
public sealed class Template(SceneObject root) : Asset
{
    public SceneObject Root { get; } = root;

    public override void VisitDependencies(Action<Asset> visit)
    {
        foreach (var c in Root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            AssetReferences.Visit(c, visit);
        }
    }
}
