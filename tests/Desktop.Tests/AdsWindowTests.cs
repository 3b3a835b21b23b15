namespace Vesk.Desktop.Tests;

/// <summary>
/// The banners in the real window over the thread-pool network: which network serves with AdMob filling or not, and
/// what its test banner looks like at the bottom edge.
/// </summary>
public sealed class AdsWindowTests : IDisposable
{
    private const string AdmobBlue = "#1A73E8";
    private const string UnitySlate = "#222C37";
    private const string InBanner = "a point of the banner left of its label";

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-ads-window-").FullName;

    [Fact]
    public void Without_AdMob_fill_the_wait_runs_out_Unity_Ads_starts_and_its_test_banner_shows()
    {
        using var display = new XvfbDisplay();
        // The ten seconds of game time that AdMob gets pass in two.
        using var game = new GameProcess(display, "--ads", "admob=nofill", "--data-dir", folder, "--quit-after", "25", "--time-scale", "5");
        game.WaitForLine("[UNITY_banner] Banner loaded");

        CaptureUntilBanner(display, "unity.png", 100, UnitySlate);
        var log = string.Join('\n', game.Lines);
        Assert.True(log.IndexOf("[ADMOB] Admob init. No Ads. Init UnityAds", StringComparison.Ordinal)
            < log.IndexOf("[UNITY] Unity Ads initialization complete.", StringComparison.Ordinal), log);
        Assert.DoesNotContain(game.Lines, l => l.Contains("[ADMOB] Admob init.", StringComparison.Ordinal) && !l.Contains("No Ads", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Fact]
    public void With_AdMob_filling_its_banner_shows_and_Unity_Ads_never_starts()
    {
        using var display = new XvfbDisplay();
        // At its own pace: AdMob's ten seconds of game time must outlast the network's answers, which take real time.
        using var game = new GameProcess(display, "--data-dir", folder, "--quit-after", "14");
        game.WaitForLine("[ADMOB] Admob init.");
        game.WaitForLine("[ADMOB_banenr] Banner ad loaded");

        CaptureUntilBanner(display, "admob.png", 20, AdmobBlue);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, l => l.Contains("[UNITY", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Captures the window until the banner's colour shows at the bottom edge (it is drawn a frame or two after its load).</summary>
    private void CaptureUntilBanner(XvfbDisplay display, string name, int x, string colour) =>
        display.CaptureUntil(display.FindGameWindow(), Path.Combine(folder, name), s => s.HasColour(x, 950, colour), $"{colour} at {x},950: {InBanner}");
}
