using Vesk.Engine;

namespace Vesk.Game.Tests.Menu;

/// <summary>
/// A canvas (scale 1) with one button of each menu class, in rows 80 pixels high from the top, a second music
/// button below them, every button labelled by a text on its first child; the pages and a music player.
/// </summary>
internal static class MenuScene
{
    public const string MoreGames = "https://example.com/more-games";
    public const string Donation = "https://example.com/donate";
    public const string PrivacyPolicy = "https://example.com/privacy";
    public const string StorePage = "https://example.com/store/this-game";

    public static readonly string[] ButtonClasses = ["ButtonExit", "ButtonMoreGames", "ButtonPatreon", "ButtonPrivacyPolicy", "ButtonRateGame", "ButtonToggleMusic"];

    public static string Json(string moreGames = MoreGames, bool withPages = true)
    {
        var pages = withPages
            ? $$"""
              { "id": 3, "name": "Pages", "components": [ { "type": "MenuPages", "fields": {
                  "moreGamesPage": "{{moreGames}}", "donationPage": "{{Donation}}", "privacyPolicyPage": "{{PrivacyPolicy}}", "storePage": "{{StorePage}}" } } ] },
              """
            : "";
        var buttons = string.Join(",\n", ButtonClasses.Select((type, i) => Button(10 + i, type)));
        return $$"""
            { "objects": [
              { "id": 1, "name": "Canvas", "components": [ { "type": "Canvas", "fields": { "referenceResolution": [540, 960] } }, { "type": "GraphicRaycaster" } ] },
              { "id": 2, "name": "EventSystem", "components": [ { "type": "EventSystem" } ] },
              {{pages}}
              {{buttons}},
              {{Button(20, "ButtonToggleMusic", "SecondMusic")}},
              { "id": 30, "name": "Music", "components": [
                { "type": "AudioListener" }, { "type": "AudioSource" }, { "type": "RandomAudiotrackPlayer", "fields": { "tracks": ["Music/two"] } } ] }
            ] }
            """;
    }

    public const int RowHeight = 80;

    /// <summary>The screen y of the middle of a button's row.</summary>
    public static float RowCentre(string type) => (Array.IndexOf(ButtonClasses, type) * RowHeight) + (RowHeight / 2f);

    public static T Find<T>(this HeadlessHost host, string name = "")
        where T : Component =>
        host.Scene.FindAll<T>(includeInactive: true).First(c => name.Length == 0 || c.Owner.Name == name);

    public static Text Label(this HeadlessHost host, string musicButton) =>
        host.Scene.FindObject(musicButton, includeInactive: true)!.Children[0].GetComponent<Text>()!;

    private static string Button(int id, string type, string? name = null) => $$"""
        { "id": {{id}}, "name": "{{name ?? type}}", "parent": 1, "components": [
          { "type": "RectTransform", "fields": { "anchorMin": [0, 0], "anchorMax": [0, 0], "pivot": [0, 0], "anchoredPosition": [0, {{(id - 10) * RowHeight}}], "sizeDelta": [540, {{RowHeight}}] } },
          { "type": "Image" }, { "type": "Button" }, { "type": "{{type}}" } ] },
        { "id": {{id + 100}}, "name": "Label", "parent": {{id}}, "components": [ { "type": "Text" } ] }
        """;
}
