using System.Drawing;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// On the UI rectangle where the world is seen (between the title bar and the panels, or beside the panels in a
/// landscape window): hands that rectangle to the camera as its view whenever it changes, so the projection and
/// every framing follow the window's size and the room a banner takes.
/// </summary>
[RequiredCompanions(typeof(RectTransform))]
public sealed class FramingFitter : CheckedBehaviour
{
    [Resolved]
    private UiSystem ui = null!;

    public Camera camera = null!;

    [AutoLink]
    private RectTransform? view;

    private Size laidOutScreen;

    protected override void OnFrame()
    {
        var app = Runtime.Application;
        var screen = new Size(app.ScreenWidth, app.ScreenHeight);
        if (view is null || (screen == laidOutScreen && view.ScreenRect == camera.View))
        {
            return;
        }

        // The rectangle is laid out for the window of this frame before the camera takes it.
        ui.UpdateLayout();
        laidOutScreen = screen;
        if (view.ScreenRect is { Width: > 0, Height: > 0 } shown)
        {
            camera.View = shown;
        }
    }
}
