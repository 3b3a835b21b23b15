namespace Vesk.Desktop.Tests;

/// <summary>The reset's AdMob interstitials in the real window over the thread-pool network, one at a time.</summary>
public sealed class InterstitialWindowTests : IDisposable
{
    private const string AdmobBlue = "#1A73E8";

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-interstitial-window-").FullName;

    [Fact]
    public void Pressing_reset_again_and_again_brings_one_interstitial_at_a_time_once_the_pause_has_passed()
    {
        // The game clock runs ten times as fast: the first pause of 30 s of game time passes in 3 s. The pause itself
        // is pinned on the driven clock by the headless tests.
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--platform", "android", "--data-dir", folder, "--quit-after", "60", "--time-scale", "10");
        game.WaitForLine("[ADMOB] Admob init.");
        var window = display.FindGameWindow();
        var shown = WaitForInterstitial(display, window, game);

        shown.AssertColour(20, 300, AdmobBlue, "the AdMob interstitial over the game");
        game.WaitForLine("[ADMOB_inter] AdMob Interstitial OnAdClosed");
        Assert.Single(game.Lines, l => l.Contains("[ADMOB_inter] AdMob Interstitial OnAdClosed", StringComparison.Ordinal));

        // The ad played for more than a pause of game time, so the next press that finds an ad loaded shows it.
        WaitForInterstitial(display, window, game);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Presses reset about once a second until an interstitial covers the window.</summary>
    private Screenshot WaitForInterstitial(XvfbDisplay display, string window, GameProcess game)
    {
        for (var press = 0; press < 50; press++)
        {
            PressReset(display, window);
            var shot = display.Capture(window, Path.Combine(folder, "pressed.png"));
            if (shot.HasColour(20, 300, AdmobBlue))
            {
                return shot;
            }
        }

        Assert.Fail("no interstitial after 50 presses of reset; the log:\n" + string.Join('\n', game.Lines));
        return null;
    }

    private static void PressReset(XvfbDisplay display, string window) =>
        display.Run("xdotool", "mousemove", "--window", window, "31", "30", "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "0.85");
}
