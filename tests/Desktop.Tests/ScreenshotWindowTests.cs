/*
 * Drives the game in a virtual X display with xdotool and judges it by its log lines, its saved
 * files and captures of its window. A headless WardrobeMirror of the same size supplies the
 * positions of the buttons to press. Start launches the game and waits for its first frame, Press
 * clicks, and the tests then wait for a log line before they read a file. Pictures are compared by
 * the share of sampled points whose colours are alike, which tolerates small drawing differences.
 */
using System.Numerics;
using Vesk.Engine;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Screenshots in the real window: the camera button saves a picture of the character on the backdrop into the
/// pictures folder and then shows the popup; P saves the whole window into the data folder; on Android the first
/// press asks for the storage permission; --lang picks the popup's language.
/// </summary>
public sealed class ScreenshotWindowTests : IDisposable
{
    /// <summary>
    /// Serves both as the text to wait for and as the marker after which the log line holds the
    /// file's path.
    /// </summary>
    private const string SavedLine = "Picture saved in the gallery: ";

    /// <summary>The title bar ends and the bottom panel begins here, in window pixels at 540 x 960.</summary>
    private const int TitleBarBottom = 60;
    /// <summary>
    /// The comparisons stay 10 pixels clear of both borders, sampling from 0 to 50 and from 645 to
    /// 950.
    /// </summary>
    private const int PanelTop = 635;

    /// <summary>Every pixel of the popup message's lines.</summary>
    private static readonly List<Vector2> Message = [.. Enumerable.Range(330, 80).SelectMany(y => Enumerable.Range(70, 400).Select(x => new Vector2(x, y)))];

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-screenshot-window-").FullName;

    private string Pictures => Path.Combine(folder, "pictures");

    private string Gallery => Path.Combine(Pictures, "Vesk Dress Up");

    [Fact]
    public void The_camera_button_saves_her_framed_on_the_backdrop_without_the_controls_then_shows_the_popup()
    {
        using var mirror = new WardrobeMirror(540, 960);
        using var display = new XvfbDisplay();
        using var game = Start(display, "en");
        var window = display.FindGameWindow();
        var before = display.Capture(window, Path.Combine(folder, "before.png"));

        Press(display, window, mirror.Button("ButtonScreenshot"));
        var saved = game.WaitForLine(SavedLine);
        var file = saved[(saved.IndexOf(SavedLine, StringComparison.Ordinal) + SavedLine.Length)..];
        var picture = Screenshot.Load(file);
        // The popup shows in a frame after the save is reported.
        var after = display.CaptureUntil(window, Path.Combine(folder, "after.png"), s => s.HasColour(90, 320, "#FFF9FC"), "the status popup at 90,320");

        // The saved file is itself the look handed to "--render", so this works only if the game
        // stored the look inside the picture.
        using var render = new GameProcess(null, "--render", file, "--out", Path.Combine(folder, "rendered.png"));
        Assert.Equal(0, render.WaitForExit());
        var rendered = Screenshot.Load(Path.Combine(folder, "rendered.png"));

        Assert.Equal(Gallery, Path.GetDirectoryName(file));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // The window's picture is the framed picture of the look it keeps, as a headless game paints it (the row of stars may differ).
        Assert.True(Share(picture, rendered, Band(0, 950), Same) > 0.95, "the picture is not the framed picture of its look");
        // Band(0, 50) gives 5 rows of 45 points, 225 in all, so fewer than 45 may match the
        // window. A title bar left in the picture would match nearly everywhere.
        Assert.True(Share(picture, before, Band(0, TitleBarBottom - 10), Same) < 0.2, "the title bar is in the picture");
        Assert.True(Share(picture, before, Band(PanelTop + 10, 950), Same) < 0.2, "the panels are in the picture");
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Fact]
    public void P_saves_the_window_into_the_data_folder_and_logs_where()
    {
        using var display = new XvfbDisplay();
        using var game = Start(display, "en");
        var window = display.FindGameWindow();

        display.Run("xdotool", "key", "--window", window, "p");
        var line = game.WaitForLine("Screenshot saved to ");
        var file = line[(line.IndexOf("Screenshot saved to ", StringComparison.Ordinal) + "Screenshot saved to ".Length)..];

        Assert.Equal(Path.Combine(folder, "data"), Path.GetDirectoryName(file));
        // Width, height and then fourteen digits, with nothing before or after them.
        Assert.Matches(@"^540_960_\d{14}\.png$", Path.GetFileName(file));
        var picture = Screenshot.Load(file);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
    }

    [Fact]
    public void On_android_the_first_press_asks_for_storage_and_saves_nothing_and_after_allow_a_press_saves()
    {
        using var mirror = new WardrobeMirror(540, 960, RuntimePlatform.Android);
        var button = mirror.Button("ButtonScreenshot");
        var allow = mirror.PermissionAnswer("Allow");
        using var display = new XvfbDisplay();
        using var game = Start(display, "en", "--platform", "android");
        var window = display.FindGameWindow();
        var before = display.Capture(window, Path.Combine(folder, "before.png"));

        Press(display, window, button);
        game.WaitForLine("Asking the player for android.permission.WRITE_EXTERNAL_STORAGE");
        var asked = display.Capture(window, Path.Combine(folder, "asked.png"));
        // Enumerating a missing folder throws, so its existence is tested first; a folder that
        // exists but is empty also passes.
        Assert.False(Directory.Exists(Gallery) && Directory.EnumerateFiles(Gallery).Any(), "a picture was saved before the permission");
        asked.AssertColour(60, 385, "#FFFFFF", "the permission dialog");
        // This point lies outside the dialog, where the game still shows but must be darker by
        // more than 30 of 255.
        Assert.True(Brightness(asked.At(20, 300)) < Brightness(before.At(20, 300)) - 30, "the dialog doesn't dim the game");

        Press(display, window, allow);
        game.WaitForLine("The player allowed android.permission.WRITE_EXTERNAL_STORAGE");
        Press(display, window, button);
        var saved = game.WaitForLine(SavedLine);

        // Exactly one file proves that the press before the permission saved nothing later either.
        Assert.Single(Directory.EnumerateFiles(Gallery));
        Assert.EndsWith(Directory.EnumerateFiles(Gallery).Single(), saved, StringComparison.Ordinal);
    }

    [Fact]
    public void The_popup_speaks_the_language_of_the_command_line()
    {
        using var mirror = new WardrobeMirror(540, 960);
        var button = mirror.Button("ButtonScreenshot");
        var english = PopupAfterAPress("en", button);
        var russian = PopupAfterAPress("ru", button);

        // Message holds 400 x 80 = 32,000 points, so more than 960 must differ. The limit is loose
        // because letters cover only a part of the area and the rest looks the same in both
        // languages.
        Assert.True(Share(english, russian, Message, Same) < 0.97, "the Russian message looks like the English one");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Runs a whole game in one language and returns its popup once it has stopped changing. The
    /// file names carry the language, so the two runs don't overwrite each other's captures.
    /// </summary>
    private Screenshot PopupAfterAPress(string language, Vector2 button)
    {
        using var display = new XvfbDisplay();
        using var game = Start(display, language);
        Assert.Contains(game.Lines, l => l.Contains($"Texts in '{language}'", StringComparison.Ordinal));
        var window = display.FindGameWindow();
        var before = display.CaptureWhenStill(window, Path.Combine(folder, $"before-{language}.png"));
        Press(display, window, button);
        game.WaitForLine(SavedLine);
        var file = Path.Combine(folder, $"popup-{language}.png");
        // Two waits are needed: the window is also still before the popup appears, so waiting for
        // stillness alone could capture the plain game. This one sees the popup arrive, the next
        // lets it settle.
        display.CaptureUntil(window, file, s => Share(before, s, Message, Same) < 0.9, "the popup over the game");
        var popup = display.CaptureWhenStill(window, file);
        // Guards the comparison of languages: without enough dark pixels there is no text to
        // compare.
        Assert.True(Message.Count(p => Brightness(popup.At(p)) < 150) > 400, $"the {language} message shows no text");
        return popup;
    }

    /// <summary>
    /// Returns only after the first frame, so a window exists to be found and the startup lines can
    /// be read. The caller must dispose the game.
    /// </summary>
    private GameProcess Start(XvfbDisplay display, string language, params string[] more)
    {
        var game = new GameProcess(display, [
            "--data-dir", Path.Combine(folder, "data"), "--pictures-dir", Pictures, "--lang", language, "--quit-after", "40", "--reset", .. more]);
        game.WaitForLine("First frame drawn");
        return game;
    }

    /// <summary>
    /// Holds the button for 0.15 seconds so that press and release are apart, then pauses half a
    /// second for the game to react.
    /// </summary>
    private static void Press(XvfbDisplay display, string window, Vector2 at) =>
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X), Px(at.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "0.5");

    /// <summary>Points every 12 pixels across the window between two rows.</summary>
    private static List<Vector2> Band(int top, int bottom) =>
        [.. Enumerable.Range(0, ((bottom - top) / 12) + 1).SelectMany(row => Enumerable.Range(0, 45).Select(col => new Vector2(6 + (col * 12), top + (row * 12))))];

    /// <summary>
    /// The list must not be empty: 0 / 0.0 is NaN, which fails every comparison with a limit.
    /// </summary>
    private static double Share(Screenshot a, Screenshot b, List<Vector2> points, Func<(int R, int G, int B), (int R, int G, int B), bool> alike) =>
        points.Count(p => alike(a.At(p), b.At(p))) / (double)points.Count;

    /// <summary>
    /// Each channel is judged alone: 100 against 112 is alike, 100 against 113 is not, however
    /// close the other two are.
    /// </summary>
    private static bool Same((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Abs(a.R - b.R) <= 12 && Math.Abs(a.G - b.G) <= 12 && Math.Abs(a.B - b.B) <= 12;

    /// <summary>
    /// Plain mean of the channels, from 0 to 255; the popup's #FFF9FC gives (255 + 249 + 252) / 3 =
    /// 252.
    /// </summary>
    private static double Brightness((int R, int G, int B) c) => (c.R + c.G + c.B) / 3.0;
}
