/*
 * Runs the game on a small scene that the test writes itself, with a music button above an exit
 * button. It taps the first, finds where the label starts in captures from before and after, then
 * taps the second and waits for the game to end. The stored switch is read from prefs.json after
 * that, when the game can no longer write it. The tap positions, the label search and the scene's
 * layout all rest on ButtonHeight and have to change together.
 */
using System.Text.Json.Nodes;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The music button in the real window: a tap stores the switch off and relabels the button, and the exit
/// button quits. The label is right-aligned, so "Music OFF", being longer, starts further left than "Music ON".
/// </summary>
public sealed class MusicButtonTests : IDisposable
{
    /// <summary>
    /// The music button covers y 0 to 120 and the exit button 120 to 240, so the taps land at 60
    /// and 180.
    /// </summary>
    private const int ButtonHeight = 120;
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-music-button-").FullName;

    [Fact]
    public void A_tap_on_the_music_button_stores_music_off_and_relabels_it_and_exit_quits()
    {
        var scene = WriteScene();
        var data = Path.Combine(folder, "data");
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--scene", scene, "--data-dir", data, "--quit-after", "30");
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        var musicOn = LabelStart(Capture(display, window, "on.png"));

        Tap(display, window, ButtonHeight / 2);
        var musicOff = LabelStart(Capture(display, window, "off.png"));
        Tap(display, window, ButtonHeight + (ButtonHeight / 2));

        Assert.Equal(0, game.WaitForExit());
        // Exit code 0 would also come from --quit-after running out; this line shows that the
        // button ended the game.
        Assert.Contains(game.Lines, l => l.EndsWith(": the game asked to quit", StringComparison.Ordinal));
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")))!;
        Assert.Equal(0, prefs["ints"]!["music"]!.GetValue<int>());
        // The difference is positive when the label grew to the left: starts at 300 and 270 give
        // 30, within the range.
        Assert.True(musicOn - musicOff is >= 10 and <= 60, $"the label starts at {musicOn} with music on and at {musicOff} with music off");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Taps the middle of the 540 wide buttons. The press is held for 0.2 s so that the game can
    /// see it down before it is released, and the pause after it lets the new label be drawn before
    /// a capture.
    /// </summary>
    private static void Tap(XvfbDisplay display, string window, int y) =>
        display.Run("xdotool", "mousemove", "--window", window, "270", y.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "mousedown", "1", "sleep", "0.2", "mouseup", "1", "sleep", "0.3");

    private Screenshot Capture(XvfbDisplay display, string window, string name)
    {
        return display.Capture(window, Path.Combine(folder, name));
    }

    /// <summary>The leftmost column of the music button where the white label shows.</summary>
    private static int LabelStart(Screenshot shot)
    {
        // Columns are searched from left to right, so the first hit is the leftmost; ten rows at
        // the top and bottom are left out.
        for (var x = 0; x < shot.Width; x++)
        {
            for (var y = 10; y < ButtonHeight - 10; y++)
            {
                // The background's red is 32 and the label's 255, so a half-covered edge pixel, at
                // about 143, does not count yet.
                if (shot.At(x, y).R > 180)
                {
                    return x;
                }
            }
        }

        Assert.Fail("the music button shows no label");
        // Assert.Fail throws, so this is not reached; the compiler still wants a value.
        return -1;
    }

    /// <summary>A canvas at scale 1: the music button across the top, the exit button below it.</summary>
    private string WriteScene()
    {
        var file = Path.Combine(folder, "content", "Scenes", "music-button.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // With two dollar signs, single braces are plain JSON and double ones insert a value.
        File.WriteAllText(file, $$"""
            { "objects": [
              { "id": 1, "name": "Canvas", "components": [ { "type": "Canvas", "fields": { "referenceResolution": [540, 960] } }, { "type": "GraphicRaycaster" } ] },
              { "id": 2, "name": "EventSystem", "components": [ { "type": "EventSystem" } ] },
              {{Button(10, "ButtonToggleMusic", 0)}},
              {{Button(20, "ButtonExit", ButtonHeight)}}
            ] }
            """);
        return file;
    }

    /// <summary>
    /// Gives two objects, the button and its label with the next id, so ids passed in must be at
    /// least two apart: 10 and 20 also use 11 and 21. The label's text is empty, so whatever
    /// LabelStart finds was put there by the game.
    /// </summary>
    private static string Button(int id, string type, int top) => $$"""
        { "id": {{id}}, "name": "{{type}}", "parent": 1, "components": [
          { "type": "RectTransform", "fields": { "anchorMin": [0, 0], "anchorMax": [0, 0], "pivot": [0, 0], "anchoredPosition": [0, {{top}}], "sizeDelta": [540, {{ButtonHeight}}] } },
          { "type": "Image", "fields": { "color": "#203040" } }, { "type": "Button" }, { "type": "{{type}}" } ] },
        { "id": {{id + 1}}, "name": "Label", "parent": {{id}}, "components": [
          { "type": "Text", "fields": { "text": "", "fontSize": 56, "alignment": "Right", "color": "#FFFFFF" } } ] }
        """;
}
