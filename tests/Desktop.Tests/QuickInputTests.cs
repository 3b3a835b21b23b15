using System.Numerics;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Presses as quick as a tool can make them: xdotool's click and key send the press and the release at once, so
/// both reach the window between two frames. Each must still count.
/// </summary>
public sealed class QuickInputTests : IDisposable
{
    private const int Presses = 20;

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-quick-input-").FullName;

    [Fact]
    public void Quick_clicks_choose_the_hats_and_put_one_on()
    {
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        // No ads in either game: a banner would lift the panels in one and not the other.
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "30"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();

        Click(display, window, mirror, mirror.TabFor("hat"));
        Click(display, window, mirror, mirror.GroupButton("hat"));
        var before = display.Capture(window, Path.Combine(folder, "before.png"));
        // hat_2 is not on the locked list, so its button puts it on.
        Click(display, window, mirror, mirror.ItemButton("hat_2_icon"));

        var hat = mirror.WornItem("hat_2");
        var after = display.Capture(window, Path.Combine(folder, "after.png"));
        Assert.True(Distance(before.At(hat), after.At(hat)) > 40, $"no hat on the character at {hat}");
    }

    [Fact]
    public void A_quick_tap_of_escape_quits_every_time()
    {
        using var display = new XvfbDisplay();
        for (var run = 0; run < 10; run++)
        {
            using var game = new GameProcess(display, "--data-dir", Path.Combine(folder, "data"), "--width", "270", "--height", "480", "--quit-after", "15");
            game.WaitForLine("First frame drawn");
            display.Run("xdotool", "key", "--window", display.FindGameWindow(), "Escape");

            Assert.Equal(0, game.WaitForExit());
            Assert.True(game.Lines.Any(l => l.EndsWith(": the game asked to quit", StringComparison.Ordinal)), $"run {run + 1}: {string.Join('\n', game.Lines)}");
        }
    }

    [Fact]
    public void Twenty_quick_clicks_a_third_of_a_second_apart_all_reach_the_game()
    {
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "40", "--trace-clicks"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();

        // The sky: a click there changes nothing, so each one finds the game as the one before left it.
        display.Run("xdotool", ["mousemove", "--window", window, "60", "200", .. Enumerable.Range(0, Presses).SelectMany(_ => new[] { "click", "1", "sleep", "0.3" })]);

        Assert.Equal(Presses, game.WaitForLines("Click at 60,200", Presses).Count);
    }

    [Fact]
    public void Twenty_quick_keys_a_third_of_a_second_apart_all_reach_the_game()
    {
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "40", "--trace-clicks"]);
        game.WaitForLine("First frame drawn");

        display.Run("xdotool", ["key", "--window", display.FindGameWindow(), "--delay", "300", .. Enumerable.Repeat("m", Presses)]);

        Assert.Equal(Presses, game.WaitForLines("Key M pressed", Presses).Count);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A click with no hold in the window, the same click in the mirror; then the camera glide is waited out.</summary>
    private static void Click(XvfbDisplay display, string window, WardrobeMirror mirror, Vector2 at)
    {
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X), Px(at.Y), "click", "1", "sleep", "1");
        mirror.Click(at);
    }

    private static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));
}
