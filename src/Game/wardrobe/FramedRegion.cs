using System.Drawing;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// On a group's framing marker: the part of the world its framing must show, whole (world units: centre and
/// full size). The framing is computed from it for the camera's view of the moment; the marker itself is never
/// moved.
/// </summary>
[RequiredCompanions(typeof(Camera))]
public sealed class FramedRegion : CheckedBehaviour
{
    public Vector2 center;
    public Vector2 size = Vector2.One;

    /// <summary>
    /// The camera position and orthographic size that show a region as large as it fits in a view (window pixels),
    /// centred in it. The camera's position is seen at the view's centre and its size is half the view's height.
    /// </summary>
    public static (Vector2 Position, float OrthographicSize) Fit(Vector2 center, Vector2 size, RectangleF view)
    {
        var pixelsPerUnit = MathF.Min(view.Width / MathF.Max(size.X, 1e-3f), view.Height / MathF.Max(size.Y, 1e-3f));
        return (center, view.Height / (2 * pixelsPerUnit));
    }
}
