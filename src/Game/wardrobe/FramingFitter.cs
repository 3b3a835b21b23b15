using System.Drawing;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// On the UI rectangle where the world is seen (between the title bar and the panels, or beside the panels in a
/// landscape window): whenever that rectangle or the window changes, every group's framing marker is fitted to it
/// from its <see cref="FramedRegion"/>, and the camera, when it shows a marker's old framing (now or once a
/// glide lands there), takes the new one at once. The view follows the window's size and the room a banner takes.
/// </summary>
[RequiredCompanions(typeof(RectTransform))]
public sealed class FramingFitter : CheckedBehaviour
{
    public Camera camera = null!;

    [AutoLink]
    private RectTransform? view;

    private readonly Dictionary<Camera, (Vector3 Position, float Size)> replaced = [];
    private Size fittedScreen;
    private RectangleF fittedView;

    protected override void OnFrame()
    {
        var app = Runtime.Application;
        var screen = new Size(app.ScreenWidth, app.ScreenHeight);
        if (view is not null && (screen != fittedScreen || view.ScreenRect != fittedView))
        {
            UiSystem.Of(Runtime).UpdateLayout();
            if (view.ScreenRect.Width > 0 && view.ScreenRect.Height > 0)
            {
                fittedScreen = screen;
                fittedView = view.ScreenRect;
                FitMarkers(fittedView);
            }
        }

        FollowReplacedFraming();
    }

    private void FitMarkers(RectangleF fittedView)
    {
        replaced.Clear();
        foreach (var region in Scene!.FindAll<FramedRegion>(includeInactive: true))
        {
            var marker = region.GetComponent<Camera>()!;
            var (position, size) = FramedRegion.Fit(region.center, region.size, fittedView, fittedScreen.Width, fittedScreen.Height);
            replaced[marker] = (marker.Owner.Position, marker.orthographicSize);
            marker.Owner.Position = new Vector3(position, marker.Owner.Position.Z);
            marker.orthographicSize = size;
        }
    }

    private void FollowReplacedFraming()
    {
        foreach (var (marker, old) in replaced)
        {
            if (camera.orthographicSize == old.Size && Vector3.DistanceSquared(camera.Owner.Position, old.Position) < 1e-8f)
            {
                camera.Owner.Position = marker.Owner.Position;
                camera.orthographicSize = marker.orthographicSize;
                return;
            }
        }
    }
}
