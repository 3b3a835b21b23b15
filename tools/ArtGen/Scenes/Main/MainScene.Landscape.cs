using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>
    /// The layout of windows wider than tall: the canvas matches the window's height, the bottom panel becomes a
    /// column on the right, full height below the title bar, its item grid fills what the group row and the list
    /// tabs leave, and the world is seen to the left of it.
    /// </summary>
    private static void AddLandscapeLayout(SceneDocument scene, IEnumerable<ComponentEntry> canvases)
    {
        foreach (var canvas in canvases)
        {
            canvas.Fields[nameof(Vesk.Engine.Canvas.landscapeReferenceResolution)] = JsonText.Numbers(MainLayout.LandscapeReference.X, MainLayout.LandscapeReference.Y);
            canvas.Fields[nameof(Vesk.Engine.Canvas.landscapeMatchWidthOrHeight)] = 1;
            canvas.Fields[nameof(Vesk.Engine.Canvas.landscapeAspect)] = MainLayout.LandscapeAspect;
        }

        const float panelWidth = 1080;
        const float itemsTop = MainLayout.PanelPadding + MainLayout.GroupsHeight;
        scene.Named("BottomPanel").With(Landscape(new(1, 0), new(1, 1), new(1, 0), new(0, MainLayout.TopBarHeight), new(panelWidth, -MainLayout.TopBarHeight)));
        scene.Named("ItemScroll").With(Landscape(Vector2.Zero, Vector2.One, Vector2.Zero, new(PanelSideMargin, itemsTop), new(-2 * PanelSideMargin, -(itemsTop + MainLayout.TabsHeight))));
        scene.Named("ListTabs").With(Landscape(new(0, 1), Vector2.One, new(0, 1), new(PanelSideMargin, 0), new(-2 * PanelSideMargin, MainLayout.TabsHeight)));
        scene.Named(WorldViewName).With(Landscape(Vector2.Zero, Vector2.One, Vector2.Zero, new(0, MainLayout.TopBarHeight), new(-panelWidth, -MainLayout.TopBarHeight)));
    }

    private static ComponentEntry Landscape(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size) => new(nameof(Vesk.Engine.LandscapeRect), new JsonObject
    {
        [nameof(Vesk.Engine.LandscapeRect.anchorMin)] = JsonText.Numbers(anchorMin.X, anchorMin.Y),
        [nameof(Vesk.Engine.LandscapeRect.anchorMax)] = JsonText.Numbers(anchorMax.X, anchorMax.Y),
        [nameof(Vesk.Engine.LandscapeRect.pivot)] = JsonText.Numbers(pivot.X, pivot.Y),
        [nameof(Vesk.Engine.LandscapeRect.anchoredPosition)] = JsonText.Numbers(position.X, position.Y),
        [nameof(Vesk.Engine.LandscapeRect.sizeDelta)] = JsonText.Numbers(size.X, size.Y),
    });
}
