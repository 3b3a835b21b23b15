using System.Diagnostics;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The window draws only when its picture changes; between such frames it rests. What the player sees must not
/// suffer: a window uncovered after another lay over it is drawn again, and a click after a rest is answered.
/// </summary>
public sealed class RestingWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-resting-").FullName;

    [Fact]
    public void A_resting_window_uncovered_after_another_lay_over_it_shows_the_game_again()
    {
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "30"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        var before = display.CaptureWhenStill(window, Path.Combine(folder, "before.png"));

        var cover = Cover(display);
        try
        {
            display.CaptureUntil(window, Path.Combine(folder, "covered.png"), s => Difference(before, s) > 50, "the cover over the game's window");
        }
        finally
        {
            cover.Kill();
            cover.WaitForExit();
            cover.Dispose();
        }

        display.CaptureUntil(window, Path.Combine(folder, "after.png"), s => Difference(before, s) < 3, "the game again once uncovered");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A red picture as large as the screen in a window of its own, shown until disposed.</summary>
    private Process Cover(XvfbDisplay display)
    {
        var red = Path.Combine(folder, "red.png");
        display.Run("convert", "-size", "1280x1024", "xc:red", red);
        var start = new ProcessStartInfo("display") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "-geometry", "+0+0", red })
        {
            start.ArgumentList.Add(arg);
        }

        display.Apply(start);
        var cover = Process.Start(start)!;
        display.Run("xdotool", "search", "--sync", "--class", "display");
        return cover;
    }

    /// <summary>The mean difference of the red channel on a grid of points, 0 to 255.</summary>
    private static double Difference(Screenshot a, Screenshot b)
    {
        var points = from x in Enumerable.Range(1, 9) from y in Enumerable.Range(1, 15) select (x * a.Width / 10, y * a.Height / 16);
        return points.Average(p => Math.Abs(a.At(p.Item1, p.Item2).R - b.At(p.Item1, p.Item2).R));
    }
}
