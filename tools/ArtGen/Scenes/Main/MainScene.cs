using Vesk.ArtGen.Audio;
using Vesk.ArtGen.Catalogue;
using static Vesk.ArtGen.Scenes.GameComponents;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

/// <summary>
/// The game's scene: the camera with the wardrobe controller, the catalogue, the UI (title bar with the menu and the
/// screenshot button, group and item panels, list tabs, the remove question, the hidden ad diagnostics and the unlock
/// dialog), the screenshot popup and capture tools, music, the backdrop's clear colour and both ad networks.
/// </summary>
internal static partial class MainScene
{
    /// <summary>A canvas of its own for one screen layer, laid out like the controls' canvas.</summary>
    private static (SceneObjectEntry Root, ComponentEntry Canvas) AddLayerCanvas(SceneDocument scene, string name, string layer)
    {
        var root = scene.Add(name);
        var canvas = root.With(Canvas(MainLayout.Reference, layer));
        root.With(GraphicRaycaster());
        return (root, canvas);
    }

    public static void AddTo(SceneDocument scene, IReadOnlyList<RenderedGroup> groups, IReadOnlyList<string> defaultIcons, IReadOnlyList<string> lockedIcons)
    {
        var (camera, lists) = CatalogueScene.AddTo(scene, groups);
        var canvasObject = scene.Add("Canvas");
        var canvas = canvasObject.With(Canvas(MainLayout.Reference, "Controls"));
        canvasObject.With(GraphicRaycaster());
        var (noticeCanvasObject, noticeCanvas) = AddLayerCanvas(scene, "NoticeCanvas", "Notices");
        var (dialogCanvasObject, dialogCanvas) = AddLayerCanvas(scene, "DialogCanvas", "Dialogs");
        var locks = AddLockComponents(canvasObject);
        camera.With(TouchScreen(canvas));
        var wardrobe = camera.With(new ComponentEntry(nameof(Vesk.SlotDecorator.SlotDecorator), []));

        AddWorldView(canvasObject, camera);
        var titleBar = AddTopBar(canvasObject, wardrobe);
        var panels = AddBottomPanel(canvasObject, wardrobe, locks);
        var unequip = AddUnequipQuestion(dialogCanvasObject, wardrobe);
        var screenshotPopup = AddScreenshotPopup(scene);
        AddDiagnosticsPanel(canvasObject, titleBar);
        AddUnlockDialog(dialogCanvasObject, locks);
        AddNotice(noticeCanvasObject, camera);

        var events = scene.Add("EventSystem");
        events.With(EventSystem());
        events.With(EventSystemDragFix(canvas, dragThreshold: 10));

        var music = scene.Add("Music");
        music.With(AudioListener());
        music.With(AudioSource(volume: 0.6f, loop: false));
        music.With(RandomAudiotrackPlayer(AudioGenerator.MusicTracks));
        scene.Add("SceneMusic").With(MusicSelector(AudioGenerator.MusicTracks));
        scene.Add("Skybox").With(SkyboxSettings(MainStyle.Sky));
        scene.Add("MenuPages").With(MenuPages(
            "https://vesk.games/more-games", "https://vesk.games/support", "https://vesk.games/privacy", "https://vesk.games/store/dressup"));

        AddScreenshotTools(scene, camera);
        AddAds(scene);
        AddLandscapeLayout(scene, [canvas, noticeCanvas, dialogCanvas]);
        AddDressingTools(scene, camera, canvasObject, dialogCanvasObject, wardrobe);
        ConfigureWardrobe(wardrobe, new WardrobeParts(lists, panels, unequip, screenshotPopup, canvasObject), defaultIcons, lockedIcons);
    }
}
