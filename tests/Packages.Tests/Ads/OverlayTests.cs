/*
 * Drives full-screen ads through real clicks on a headless window and checks what is drawn, which
 * events fire and whether the game below hears anything. Each test starts a network, loads an ad,
 * shows it and advances a little so that a frame draws it. Only then can the close button be found
 * and clicked. Clicks on the ad go to a fixed point, those on the button to its centre.
 */
using System.Numerics;
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using static Vesk.Packages.Tests.Ads.InitializationTests;

namespace Vesk.Packages.Tests.Ads;

/// <summary>The full-screen ads as the player meets them: they cover the game, and close and skip are plain clicks.</summary>
public sealed class OverlayTests
{
    /// <summary>
    /// This point has to lie on the game's button as well as on the ad's body: the same click must
    /// count for the game once the ad is gone.
    /// </summary>
    private static readonly Vector2 MiddleOfTheWindow = new(270, 600);

    [Fact]
    public void While_a_full_screen_ad_shows_no_press_reaches_the_game_and_after_it_closes_they_do_again()
    {
        // With this viewer the ad goes away by itself within the 10 s advanced below, so no click
        // of the test is spent on closing it.
        using var ads = new AdsHost(Configured("admob=viewer=skip"));
        ads.StartAdMob();
        var gameClicks = 0;
        ads.GameButton().onClick.Add(() => gameClicks++);
        var ad = LoadedInterstitial(ads);

        ad.Show();
        ads.Advance(0.1f);
        ads.Host.Click(MiddleOfTheWindow);
        // A second press near a corner, to show that the ad covers more than the middle.
        ads.Host.Click(new Vector2(5, 955));
        var duringTheAd = gameClicks;
        ads.Advance(10);
        ads.Host.Click(MiddleOfTheWindow);

        Assert.Equal(0, duringTheAd);
        Assert.Equal(1, gameClicks);
    }

    [Fact]
    public void The_interstitial_close_button_counts_down_and_then_a_click_closes_the_ad()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var ad = LoadedInterstitial(ads);
        var closed = 0;
        ad.Closed += (_, _) => closed++;
        ad.Show();
        ads.Advance(1.5f);

        var closeLabel = ads.Scene.FindObject("Test ad close")!.GetComponentInChildren<Vesk.Engine.Text>()!.text;
        // Pressed while the label still counts down, so this click must be ignored; the ad is
        // checked to be still drawn straight after.
        ads.Host.Click(ads.CentreOf("Test ad close"));
        var stillShowing = ads.IsDrawn("Test ad Interstitial");
        // Advances the whole countdown although 1.5 s of it have already run, so the button is
        // open whatever the constant's value.
        ads.Advance(SimulatedAdNetwork.InterstitialCloseAfterSeconds);
        ads.Host.Click(ads.CentreOf("Test ad close"));
        ads.Advance(0.1f);

        Assert.Equal("Close in 2", closeLabel);
        Assert.True(stillShowing);
        Assert.False(ads.IsDrawn("Test ad Interstitial"));
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Skipping_a_rewarded_video_with_its_button_pays_nothing()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var ad = ads.AdMob.CreateRewardedAd("reward");
        var heard = new List<string>();
        ad.RewardEarned += (_, _) => heard.Add("reward");
        ad.Closed += (_, _) => heard.Add("closed");
        ad.Load(AdsHost.RatedRequest);
        ads.Advance(1.05f);
        ad.Show();
        ads.Advance(1);

        ads.Host.Click(ads.CentreOf("Test ad close"));
        // Runs on for twice the length of the video, so a reward that was merely delayed by the
        // skip would still be heard.
        ads.Advance(SimulatedAdNetwork.PlaySeconds * 2);

        Assert.Equal(["closed"], heard);
    }

    [Fact]
    public void A_click_on_the_ad_itself_is_reported_to_unity_ads_and_keeps_the_ad_on_screen()
    {
        using var ads = new AdsHost();
        var heard = new List<string>();
        var listener = new UnityListener(heard);
        ads.StartUnityAds(listener);
        ads.UnityAds.Load("video", listener);
        ads.Advance(1.05f);
        ads.UnityAds.Show("video", listener);
        ads.Advance(0.1f);

        // Hits the ad's body and not its close button, so it has to arrive as a click and must not
        // end the show.
        ads.Host.Click(MiddleOfTheWindow);
        ads.Advance(0.1f);

        Assert.Equal(["complete", "loaded video", "start video", "click video"], heard);
        Assert.True(ads.IsDrawn("Test ad Interstitial"));
    }

    [Fact]
    public void A_network_that_fails_its_shows_draws_nothing()
    {
        using var ads = new AdsHost(Configured("admob=show=fail"));
        ads.StartAdMob();
        var ad = LoadedInterstitial(ads);

        ad.Show();
        ads.Advance(0.1f);

        Assert.False(ads.IsDrawn("Test ad Interstitial"));
        Assert.Null(ads.Network.FullScreenAd);
    }

    [Fact]
    public void The_full_screen_ads_canvas_stays_across_scene_loads_on_its_modal_layer()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var ad = LoadedInterstitial(ads);
        ad.Show();
        ads.Advance(0.1f);
        // The new scene has no objects of its own, so an ad canvas found after the load can only
        // be the one that survived it.
        var scene = Path.Combine(ads.Host.DataPath, "Empty.json");
        File.WriteAllText(scene, """{ "objects": [] }""");

        Assert.True(ads.Host.LoadScene(scene));
        ads.Advance(0.1f);

        Assert.True(ads.IsDrawn("Test ad Interstitial"));
        Assert.Equal(Vesk.Engine.ScreenLayer.FullScreenAds, ads.Scene.FindObject("Test full-screen ads")!.GetComponent<Vesk.Engine.Canvas>()!.layer);
        Assert.Equal(Vesk.Engine.ScreenLayer.FullScreenAds, Vesk.Engine.UiSystem.Of(ads.Host.Runtime).TopModalLayer);
    }

    /// <summary>
    /// Returns an interstitial that is ready to show. AdMob must have been started on the host
    /// first, and its latency must be below the 1.05 s advanced here, as the default is.
    /// </summary>
    private static InterstitialAd LoadedInterstitial(AdsHost ads)
    {
        var ad = ads.AdMob.CreateInterstitialAd("inter");
        ad.Load(AdsHost.RatedRequest);
        ads.Advance(1.05f);
        return ad;
    }
}
