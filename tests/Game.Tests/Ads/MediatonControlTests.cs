/*
 * Drives the static ad facade against a simulated game holding two ad networks, and judges it by
 * log lines and by the banner height the network reports. The first behaviour given to AdsGame is
 * AdMob's and the second is Unity Ads'. Each test brings the networks to a known state, calls the
 * facade, then steps a frame before reading the height.
 */
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Ads;

/// <summary>The ad facade routes to AdMob once an AdMob ad has loaded, to Unity Ads before; hiding reaches both.</summary>
public sealed class MediatonControlTests
{
    /// <summary>
    /// The third value tells whether the banner returns after the hide. It does not once AdMob
    /// serves: its banner request went unfilled, and the loaded Unity Ads banner is no longer the
    /// one asked to show.
    /// </summary>
    [Theory]
    [InlineData(false, "[UNITY_inter] Showing Ad: unity-inter-android", true)]
    [InlineData(true, "[ADMOB_inter] Preloading AdMob Interstitial", false)]
    public void Before_the_first_AdMob_load_Unity_Ads_serves_and_after_it_AdMob_does_even_without_its_own_banner(
        bool admobLoadsLater, string interstitialLine, bool bannerBack)
    {
        using var game = new AdsGame(AdsGame.NoFill);
        game.RunUntilLine("[UNITY_banner] Banner loaded");
        if (admobLoadsLater)
        {
            // The banner asked once and got nothing; the rewarded video asks again and gets one.
            game.Network.SetBehaviour(AdNetworkKind.AdMob, AdNetworkBehaviour.Default);
            game.RunUntilLine("[ADMOB_reward] Loaded");
        }

        // The Unity Ads interstitial drops requests during the first 30 s, so the calls wait until
        // 31.
        game.RunUntil(31);
        // Counted beforehand because AdMob may already have logged its preloading line; only the
        // increase belongs to this call.
        var before = game.Count(interstitialLine);
        MediatonControl.ShowInterstitial(game.Runtime);
        MediatonControl.HideBanner(game.Runtime);
        game.Step();
        var hiddenHeight = game.Network.BannerHeight;
        MediatonControl.ShowBanner(game.Runtime);
        game.Step();

        Assert.Equal(before + 1, game.Count(interstitialLine));
        Assert.Equal(0, hiddenHeight);
        Assert.Equal(bannerBack, game.Network.BannerHeight > 0);
    }

    [Fact]
    public void While_AdMob_serves_hiding_and_showing_reach_its_banner()
    {
        using var game = new AdsGame();
        game.RunUntilLine("[ADMOB_banenr] Banner ad loaded");
        game.Step();
        var shownHeight = game.Network.BannerHeight;

        MediatonControl.HideBanner(game.Runtime);
        game.Step();
        var hiddenHeight = game.Network.BannerHeight;
        MediatonControl.ShowBanner(game.Runtime);
        game.Step();

        Assert.True(shownHeight > 0);
        Assert.Equal(0, hiddenHeight);
        Assert.Equal(shownHeight, game.Network.BannerHeight);
    }

    [Fact]
    public void Calls_before_any_network_serves_leave_the_game_unharmed()
    {
        // With AdMob unfilled and Unity Ads never initialising, the calls find no usable network.
        // The interstitial request still reaches Unity Ads, which answers with the logged error.
        using var game = new AdsGame(AdsGame.NoFill, AdNetworkBehaviour.Default with { Init = InitOutcome.Never });
        game.RunUntil(31);

        MediatonControl.HideBanner(game.Runtime);
        MediatonControl.ShowBanner(game.Runtime);
        MediatonControl.ShowInterstitial(game.Runtime);
        game.RunFor(1);

        Assert.Contains("Error showing Ad Unit unity-inter-android: NotInitialized - Unity Ads is not initialised", game.Lines("[UNITY_inter] "));
        Assert.Null(game.Network.FullScreenAd);
        Assert.Equal(0, game.Network.BannerHeight);
        Assert.Empty(game.Host.Errors);
    }
}
