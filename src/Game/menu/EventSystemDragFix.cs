using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Sets the event system's drag threshold once, on its first frame, from a distance in the root canvas's
/// reference units: a finger must travel the same share of the screen on any size and density.
/// </summary>
public sealed class EventSystemDragFix : Component
{
    public Canvas? rootCanvas;

    /// <summary>In the canvas's reference units.</summary>
    public float dragThreshold;

    protected override void OnFirstFrame()
    {
        var eventSystem = GetComponent<EventSystem>();
        if (eventSystem is null || rootCanvas is null)
        {
            Runtime.Log.Error($"{nameof(EventSystemDragFix)} on object {Owner.Name} needs an EventSystem beside it and a rootCanvas: the drag threshold is left as it is");
            return;
        }

        eventSystem.pixelDragThreshold = (int)MathF.Round(dragThreshold * rootCanvas.ScaleFactor, MidpointRounding.ToEven);
    }
}
