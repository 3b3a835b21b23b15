using System.Text.Json.Nodes;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the game's scene components (input, music, menu, backdrop) and the engine's audio.</summary>
internal static class GameComponents
{
    public static ComponentEntry TouchScreen(ComponentEntry canvas) => new("TouchScreen", new JsonObject { ["rootUICanvas"] = canvas.Id });

    public static ComponentEntry EventSystemDragFix(ComponentEntry canvas, float dragThreshold) =>
        new("EventSystemDragFix", new JsonObject { ["rootCanvas"] = canvas.Id, ["dragThreshold"] = dragThreshold });

    /// <summary>Lifts a bottom panel above the ad banners while they show.</summary>
    public static ComponentEntry BannerSpace() => new("BannerSpace", []);

    public static ComponentEntry AudioListener() => new("AudioListener", []);

    public static ComponentEntry AudioSource(float volume, bool loop) => new("AudioSource", new JsonObject { ["volume"] = volume, ["loop"] = loop });

    public static ComponentEntry RandomAudiotrackPlayer(IEnumerable<string> tracks) =>
        new("RandomAudiotrackPlayer", new JsonObject { ["tracks"] = Strings(tracks), ["playOnAwake"] = true });

    public static ComponentEntry MusicSelector(IEnumerable<string> tracks) => new("MusicSelector", new JsonObject { ["musicTracks"] = Strings(tracks) });

    public static ComponentEntry SkyboxSettings(string clearColor) => new("SkyboxSettings", new JsonObject { ["clearColor"] = clearColor });

    public static ComponentEntry SkyboxSelector() => new("SkyboxSelector", []);

    /// <summary>The world region a group's framing marker shows: centre and full size in world units.</summary>
    public static ComponentEntry FramedRegion(System.Numerics.Vector2 center, System.Numerics.Vector2 size) => new("FramedRegion", new JsonObject
    {
        ["center"] = Json.JsonText.Numbers(center.X, center.Y),
        ["size"] = Json.JsonText.Numbers(size.X, size.Y),
    });

    /// <summary>Fits the group framings to the UI rectangle it sits on and keeps the camera in step.</summary>
    public static ComponentEntry FramingFitter(SceneObjectEntry camera) => new("FramingFitter", new JsonObject { ["camera"] = camera.Id });

    /// <summary>Tints the tab (an object id of an image) of the list the wardrobe shows.</summary>
    public static ComponentEntry ListTabHighlight(ComponentEntry wardrobe, IEnumerable<int> tabs, string selected, string normal) => new("ListTabHighlight", new JsonObject
    {
        ["wardrobe"] = wardrobe.Id,
        ["tabs"] = new JsonArray([.. tabs.Select(t => (JsonNode)t)]),
        ["selectedColor"] = selected,
        ["normalColor"] = normal,
    });

    /// <summary>A menu button's behaviour (ButtonExit, ButtonToggleMusic, ...): it wires its own click.</summary>
    public static ComponentEntry MenuButton(string type) => new(type, []);

    public static ComponentEntry MenuPages(string moreGames, string donation, string privacyPolicy, string store) => new("MenuPages", new JsonObject
    {
        ["moreGamesPage"] = moreGames,
        ["donationPage"] = donation,
        ["privacyPolicyPage"] = privacyPolicy,
        ["storePage"] = store,
    });

    public static JsonArray Strings(IEnumerable<string> values) => [.. values.Select(v => (JsonNode)v)];
}
