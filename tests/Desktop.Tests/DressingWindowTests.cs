using System.Numerics;
using static Vesk.Desktop.Tests.PictureCompare;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The dressing tools in the real window: the dice dresses her, Ctrl+Z puts the outfit before it back, and a gallery
/// picture given with --look to a fresh game puts on the outfit it shows.
/// </summary>
public sealed class DressingWindowTests : IDisposable
{
    private const string RolledLine = "Dressed at random: ";
    private const string SavedLine = "Picture saved in the gallery: ";

    /// <summary>The world between the tool shelf under the title bar and the bottom panel, at 540 x 960.</summary>
    private static readonly List<Vector2> World = Band(120, 620);

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-dressing-window-").FullName;

    [Fact]
    public void The_dice_dresses_her_and_ctrl_z_puts_the_outfit_before_it_back()
    {
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        using var game = Start(display, "data");
        var window = display.FindGameWindow();
        var before = Capture(display, window, "before.png");

        Press(display, window, mirror.Button("ButtonRandomize"));
        game.WaitForLine(RolledLine);
        var dressed = Capture(display, window, "dressed.png");
        display.Run("xdotool", "key", "--window", window, "ctrl+z", "sleep", "1");
        var undone = Capture(display, window, "undone.png");

        Assert.True(Share(before, dressed, World) < 0.9, "the dice changed nothing in the window");
        Assert.True(Share(before, undone, World) > 0.98, "Ctrl+Z did not bring back the outfit before the dice");
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_gallery_picture_given_with_look_to_a_fresh_start_puts_on_the_outfit_it_shows()
    {
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        string picture;
        string rolled;
        Screenshot worn;
        using (var display = new XvfbDisplay())
        using (var first = Start(display, "first"))
        {
            var window = display.FindGameWindow();
            Press(display, window, mirror.Button("ButtonRandomize"));
            rolled = After(first.WaitForLine(RolledLine), RolledLine);
            // Once the glide to her whole framing has landed.
            worn = display.CaptureWhenStill(window, Path.Combine(folder, "rolled.png"));
            Press(display, window, mirror.Button("ButtonScreenshot"));
            picture = After(first.WaitForLine(SavedLine), SavedLine);
        }

        using var again = new XvfbDisplay();
        using var second = Start(again, "second", "--look", picture);
        var putOn = second.WaitForLine("Put on the look of ");

        Assert.Equal($"Put on the look of {picture}: {rolled}", putOn[putOn.IndexOf("Put on", StringComparison.Ordinal)..]);
        // The picture frames her on its own; once the message over the world has gone, the window shows her as the
        // first game did once the roll was on.
        again.CaptureUntil(again.FindGameWindow(), Path.Combine(folder, "restored.png"), s => Share(worn, s, World) > 0.95, "what the first game showed");
        Assert.DoesNotContain(second.Lines, l => l.Contains(" WARN ", StringComparison.Ordinal) && !l.Contains("sound device", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private GameProcess Start(XvfbDisplay display, string data, params string[] more)
    {
        var game = new GameProcess(display, [
            .. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, data), "--pictures-dir", Path.Combine(folder, "pictures"), "--lang", "en", "--quit-after", "40", .. more]);
        game.WaitForLine("First frame drawn");
        return game;
    }

    private static string After(string line, string marker) => line[(line.IndexOf(marker, StringComparison.Ordinal) + marker.Length)..];

    private Screenshot Capture(XvfbDisplay display, string window, string name) => display.Capture(window, Path.Combine(folder, name));

    /// <summary>A click held a moment, then a second for the camera's glide.</summary>
    private static void Press(XvfbDisplay display, string window, Vector2 at) =>
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X), Px(at.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "1");
}
