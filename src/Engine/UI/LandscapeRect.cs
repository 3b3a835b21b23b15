using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// A second placement of its object's rectangle, in the same terms as its <see cref="RectTransform"/> (anchors,
/// pivot, position and size delta in reference units, y down), used instead while the canvas shows its landscape
/// layout. The layout switches as soon as the window's shape does.
/// </summary>
public sealed class LandscapeRect : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    internal RectangleF PlaceIn(RectangleF parent) => RectTransform.Place(parent, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta);
}
