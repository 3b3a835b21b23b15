namespace Vesk.Engine;

/// <summary>
/// One graphic under the pointer. <paramref name="CanvasOrder"/> is its canvas's place in drawing order and
/// <paramref name="Depth"/> its place within the canvas; results come top-most first.
/// </summary>
public readonly record struct RaycastResult(Graphic Graphic, GraphicRaycaster Raycaster, int CanvasOrder, int Depth)
{
    public SceneObject Object => Graphic.Owner;
}
