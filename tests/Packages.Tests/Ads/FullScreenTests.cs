/*
 * Follows full-screen ads from loading to closing and compares the reports of each SDK, as text or
 * error codes, with an expected order. The helpers Rewarded and Loaded return an ad that has
 * already had time to load, so the AdMob tests that use them can go straight to Show. After a
 * show, Advance plays the ad on the simulated clock without any press by the test. The network's
 * FullScreenAd tells which ad is up, and is null once it has closed or failed to show.
 */
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using static Vesk.Packages.Tests.Ads.InitializationTests;

namespace Vesk.Packages.Tests.Ads;

/// <summary>Full-screen ads from show to close: what each network reports, in order, for each viewer and failure.</summary>
public sealed class FullScreenTests
{
    /// <summary>
    /// The skipped video closes without a reward. With reward-after-close the reward follows the
    /// close, so code that settles the outcome on closing would miss it. A failed show reports
    /// neither opening nor closed.
    /// </summary>
    [Theory]
    [InlineData("admob=viewer=watch", "loaded, opening, reward, closed")]
    [InlineData("admob=viewer=skip", "loaded, opening, closed")]
    [InlineData("admob=reward-after-close", "loaded, opening, closed, reward")]
    [InlineData("admob=close-twice", "loaded, opening, reward, closed, closed")]
    [InlineData("admob=show=fail", "loaded, failed to show: The test ad for reward could not be shown")]
    public void An_admob_rewarded_video_reports_its_events_in_order(string flag, string events)
    {
        using var ads = new AdsHost(Configured(flag));
        ads.StartAdMob();
        var heard = new List<string>();
        var ad = Rewarded(ads, heard);

        ad.Show();
        // Ten seconds are enough for the video to play and the ad to close by itself.
        ads.Advance(10);

        Assert.Equal(events, string.Join(", ", heard));
        Assert.Null(ads.Network.FullScreenAd);
        Assert.False(ads.IsDrawn("Test ad Rewarded"));
    }

    [Fact]
    public void The_reward_comes_when_the_video_has_played_and_the_close_after_the_end_card()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var heard = new List<string>();
        var ad = Rewarded(ads, heard);
        ad.Show();

        // Stops 0.1 seconds before the video ends; the next 0.2 seconds carry it 0.1 seconds past
        // the end. The reward must fall in that short span.
        ads.Advance(SimulatedAdNetwork.PlaySeconds - 0.1f);
        var beforeTheEnd = string.Join(", ", heard);
        ads.Advance(0.2f);
        var atTheEnd = string.Join(", ", heard);

        Assert.Equal("loaded, opening", beforeTheEnd);
        Assert.Equal("loaded, opening, reward", atTheEnd);
        Assert.True(ads.IsDrawn("Test ad Rewarded"));
        // Ended is true while the ad is still up and drawn, so the end of the video and the close
        // are separate moments.
        Assert.True(ads.Network.FullScreenAd!.Ended);
    }

    [Fact]
    public void A_loaded_ad_shows_once_and_showing_without_a_loaded_ad_fails_as_not_ready()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var ad = ads.AdMob.CreateInterstitialAd("inter");
        var failures = new List<AdErrorCode>();
        ad.ShowFailed += (_, e) => failures.Add(e.Error.Code);
        // Shown before any load, which gives the first NotReady.
        ad.Show();
        ad.Load(AdsHost.RatedRequest);
        ads.Advance(1.05f);

        ad.Show();
        // Read with no time passing after Show, so it is the call itself that uses up the loaded
        // ad.
        var afterShow = ad.IsLoaded();
        // This gives the second NotReady. The ad from the call before is still on screen, but
        // having nothing loaded counts first, so the code is not AlreadyShowing.
        ad.Show();
        ads.Advance(0.1f);

        Assert.False(afterShow);
        Assert.Equal([AdErrorCode.NotReady, AdErrorCode.NotReady], failures);
    }

    [Fact]
    public void A_second_full_screen_ad_while_one_shows_fails_as_already_showing()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var first = Loaded(ads, "first");
        // Both ads are loaded before either is shown, so the second cannot fail for want of a
        // loaded ad.
        var second = Loaded(ads, "second");
        AdError? error = null;
        second.ShowFailed += (_, e) => error = e.Error;

        first.Show();
        second.Show();
        ads.Advance(0.1f);

        Assert.Equal(AdErrorCode.AlreadyShowing, error!.Code);
        Assert.Equal("first", ads.Network.FullScreenAd!.AdUnitId);
    }

    /// <summary>
    /// Skipping still counts as a completed show, with Skipped as its result. With close-twice the
    /// completion arrives twice, and with show=fail there is only the failure and no start.
    /// </summary>
    [Theory]
    [InlineData("unityads=viewer=watch", "rewardedVideo", "start rewardedVideo, complete rewardedVideo: Completed")]
    [InlineData("unityads=viewer=skip", "rewardedVideo", "start rewardedVideo, complete rewardedVideo: Skipped")]
    [InlineData("unityads=viewer=skip", "video", "start video, complete video: Skipped")]
    [InlineData("unityads=close-twice", "video", "start video, complete video: Completed, complete video: Completed")]
    [InlineData("unityads=show=fail", "video", "show failed video: VideoPlayerError - The test ad for video could not be shown")]
    public void A_unity_ads_show_reports_its_start_and_how_it_ended(string flag, string adUnitId, string events)
    {
        using var ads = new AdsHost(Configured(flag));
        var heard = new List<string>();
        var listener = new UnityListener(heard);
        ads.StartUnityAds(listener);
        ads.UnityAds.Load(adUnitId, listener);
        ads.Advance(1.05f);
        // Drops the messages from starting and loading, so only those of the show are compared.
        heard.Clear();

        ads.UnityAds.Show(adUnitId, listener);
        ads.Advance(10);

        Assert.Equal(events, string.Join(", ", heard));
    }

    [Fact]
    public void Unity_ads_shows_a_loaded_unit_once_and_fails_a_show_before_it_starts_or_without_a_load()
    {
        using var ads = new AdsHost();
        var heard = new List<string>();
        var listener = new UnityListener(heard);
        // Shown before Unity Ads has started, so the error is NotInitialized and not NotReady.
        ads.UnityAds.Show("video", listener);
        ads.StartUnityAds(listener);
        ads.UnityAds.Load("video", listener);
        ads.Advance(1.05f);

        // Only "video" was loaded, so this unit fails as NotReady. The first show of "video" then
        // starts, and the second finds its loaded ad already used.
        ads.UnityAds.Show("rewardedVideo", listener);
        ads.UnityAds.Show("video", listener);
        ads.UnityAds.Show("video", listener);
        ads.Advance(0.1f);

        Assert.Equal(
            [
                "show failed video: NotInitialized - Unity Ads is not initialised", "complete", "loaded video",
                "show failed rewardedVideo: NotReady - No ad has loaded for rewardedVideo", "start video",
                "show failed video: NotReady - No ad has loaded for video",
            ],
            heard);
        // The ad on screen is the one for "video", and the network treats that unit as an
        // interstitial.
        Assert.Equal(AdFormat.Interstitial, ads.Network.FullScreenAd!.Format);
    }

    private static RewardedAd Rewarded(AdsHost ads, List<string> heard)
    {
        var ad = ads.AdMob.CreateRewardedAd("reward");
        // The handlers are attached before Load, so the loaded event is the first entry in the
        // list.
        ad.Loaded += (_, _) => heard.Add("loaded");
        ad.Opening += (_, _) => heard.Add("opening");
        ad.RewardEarned += (_, _) => heard.Add("reward");
        ad.Closed += (_, _) => heard.Add("closed");
        ad.ShowFailed += (_, e) => heard.Add("failed to show: " + e.Error.Message);
        ad.Load(AdsHost.RatedRequest);
        // Just past the default latency of 1 second. A flag with a longer latency would return an
        // ad that has not loaded yet.
        ads.Advance(1.05f);
        return ad;
    }

    private static InterstitialAd Loaded(AdsHost ads, string adUnitId)
    {
        var ad = ads.AdMob.CreateInterstitialAd(adUnitId);
        ad.Load(AdsHost.RatedRequest);
        // Each call moves the shared clock by 1.05 seconds, so ads loaded earlier in a test grow
        // older by that much.
        ads.Advance(1.05f);
        return ad;
    }
}
