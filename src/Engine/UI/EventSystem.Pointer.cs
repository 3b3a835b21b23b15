/*
 * Turns the frame's touch or mouse state into presses, clicks, drags and wheel scrolling.
 * RoutePointer reduces the input to phases: Press remembers the button and scroll view under the
 * pointer, Hold may turn the press into a drag, and Release or CancelPress ends it. The remembered
 * press lives in fields from frame to frame, and each way of ending it goes through CancelPress.
 */
using System.Numerics;

namespace Vesk.Engine;

public sealed partial class EventSystem
{
    private Button? pressedButton;
    private ScrollRect? dragTarget;
    private bool dragging;
    private Vector2 pressPosition;

    private void RoutePointer()
    {
        var input = Runtime.Input;
        // Passing null during a touch removes the highlight the mouse left.
        Hover(input.TouchCount == 0 && input.MouseHovers ? input.MousePosition : null);
        if (input.TouchCount > 0)
        {
            var touch = input.Touches[0];
            Route(touch.Phase switch
            {
                TouchPhase.Began => PointerPhase.Down,
                TouchPhase.Moved or TouchPhase.Stationary => PointerPhase.Held,
                TouchPhase.Ended => PointerPhase.Up,
                _ => PointerPhase.Cancelled,
            }, touch.Position);
            return;
        }

        var mouse = input.MousePosition;
        // Three separate tests in this order, so a press and release within one frame still click.
        if (input.MousePressedThisFrame)
        {
            Route(PointerPhase.Down, mouse);
        }

        if (input.MouseHeld)
        {
            Route(PointerPhase.Held, mouse);
        }

        if (input.MouseReleasedThisFrame)
        {
            Route(PointerPhase.Up, mouse);
        }

        if (input.WheelDelta != 0 && TopMost(mouse) is { } hit && FindAbove<ScrollRect>(hit.Object) is { } scroll)
        {
            scroll.Wheel(input.WheelDelta);
        }
    }

    private void Route(PointerPhase phase, Vector2 position)
    {
        switch (phase)
        {
            case PointerPhase.Down: Press(position); break;
            case PointerPhase.Held: Hold(position); break;
            case PointerPhase.Up: Release(position); break;
            case PointerPhase.Cancelled: CancelPress(); break;
        }
    }

    private void Press(Vector2 position)
    {
        // Ends a press whose release never arrived, so its button does not stay pressed nor its
        // scroll view in a drag.
        CancelPress();
        pressPosition = position;
        if (TopMost(position) is not { } hit)
        {
            return;
        }

        // A button that is not interactable gives null, yet the scroll view is still remembered,
        // so a drag can start on it.
        pressedButton = FindAbove<Button>(hit.Object) is { interactable: true } button ? button : null;
        dragTarget = FindAbove<ScrollRect>(hit.Object);
        SetPressed(true);
    }

    private void Hold(Vector2 position)
    {
        if (dragTarget is null)
        {
            return;
        }

        // Compares squares to avoid a root; the cast keeps the product out of int overflow. With
        // threshold 10, a move of (6, 8) gives 100 and is no drag yet, while (8, 8) gives 128 and
        // is.
        if (!dragging && Vector2.DistanceSquared(position, pressPosition) > (float)pixelDragThreshold * pixelDragThreshold)
        {
            // The press is a scroll now: the button under it will not click.
            dragging = true;
            // Has to precede the null assignment, since SetPressed works on pressedButton.
            SetPressed(false);
            pressedButton = null;
            dragTarget.BeginDrag(position);
        }

        if (dragging)
        {
            dragTarget.Drag(position);
        }
    }

    private void Release(Vector2 position)
    {
        // Kept in a local because CancelPress clears the field. The press is over before Click
        // runs, so handlers find no press in progress.
        var button = pressedButton;
        CancelPress();
        if (button is not null && TopMost(position) is { } hit && FindAbove<Button>(hit.Object) == button)
        {
            button.Click();
        }
    }

    /// <summary>
    /// Harmless when nothing is pressed; EndDrag is called only if BeginDrag was.
    /// </summary>
    private void CancelPress()
    {
        SetPressed(false);
        if (dragging)
        {
            dragTarget?.EndDrag();
        }

        pressedButton = null;
        dragTarget = null;
        dragging = false;
    }

    private void SetPressed(bool pressed)
    {
        if (pressedButton is not null)
        {
            pressedButton.IsPressed = pressed;
            pressedButton.RefreshTint();
        }
    }

    /// <summary>
    /// Overwrites the shared hits list on each call, so only the returned hit may be kept.
    /// </summary>
    private RaycastResult? TopMost(Vector2 position)
    {
        RaycastAll(position, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>The first active component of the type on the object or its ancestors.</summary>
    private static T? FindAbove<T>(SceneObject obj)
        where T : Component
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<T>() is { IsActive: true } found)
            {
                return found;
            }
        }

        return null;
    }
}
