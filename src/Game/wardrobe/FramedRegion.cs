using System.Drawing;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// On a group's framing marker: the part of the world its framing must show, whole (world units: centre and
/// full size). <see cref="FramingFitter"/> fits it into the world's view of the current window and sets the
/// marker's camera from it.
/// </summary>
[RequiredCompanions(typeof(Camera))]
public sealed class FramedRegion : CheckedBehaviour
{
    public Vector2 center;
    public Vector2 size = Vector2.One;

    /// <summary>
    /// The camera position and orthographic size that show a region as large as it fits in a view (window pixels
    /// from the top-left), centred in it. The camera looks at the window's centre and its size is half the
    /// window's height in world units.
    /// </summary>
    public static (Vector2 Position, float OrthographicSize) Fit(Vector2 center, Vector2 size, RectangleF view, float screenWidth, float screenHeight)
    {
        var pixelsPerUnit = MathF.Min(view.Width / MathF.Max(size.X, 1e-3f), view.Height / MathF.Max(size.Y, 1e-3f));
        var viewCentre = new Vector2(view.X + (view.Width / 2), view.Y + (view.Height / 2));
        var offset = (viewCentre - new Vector2(screenWidth / 2, screenHeight / 2)) / pixelsPerUnit;
        return (new Vector2(center.X - offset.X, center.Y + offset.Y), screenHeight / (2 * pixelsPerUnit));
    }
}
