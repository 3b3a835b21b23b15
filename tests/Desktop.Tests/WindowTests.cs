namespace Vesk.Desktop.Tests;

/// <summary>The real game in a window under Xvfb: what a player sees, a click through the camera, quitting by itself.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Backdrop = "#2040C0";
    private const string BackdropBand = "#C020C0";
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-desktop-").FullName;

    [Fact]
    public void The_fixture_scene_is_drawn_a_click_reaches_the_collider_and_the_game_quits_by_itself()
    {
        using var display = new XvfbDisplay();
        var lastFrame = Path.Combine(folder, "last.png");
        using var game = new GameProcess(
            display, "--scene", Fixture("Scenes/click.json"), "--data-dir", folder, "--quit-after", "6", "--trace-clicks", "--capture", lastFrame);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();

        display.Run("xdotool", "mousemove", "--window", window, "400", "690", "mousedown", "1");
        var click = game.WaitForLine("Click at");
        display.Run("xdotool", "mouseup", "1", "key", "--window", window, "Escape");
        var shot = display.Capture(window, Path.Combine(folder, "window.png"));

        Assert.Equal("Click at 400,690 (world 1.35, -2.19) hits Yellow", click[(click.IndexOf("Click", StringComparison.Ordinal))..]);
        AssertFixtureDrawn(shot);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Lines, l => l.EndsWith(": --quit-after 6", StringComparison.Ordinal));
        AssertFixtureDrawn(Screenshot.Load(lastFrame));
        Assert.Contains(game.Lines, l => l.Contains("WARN No sound device could be opened; the game runs silently", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(folder, "log.txt")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    internal static string Fixture(string path) => Path.Combine(AppContext.BaseDirectory, "Fixtures", path);

    /// <summary>
    /// 540 x 960 through a camera of size 5 (96 pixels a unit). The square backdrop covers the window: scaled by 9.6,
    /// its magenta band (a quarter of its width) is cut to the first 30 pixels. Red at (-1, 2), yellow stretched
    /// twice as wide at (1, -2), and the small white badge drawn over it by its higher sorting order.
    /// </summary>
    private static void AssertFixtureDrawn(Screenshot s)
    {
        Assert.Equal((540, 960), (s.Width, s.Height));
        s.AssertColour(10, 480, BackdropBand, "backdrop band");
        s.AssertColour(100, 480, Backdrop, "backdrop beyond the cut band");
        s.AssertColour(500, 50, Backdrop, "backdrop");
        s.AssertColour(174, 288, "#D02020", "red sprite");
        s.AssertColour(230, 288, Backdrop, "right of the red sprite");
        s.AssertColour(280, 700, "#E0D020", "yellow sprite, left end");
        s.AssertColour(455, 640, "#E0D020", "yellow sprite, right end");
        s.AssertColour(366, 672, "#FFFFFF", "badge in front");
        s.AssertColour(470, 672, Backdrop, "right of the yellow sprite");
    }
}
