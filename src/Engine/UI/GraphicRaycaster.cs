using System.Numerics;

namespace Vesk.Engine;

/// <summary>The hit tester of the canvas on its object: which of its raycast-target graphics lie under a screen point.</summary>
public sealed class GraphicRaycaster : Component
{
    private Canvas? canvas;

    protected override void OnWake()
    {
        canvas = GetComponent<Canvas>();
        if (canvas is null)
        {
            Runtime.Log.Error($"GraphicRaycaster on {Owner.Name}: there is no Canvas on this object; nothing can be hit");
        }
    }

    protected override void OnBecameActive() => UiSystem.Of(Runtime).Add(this);

    protected override void OnBecameInactive() => UiSystem.Of(Runtime).Remove(this);

    /// <summary>Appends (unless a modal layer above blocks the canvas) the graphics of this canvas under <paramref name="screenPosition"/> (window pixels), top-most first.</summary>
    public void Raycast(Vector2 screenPosition, List<RaycastResult> results)
    {
        var ui = UiSystem.Of(Runtime);
        if (canvas is not { IsActive: true } || !IsActive || !ui.TakesInput(canvas))
        {
            return;
        }

        canvas.EnsureLayout();
        var canvasOrder = ui.DrawingOrderOf(canvas);
        var placed = canvas.Placed;
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            var p = placed[i];
            if (p.Graphic.raycastTarget && ScreenRects.Contains(p.Rect, screenPosition) && ScreenRects.InClip(p.Clip, screenPosition))
            {
                results.Add(new RaycastResult(p.Graphic, this, canvasOrder, i));
            }
        }
    }
}
