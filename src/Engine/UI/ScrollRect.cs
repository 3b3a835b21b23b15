using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// A scroll view: <see cref="content"/> is moved inside its parent, the viewport, which clips it. The player drags
/// it (once the press passes the event system's drag threshold) or turns the mouse wheel over it. The content's
/// authored place is the start; it scrolls from there by at most its overhang past the viewport.
/// </summary>
public sealed partial class ScrollRect : Component
{
    /// <summary>The moving rectangle; its parent is the viewport.</summary>
    public RectTransform? content;

    public bool horizontal = true;
    public bool vertical = true;

    /// <summary>Reference units moved per wheel step.</summary>
    public float scrollSensitivity = 60f;

    // How far the content is scrolled from its start (x: hidden on the left, y: hidden at the top), and how far it can go.
    private Vector2 offset;
    private Vector2 maxOffset;
    private Vector2 viewportSize;
    private Vector2 dragStartPointer;
    private Vector2 dragStartOffset;

    /// <summary>A drag is moving the content now.</summary>
    public bool IsDragging { get; private set; }

    protected override void OnWake()
    {
        if (content is null)
        {
            Runtime.Log.Error($"ScrollRect on {Owner.Name}: no content is set; it does not scroll");
            return;
        }

        content.scrolledBy = this;
        if (content.Owner.Parent is { } viewport && viewport.GetComponent<RectMask>() is null)
        {
            viewport.AddComponent<RectMask>();
        }
    }

    protected override void OnDestroyed()
    {
        if (content?.scrolledBy == this)
        {
            content.scrolledBy = null;
        }
    }

    /// <summary>Called by the layout for the content: clamps the offset to the content's overhang and applies it.</summary>
    internal RectangleF Scroll(RectangleF contentRect, RectangleF viewportRect)
    {
        maxOffset = new Vector2(
            horizontal ? Math.Max(0, contentRect.Width - viewportRect.Width) : 0,
            vertical ? Math.Max(0, contentRect.Height - viewportRect.Height) : 0);
        offset = Vector2.Clamp(offset, Vector2.Zero, maxOffset);
        viewportSize = new Vector2(viewportRect.Width, viewportRect.Height);
        return contentRect with { X = contentRect.X - offset.X, Y = contentRect.Y - offset.Y };
    }

    internal void BeginDrag(Vector2 pointer)
    {
        IsDragging = true;
        dragStartPointer = pointer;
        dragStartOffset = offset;
    }

    /// <summary>The content follows the pointer from where the drag began.</summary>
    internal void Drag(Vector2 pointer)
    {
        var moved = (pointer - dragStartPointer) / PixelsPerUnit();
        SetOffset(dragStartOffset - moved);
    }

    internal void EndDrag() => IsDragging = false;

    /// <summary>Positive wheel steps scroll back towards the start.</summary>
    internal void Wheel(float steps)
    {
        var by = steps * scrollSensitivity;
        SetOffset(vertical ? offset with { Y = offset.Y - by } : offset with { X = offset.X - by });
    }

    /// <summary>Whether content lies past the viewport's far edge (the right of a row, the bottom of a grid), as of the last layout.</summary>
    public bool HasMoreAhead => vertical ? offset.Y < maxOffset.Y - 0.5f : offset.X < maxOffset.X - 0.5f;

    /// <summary>Moves the content on by one viewport (down a grid, along a row), stopping at its end.</summary>
    public void ScrollPage() => SetOffset(vertical ? offset with { Y = offset.Y + viewportSize.Y } : offset with { X = offset.X + viewportSize.X });

    private void SetOffset(Vector2 value) => offset = Vector2.Clamp(value, Vector2.Zero, maxOffset);

    private float PixelsPerUnit() =>
        content is { Rect.Width: > 0 } c && c.ScreenRect.Width > 0 ? c.ScreenRect.Width / c.Rect.Width : 1f;
}
