using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// The rectangle of a UI object, in canvas reference units, placed inside its parent's rectangle. Coordinates
/// grow right and down from the parent's top-left: anchors and pivot (0, 0) are the top-left corner, (1, 1) the
/// bottom-right. The object's <see cref="SceneObject.LocalScale"/> scales it and everything below it about its pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>Where the pivot sits relative to the anchors' reference point.</summary>
    public Vector2 anchoredPosition;

    /// <summary>Size added to the distance between the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>Turns this object's own picture, clockwise in degrees, about its centre (children and hit tests are not turned).</summary>
    public float rotation;

    /// <summary>Multiplies the opacity of everything drawn on this object and below it.</summary>
    public float alpha = 1f;

    /// <summary>The scroll view whose content this is; it shifts the rectangle by its scroll offset.</summary>
    internal ScrollRect? scrolledBy;

    /// <summary>The rectangle in the parent's frame (reference units) at the last layout.</summary>
    public RectangleF Rect { get; internal set; }

    /// <summary>The rectangle on the screen (window pixels from the top-left) at the last layout.</summary>
    public RectangleF ScreenRect { get; internal set; }

    public Vector2 ScreenCenter => new(ScreenRect.X + (ScreenRect.Width / 2), ScreenRect.Y + (ScreenRect.Height / 2));

    /// <summary>Where this rectangle falls inside a parent rectangle.</summary>
    public RectangleF PlaceIn(RectangleF parent) => Place(parent, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta);

    /// <summary>Where a rectangle with these anchors, pivot, position and size delta falls inside a parent rectangle.</summary>
    internal static RectangleF Place(RectangleF parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var (x, width) = PlaceAxis(parent.X, parent.Width, anchorMin.X, anchorMax.X, pivot.X, anchoredPosition.X, sizeDelta.X);
        var (y, height) = PlaceAxis(parent.Y, parent.Height, anchorMin.Y, anchorMax.Y, pivot.Y, anchoredPosition.Y, sizeDelta.Y);
        return new RectangleF(x, y, width, height);
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) whatever the anchors stretch over in the parent.</summary>
    internal void SetSize(int axis, float size, RectangleF parent)
    {
        if (axis == 0)
        {
            sizeDelta.X = size - ((anchorMax.X - anchorMin.X) * parent.Width);
        }
        else
        {
            sizeDelta.Y = size - ((anchorMax.Y - anchorMin.Y) * parent.Height);
        }
    }

    private static (float Start, float Size) PlaceAxis(float parentStart, float parentSize, float min, float max, float pivot, float position, float delta)
    {
        var anchorStart = parentStart + (min * parentSize);
        var anchorSpan = (max - min) * parentSize;
        var size = anchorSpan + delta;
        var pivotAt = anchorStart + (anchorSpan * pivot) + position;
        return (pivotAt - (pivot * size), size);
    }
}
