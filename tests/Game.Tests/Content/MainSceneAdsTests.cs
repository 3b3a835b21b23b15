/*
 * Runs the main scene against a simulated ad network, with time moved on by the host instead of a
 * real clock. Start registers the network before the scene loads; the tests then advance, click at
 * window positions, and read the log, the network's state or the scene.
 */
using System.Numerics;
using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Content;

/// <summary>The game's own scene with its ads: which network serves, the reset's interstitial, and the hidden diagnostics spot.</summary>
public sealed class MainSceneAdsTests
{
    /// <summary>
    /// The step, in seconds, in which Advance moves the game's time: 15 seconds take 60 steps.
    /// </summary>
    private const float Frame = 0.25f;

    /// <summary>The reset button and the hidden spot in the title bar, in a 540 x 960 window.</summary>
    private static readonly Vector2 ResetButton = new(31, 30);
    private static readonly Vector2 HiddenSpot = new(230, 30);

    [Theory]
    [InlineData(1.0, "[ADMOB] Admob init.", false)]
    [InlineData(0.0, "[ADMOB] Admob init. No Ads. Init UnityAds", true)]
    public void With_AdMob_filling_its_banner_serves_and_without_Unity_Ads_takes_over_cleanly(double admobFill, string line, bool unityServes)
    {
        // The fill rate alone decides the case: at 1.0 AdMob serves and Unity Ads must stay
        // uninitialized, at 0.0 Unity Ads must take over. A banner has to be up either way.
        using var host = Start(RuntimePlatform.Desktop, AdNetworkBehaviour.Default with { FillRate = admobFill });

        host.Advance(15, Frame);

        Assert.Contains(line, host.LogLines.Messages(LogLevel.Info));
        Assert.Equal(unityServes, host.LogLines.Messages(LogLevel.Info).Contains("[UNITY] Unity Ads initialization complete."));
        Assert.True(SimulatedAdNetwork.Of(host.Runtime).BannerHeight > 0);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_reset_shows_an_interstitial_at_most_once_in_30_s()
    {
        using var host = Start(RuntimePlatform.Android, AdNetworkBehaviour.Default);
        var network = SimulatedAdNetwork.Of(host.Runtime);
        var shown = new List<bool>();

        // Tap times in seconds on the game's clock. 20 is too early, 31 shows an ad, 45 comes only
        // 14 seconds after that one, and 62 comes 31 seconds after it, so it shows again.
        foreach (var at in new[] { 20f, 31f, 45f, 62f })
        {
            // Advances only by what is left until the tap, because the previous round has already
            // moved the clock.
            host.Advance(at - host.Runtime.Clock.Time, Frame);
            host.Click(ResetButton);
            shown.Add(network.FullScreenAd is { Format: AdFormat.Interstitial });
            // The ad gets four seconds before it is closed, so the next round starts without a
            // full-screen ad in front of the button.
            host.Advance(4, Frame);
            network.PressClose();
        }

        Assert.Equal([false, true, false, true], shown);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Ten_taps_on_the_hidden_spot_are_counted_and_the_eleventh_shows_the_diagnostics()
    {
        using var host = Start(RuntimePlatform.Desktop, AdNetworkBehaviour.Default);
        // The panel starts inactive, so the search has to include inactive objects.
        var panel = host.Scene.FindObject("AdmobTestPanel", includeInactive: true)!;
        host.Step();

        for (var tap = 0; tap < 10; tap++)
        {
            host.Click(HiddenSpot);
        }

        // Stored before the eleventh click, which changes the very state being checked.
        var hiddenAfterTen = !panel.ActiveSelf;
        host.Click(HiddenSpot);
        host.Step();

        Assert.True(hiddenAfterTen);
        Assert.True(panel.ActiveSelf);
        Assert.StartsWith("init:Started, ad:", panel.GetComponentInChildren<Text>()!.text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The network is added in beforeLoad so that it is already among the services when the scene's
    /// objects wake.
    /// </summary>
    private static HeadlessHost Start(RuntimePlatform platform, AdNetworkBehaviour admob) =>
        GameHost.Start(RepositoryContent.Root, GameContent.MainScene, platform, beforeLoad: h =>
            h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, AdsConfiguration.Default with { AdMob = admob })));
}
