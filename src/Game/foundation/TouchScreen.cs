using System.Numerics;
using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Turns the frame's touches and mouse button into five pointer events for game code. One press is followed
/// at a time (the first touch, else the mouse); presses that land on the UI raise no touch-down, touch-up or
/// tap. A press becomes a drag once it moves farther than the tolerance, which follows the UI scale.
/// Positions are screen pixels (z = 0).
/// </summary>
public sealed partial class TouchScreen : CheckedBehaviour
{
    [Configured]
    internal Canvas? rootUICanvas;
    private Vector3 vTouchStart;
    private Vector3 vTouchLastPos;
    public float tapTolerancePixels = 10;
    public bool bIsDragging;

    private readonly List<RaycastResult> uiHits = [];

    public event Action<Vector3>? OnTouchDownEvent;

    public event Action<Vector3, Vector3>? OnDragEvent;

    public event Action<Vector3>? OnTouchUpEvent;

    public event Action<Vector3>? OnTapEvent;

    public event Action? OnCanceledTapEvent;

    /// <summary>
    /// Replaces the checked set-up at its own wake-up (the wardrobe controller's set-up reaches it): the tolerance
    /// becomes screen pixels, and every active event system drags from the same distance.
    /// </summary>
    protected override void OnWake()
    {
        if (rootUICanvas is null)
        {
            Runtime.Log.Error($"{nameof(TouchScreen)} on object {Owner.Name} has no root UI canvas: its tolerance stays unscaled and presses are never seen as UI");
            return;
        }

        tapTolerancePixels *= rootUICanvas.ScaleFactor;
        var threshold = (int)Math.Round(tapTolerancePixels, MidpointRounding.ToEven);
        foreach (var eventSystem in Scene!.FindAll<EventSystem>(includeInactive: false))
        {
            eventSystem.pixelDragThreshold = threshold;
        }
    }

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (input.TouchCount > 0)
        {
            FollowTouch(input.Touches[0]);
        }
        else
        {
            FollowMouse(input);
        }
    }

    private bool IsBeyondTolerance(Vector3 position) =>
        (position - vTouchStart).LengthSquared() > tapTolerancePixels * tapTolerancePixels;

    private static Vector3 ToPosition(Vector2 screen) => new(screen.X, screen.Y, 0);

    /// <summary>Whether the root canvas's own graphics are under the point, or a modal layer takes every press.</summary>
    private bool IsPointOverUIObject(Vector2 screenPosition)
    {
        if (UiSystem.Of(Runtime).IsModalShowing)
        {
            return true;
        }

        uiHits.Clear();
        rootUICanvas?.Owner.GetComponent<GraphicRaycaster>()?.Raycast(screenPosition, uiHits);
        return uiHits.Count > 0;
    }

    /// <summary>Whether any canvas of the current event system has a graphic under the mouse, or a modal layer takes every press.</summary>
    private bool IsPointerOverUIObject()
    {
        if (UiSystem.Of(Runtime).IsModalShowing)
        {
            return true;
        }

        uiHits.Clear();
        EventSystem.Current(Runtime)?.RaycastAll(Runtime.Input.MousePosition, uiHits);
        return uiHits.Count > 0;
    }
}
