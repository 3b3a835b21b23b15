using System.Text.Json.Nodes;
using Vesk.ArtGen.Audio;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>Over the game's canvas, under the system's dialogs.</summary>
    private const int ScreenshotPopupSortingOrder = 10;

    /// <summary>The camera button in the title bar, right of the music switch.</summary>
    private static void AddScreenshotButton(SceneObjectEntry bar)
    {
        const float size = MainLayout.TopButton;
        const float top = (MainLayout.TopBarHeight - size) / 2;
        RoundIconButton(bar, "ButtonScreenshot", UiRect.TopLeft((3 * BarMargin) + size + MusicButtonWidth, top, size, size), "UI/Icons/icon_screenshot", Button())
            .With(new ComponentEntry("ScreenshotButton", []));
    }

    /// <summary>
    /// The status popup on a canvas of its own, so it shows while the game's controls are hidden for a capture; the
    /// object that listens to the exports stays active while the popup is hidden. The dialogs' layer dims and blocks what lies below.
    /// </summary>
    private static SceneObjectEntry AddScreenshotPopup(SceneDocument scene)
    {
        var root = scene.Add("ScreenshotPopupCanvas");
        var canvas = Canvas(MainLayout.Reference, "Dialogs");
        canvas.Fields["sortingOrder"] = ScreenshotPopupSortingOrder;
        root.With(canvas);
        root.With(GraphicRaycaster());
        var localize = root.With(new ComponentEntry("ScreenPopupLocalize", []));

        var popup = Ui(root, "ScreenshotPopup", UiRect.Fill, active: false);
        var dialog = Ui(popup, "Dialog", UiRect.At(0.5f, 0.42f, 860, 440), components: SlicedImage(MainStyle.Popup, MainStyle.PopupBorder));
        var message = Text("Your picture is saved in the album", 46, MainStyle.Ink);
        message.Fields["wordWrap"] = true;
        Ui(dialog, "Message", UiRect.Strip(50, 210, 60), components: message);
        var close = Ui(dialog, "ButtonClose", UiRect.At(0.5f, 0.78f, 300, 110), components: SlicedImage(MainStyle.WideButton, MainStyle.WideButtonBorder));
        popup.With(DialogCancel(close.With(Button(localize, "CloseScreenshotStatusPopup"))));
        Label(close, "Label", UiRect.Fill, "OK", 50, MainStyle.White).With(new ComponentEntry("LocalizedLabel", new JsonObject { ["term"] = "Ok" }));

        localize.Fields["popupScreenshot"] = popup.Id;
        return popup;
    }

    /// <summary>
    /// The gallery's capture manager, which tells the wardrobe before a capture (it hides the controls) and once the
    /// picture is saved (they come back with the popup), and the P key's capture into the data folder.
    /// </summary>
    private static void AddScreenshotTools(SceneDocument scene, SceneObjectEntry camera)
    {
        scene.Add("ScreenshotManager").With(new ComponentEntry("ScreenshotManager", new JsonObject
        {
            ["sizeMultiplier"] = 1,
            ["fileNamePrefix"] = "VeskDressUp_",
            ["messageReceiver"] = camera.Id,
            ["beforeCaptureMessage"] = "MakeScreenshotToGallery",
            ["savedMessage"] = "OnScreenshotSaved",
        }));
        scene.Add("ScreenshotsMaker").With(new ComponentEntry("ScreenshotsMaker", new JsonObject
        {
            ["superSize"] = 1,
            ["audioMakeScreenshot"] = AudioGenerator.Shutter,
        }));
    }
}
