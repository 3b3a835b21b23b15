namespace Vesk.Desktop.Tests;

/// <summary>
/// The engine's UI demo in the real window: a 1080 x 1920 canvas at scale 0.5, a grid of 40 buttons in a scroll
/// view (cells 110 px apart with a 12 px gap, so two rows are 244 px), a progress bar at 65 % and a spinner.
/// </summary>
public sealed class UiDemoWindowTests : IDisposable
{
    private const string Button1 = "#E85D75";
    private const string Button2 = "#F2A541";
    private const string Button2Pressed = "#BD8133";
    private const string Button9 = "#3C91E6";
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-ui-demo-").FullName;

    [Fact]
    public void The_demo_draws_its_widgets_shows_a_pressed_button_and_scrolls_by_a_drag()
    {
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--scene", DemoScene(), "--data-dir", folder, "--quit-after", "30", "--trace-clicks");
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        var start = Capture(display, window, "start.png");

        display.Run("xdotool", "mousemove", "--window", window, "170", "150", "mousedown", "1");
        game.WaitForLine("Click at 170,150");
        var pressed = display.CaptureUntil(window, Path.Combine(folder, "pressed.png"), shot => shot.HasColour(170, 150, Button2Pressed), "button 2 pressed");
        display.Run("xdotool", "mouseup", "1", "sleep", "0.2", "mousemove", "--window", window, "60", "520", "mousedown", "1");
        game.WaitForLine("Click at 60,520");
        display.Run("xdotool", "mousemove", "--window", window, "60", "500", "sleep", "0.2", "mousemove", "--window", window, "60", "256",
            "sleep", "0.2", "mouseup", "1");
        // A loaded machine may take a while to draw the drag: the window is read until the list has moved.
        var scrolled = display.CaptureUntil(window, Path.Combine(folder, "scrolled.png"), shot => shot.HasColour(60, 150, Button9), "button 9 two rows up after the drag");

        start.AssertColour(60, 150, Button1, "button 1");
        start.AssertColour(170, 150, Button2, "button 2");
        start.AssertColour(100, 760, "#4FB477", "filled part of the progress bar");
        start.AssertColour(480, 760, "#3A3F55", "empty part of the progress bar");
        start.AssertColour(60, 720, "#1E2230", "background below the clipped list");
        scrolled.AssertColour(170, 150, "#9B5DE5", "button 10, no longer pressed");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The demo lives with the engine's test fixtures; found by walking up from the test's folder.</summary>
    private static string DemoScene()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "Engine.Tests", "Fixtures", "Scenes", "ui-demo.json");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException("tests/Engine.Tests/Fixtures/Scenes/ui-demo.json not found above " + AppContext.BaseDirectory);
    }

    private Screenshot Capture(XvfbDisplay display, string window, string name) => display.Capture(window, Path.Combine(folder, name));
}
