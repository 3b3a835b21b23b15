using System.Numerics;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>
    /// An empty rectangle over the part of the window where the world is seen, between the title bar and the
    /// panels; the group framings (and so the camera) are fitted into it.
    /// </summary>
    private static SceneObjectEntry AddWorldView(SceneObjectEntry canvas, SceneObjectEntry camera)
    {
        var view = Ui(canvas, WorldViewName, new UiRect(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, MainLayout.TopBarHeight),
            new Vector2(0, -(MainLayout.TopBarHeight + MainLayout.BottomPanelHeight))));
        view.With(GameComponents.FramingFitter(camera));

        // A banner at the bottom lifts the panels, and the world's view gives up that room with them.
        view.With(GameComponents.BannerSpace());
        return view;
    }

    private const string WorldViewName = "WorldView";
}
