using System.Text.Json.Nodes;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the game's scene components (input, music, menu, backdrop) and the engine's audio.</summary>
internal static class GameComponents
{
    public static ComponentEntry TouchScreen(ComponentEntry canvas) => new(nameof(Vesk.TouchScreen), new JsonObject { [nameof(Vesk.TouchScreen.rootUICanvas)] = canvas.Id });

    public static ComponentEntry EventSystemDragFix(ComponentEntry canvas, float dragThreshold) =>
        new(nameof(Vesk.EventSystemDragFix), new JsonObject { [nameof(Vesk.EventSystemDragFix.rootCanvas)] = canvas.Id, [nameof(Vesk.EventSystemDragFix.dragThreshold)] = dragThreshold });

    /// <summary>Lifts a bottom panel above the ad banners while they show.</summary>
    public static ComponentEntry BannerSpace() => new(nameof(Vesk.BannerSpace), []);

    public static ComponentEntry AudioListener() => new(nameof(Vesk.Engine.AudioListener), []);

    public static ComponentEntry AudioSource(float volume, bool loop) => new(nameof(Vesk.Engine.AudioSource), new JsonObject { [nameof(Vesk.Engine.AudioSource.volume)] = volume, [nameof(Vesk.Engine.AudioSource.loop)] = loop });

    public static ComponentEntry RandomAudiotrackPlayer(IEnumerable<string> tracks) =>
        new(nameof(Vesk.Audio.RandomAudiotrackPlayer), new JsonObject { [nameof(Vesk.Audio.RandomAudiotrackPlayer.tracks)] = Strings(tracks), [nameof(Vesk.Audio.RandomAudiotrackPlayer.playOnAwake)] = true });

    public static ComponentEntry MusicSelector(IEnumerable<string> tracks) => new(nameof(Vesk.SlotDecorator.MusicSelector), new JsonObject { [nameof(Vesk.SlotDecorator.MusicSelector.musicTracks)] = Strings(tracks) });

    public static ComponentEntry SkyboxSettings(string clearColor) => new(nameof(Vesk.Engine.SkyboxSettings), new JsonObject { [nameof(Vesk.Engine.SkyboxSettings.clearColor)] = clearColor });

    public static ComponentEntry SkyboxSelector() => new(nameof(Vesk.SlotDecorator.SkyboxSelector), []);

    /// <summary>The world region a group's framing marker shows: centre and full size in world units.</summary>
    public static ComponentEntry FramedRegion(System.Numerics.Vector2 center, System.Numerics.Vector2 size) => new(nameof(Vesk.SlotDecorator.FramedRegion), new JsonObject
    {
        [nameof(Vesk.SlotDecorator.FramedRegion.center)] = Json.JsonText.Numbers(center.X, center.Y),
        [nameof(Vesk.SlotDecorator.FramedRegion.size)] = Json.JsonText.Numbers(size.X, size.Y),
    });

    /// <summary>Fits the group framings to the UI rectangle it sits on and keeps the camera in step.</summary>
    public static ComponentEntry FramingFitter(SceneObjectEntry camera) => new(nameof(Vesk.SlotDecorator.FramingFitter), new JsonObject { [nameof(Vesk.SlotDecorator.FramingFitter.camera)] = camera.Id });

    /// <summary>Tints the tab (an object id of an image) of the list the wardrobe shows.</summary>
    public static ComponentEntry ListTabHighlight(ComponentEntry wardrobe, IEnumerable<int> tabs, string selected, string normal) => new(nameof(Vesk.SlotDecorator.ListTabHighlight), new JsonObject
    {
        [nameof(Vesk.SlotDecorator.ListTabHighlight.wardrobe)] = wardrobe.Id,
        [nameof(Vesk.SlotDecorator.ListTabHighlight.tabs)] = new JsonArray([.. tabs.Select(t => (JsonNode)t)]),
        [nameof(Vesk.SlotDecorator.ListTabHighlight.selectedColor)] = selected,
        [nameof(Vesk.SlotDecorator.ListTabHighlight.normalColor)] = normal,
    });

    /// <summary>A menu button's behaviour (ButtonExit, ButtonToggleMusic, ...): it wires its own click.</summary>
    public static ComponentEntry MenuButton(string type) => new(type, []);

    public static ComponentEntry MenuPages(string moreGames, string donation, string privacyPolicy, string store) => new(nameof(Vesk.MenuPages), new JsonObject
    {
        [nameof(Vesk.MenuPages.moreGamesPage)] = moreGames,
        [nameof(Vesk.MenuPages.donationPage)] = donation,
        [nameof(Vesk.MenuPages.privacyPolicyPage)] = privacyPolicy,
        [nameof(Vesk.MenuPages.storePage)] = store,
    });

    public static JsonArray Strings(IEnumerable<string> values) => [.. values.Select(v => (JsonNode)v)];
}
