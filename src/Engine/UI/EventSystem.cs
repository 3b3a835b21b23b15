using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// Routes the pointer to the UI: the first touch when there are touches, else the mouse. A press goes to the
/// top-most graphic under it (so a full-screen blocker shields what lies behind a popup); a release on the same
/// button clicks it, unless the press became a scroll by moving more than <see cref="pixelDragThreshold"/>.
/// Only the current event system of a runtime routes the pointer.
/// </summary>
public sealed partial class EventSystem : Component
{
    [Resolved]
    private UiSystem ui = null!;

    /// <summary>How far, in whole window pixels, a press must move before it drags a scroll view.</summary>
    public int pixelDragThreshold = 10;

    private readonly List<RaycastResult> hits = [];

    /// <summary>The event system that routes the pointer in this runtime; none when the scene has no active one.</summary>
    public static EventSystem? Current(Runtime runtime) => UiSystem.Of(runtime).CurrentEventSystem;

    public bool IsCurrent => ui.CurrentEventSystem == this;

    /// <summary>Clears <paramref name="results"/> and fills it with the hits of every registered hit tester, top-most first.</summary>
    public void RaycastAll(Vector2 screenPosition, List<RaycastResult> results)
    {
        results.Clear();
        var raycasters = ui.Raycasters;
        for (var i = 0; i < raycasters.Count; i++)
        {
            raycasters[i].Raycast(screenPosition, results);
        }

        SortTopMostFirst(results);
    }

    protected override void OnBecameActive() => ui.Add(this);

    protected override void OnBecameInactive()
    {
        CancelPress();
        ui.Remove(this);
    }

    protected override void OnFrame()
    {
        if (IsCurrent)
        {
            RoutePointer();
        }
    }

    /// <summary>Insertion sort: the lists are short, and it allocates nothing.</summary>
    private static void SortTopMostFirst(List<RaycastResult> results)
    {
        for (var i = 1; i < results.Count; i++)
        {
            var item = results[i];
            var j = i - 1;
            while (j >= 0 && IsAbove(item, results[j]))
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = item;
        }
    }

    private static bool IsAbove(RaycastResult a, RaycastResult b) =>
        a.CanvasOrder != b.CanvasOrder ? a.CanvasOrder > b.CanvasOrder : a.Depth > b.Depth;
}
