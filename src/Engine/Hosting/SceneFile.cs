namespace Vesk.Engine;

/// <summary>A scene file read into objects not yet in the scene (<see cref="Runtime.ReadScene"/>).</summary>
public sealed record SceneFile(string Path, IReadOnlyList<SceneObject> Roots);
