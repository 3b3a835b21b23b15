/*
 * Follows one press from down to release, a frame at a time, for a touch or the mouse. Both paths
 * share vTouchStart, the point the tolerance is measured from, vTouchLastPos, the point the next
 * drag step is measured from, and bIsDragging, which at release chooses between a last drag step
 * and a tap. The press frame must come first, as it resets all three. On release, touch-up is
 * raised before that last step or tap.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk;

public sealed partial class TouchScreen
{
    // A touch moves the drag origin on every move and ends its drag even over the UI; it can be cancelled.
    private void FollowTouch(Touch touch)
    {
        var p = ToPosition(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                vTouchStart = p;
                vTouchLastPos = p;
                bIsDragging = false;
                if (!IsPointOverUIObject(touch.Position))
                {
                    OnTouchDownEvent?.Invoke(p);
                }

                break;
            case TouchPhase.Moved:
                if (!bIsDragging && IsBeyondTolerance(p))
                {
                    bIsDragging = true;
                }

                // Drag steps are raised over the UI too, even for a press that began there.
                if (bIsDragging)
                {
                    OnDragEvent?.Invoke(p - vTouchLastPos, p);
                }

                // Updated below the tolerance too, so the first step is short: with tolerance 10,
                // moves from x 100 to 106 to 112 give a first step of 6.
                vTouchLastPos = p;
                break;
            case TouchPhase.Ended:
                if (!IsPointOverUIObject(touch.Position))
                {
                    OnTouchUpEvent?.Invoke(p);
                }

                if (bIsDragging)
                {
                    bIsDragging = false;
                    OnDragEvent?.Invoke(p - vTouchLastPos, p);
                }
                else if (!IsPointOverUIObject(touch.Position))
                {
                    OnTapEvent?.Invoke(p);
                }

                break;
            case TouchPhase.Cancelled:
                bIsDragging = false;
                if (!IsPointOverUIObject(touch.Position))
                {
                    OnCanceledTapEvent?.Invoke();
                }

                break;
        }
    }

    // The mouse moves the drag origin only while dragging, and ends its drag only away from the UI.
    private void FollowMouse(InputState input)
    {
        var m = ToPosition(input.MousePosition);
        if (input.MousePressedThisFrame)
        {
            vTouchStart = m;
            vTouchLastPos = m;
            bIsDragging = false;
            if (!IsPointerOverUIObject())
            {
                OnTouchDownEvent?.Invoke(m);
            }
        }
        else if (input.MouseHeld)
        {
            if (!bIsDragging && IsBeyondTolerance(m))
            {
                bIsDragging = true;
            }

            if (bIsDragging)
            {
                // The first step covers the whole way from the press: 100 to 106 to 112 gives 12.
                OnDragEvent?.Invoke(m - vTouchLastPos, m);
                vTouchLastPos = m;
            }
        }
        else if (input.MouseReleasedThisFrame)
        {
            if (!IsPointerOverUIObject())
            {
                OnTouchUpEvent?.Invoke(m);
            }

            var overUi = IsPointerOverUIObject();
            if (bIsDragging)
            {
                if (!overUi)
                {
                    OnDragEvent?.Invoke(m - vTouchLastPos, m);
                }
            }
            else if (!overUi)
            {
                OnTapEvent?.Invoke(m);
            }

            // Cleared after the events, so handlers of the last drag step still see true, unlike
            // with a touch.
            bIsDragging = false;
        }
    }
}
