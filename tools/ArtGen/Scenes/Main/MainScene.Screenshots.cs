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
            .With(new ComponentEntry(typeof(global::ScreenshotButton).Name, []));
    }

    /// <summary>
    /// The status popup on a canvas of its own, so it shows while the game's controls are hidden for a capture; the
    /// object that listens to the exports stays active while the popup is hidden. The dialogs' layer dims and blocks what lies below.
    /// </summary>
    private static SceneObjectEntry AddScreenshotPopup(SceneDocument scene)
    {
        var root = scene.Add("ScreenshotPopupCanvas");
        var canvas = Canvas(MainLayout.Reference, "Dialogs");
        canvas.Fields[nameof(Vesk.Engine.Canvas.sortingOrder)] = ScreenshotPopupSortingOrder;
        root.With(canvas);
        root.With(GraphicRaycaster());
        var localize = root.With(new ComponentEntry(typeof(global::ScreenPopupLocalize).Name, []));

        var popup = Ui(root, "ScreenshotPopup", UiRect.Fill, active: false);
        var dialog = Ui(popup, "Dialog", UiRect.At(0.5f, 0.42f, 860, 440), components: SlicedImage(MainStyle.Popup, MainStyle.PopupBorder));
        const float messageSize = 46;
        var message = Text(Localization.LocalizationTables.EnglishText(Terms.ScreenSuccessed).TrimEnd(), messageSize, MainStyle.Ink);
        FitToBox(message, messageSize);
        Ui(dialog, "Message", UiRect.Strip(50, 210, 60), components: message);
        var close = Ui(dialog, "ButtonClose", UiRect.At(0.5f, 0.78f, 300, 110), components: SlicedImage(MainStyle.WideButton, MainStyle.WideButtonBorder));
        popup.With(DialogCancel(close.With(Button(localize, nameof(global::ScreenPopupLocalize.CloseScreenshotStatusPopup)))));
        TermLabel(close, "Label", UiRect.Fill, Terms.Ok, 50, MainStyle.White);

        localize.Fields[nameof(global::ScreenPopupLocalize.popupScreenshot)] = popup.Id;
        return popup;
    }

    /// <summary>
    /// The gallery's capture manager, which tells the wardrobe before a capture (it hides the controls) and once the
    /// picture is saved (they come back with the popup), and the P key's capture into the data folder.
    /// </summary>
    private static void AddScreenshotTools(SceneDocument scene, SceneObjectEntry camera)
    {
        scene.Add("ScreenshotManager").With(new ComponentEntry(nameof(Vesk.Packages.ScreenshotManager), new JsonObject
        {
            [nameof(Vesk.Packages.ScreenshotManager.sizeMultiplier)] = 1,
            [nameof(Vesk.Packages.ScreenshotManager.fileNamePrefix)] = "VeskDressUp_",
            [nameof(Vesk.Packages.ScreenshotManager.messageReceiver)] = camera.Id,
            [nameof(Vesk.Packages.ScreenshotManager.beforeCaptureMessage)] = nameof(Vesk.SlotDecorator.SlotDecorator.MakeScreenshotToGallery),
            [nameof(Vesk.Packages.ScreenshotManager.savedMessage)] = nameof(Vesk.SlotDecorator.SlotDecorator.OnScreenshotSaved),
        }));
        scene.Add("ScreenshotsMaker").With(new ComponentEntry(nameof(Vesk.ScreenshotsMaker), new JsonObject
        {
            [nameof(Vesk.ScreenshotsMaker.superSize)] = 1,
            [nameof(Vesk.ScreenshotsMaker.audioMakeScreenshot)] = AudioGenerator.Shutter,
        }));
    }
}
