using System.Numerics;
using System.Text.Json.Nodes;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>
    /// The notice that tells the player, for a moment, what a tap could not do (a page that won't open, an item
    /// that can't be taken off): hidden, near the top of the world's view below the shelf, letting taps through. The camera gets
    /// the wardrobe's companion that raises it for taps on what can't be taken off.
    /// </summary>
    private static void AddNotice(SceneObjectEntry canvas, SceneObjectEntry camera)
    {
        const float height = 130;
        const float centre = MainLayout.TopBarHeight + ShelfButton + ShelfPadding + 24 + (height / 2);
        var notice = Ui(canvas, "Notice", UiRect.At(0.5f, 0, 940, height, dy: centre), active: false,
            components: SlicedImage(MainStyle.Popup, MainStyle.PopupBorder, raycastTarget: false));
        notice.With(Landscape(new(0.5f, 0), new(0.5f, 0), new(0.5f, 0.5f), new(-540, centre + 10), new(860, height + 20)));
        const float textSize = 40;
        var text = Text("", textSize, MainStyle.Ink);
        text.Fields[nameof(Vesk.Engine.Text.raycastTarget)] = false;
        FitToBox(text, textSize);
        var label = Ui(notice, "Message", UiRect.Inset(24), components: text);
        notice.With(new ComponentEntry(nameof(Vesk.Notice), new JsonObject { [nameof(Vesk.Notice.message)] = label.Id, [nameof(Vesk.Notice.secondsShown)] = 2.5f }));
        camera.With(new ComponentEntry(nameof(Vesk.SlotDecorator.UnremovableTapNotice), []));
    }
}
