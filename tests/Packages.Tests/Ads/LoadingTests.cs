/*
 * Checks what becomes of an ad request: when it is answered, whether it is filled, what the
 * network records about it and how high an adaptive banner is. The request tests start a network
 * on an AdsHost, subscribe to the ad's events, call Load and then advance time past the latency,
 * since the outcome arrives only then. The banner size tests need no host and call AdSize
 * directly.
 */
using Vesk.Engine;
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using static Vesk.Packages.Tests.Ads.InitializationTests;

namespace Vesk.Packages.Tests.Ads;

/// <summary>Ad requests: answered after the latency, filled or not, recorded with their extras.</summary>
public sealed class LoadingTests
{
    [Fact]
    public void A_filled_interstitial_is_loaded_after_the_latency_and_not_before()
    {
        using var ads = new AdsHost(Configured("admob=latency=0.5"));
        ads.StartAdMob();
        var ad = ads.AdMob.CreateInterstitialAd("inter");
        var loaded = 0;
        // Counts instead of setting a flag, so that a second Loaded for the same request would
        // fail the test.
        ad.Loaded += (_, _) => loaded++;
        ad.Load(AdsHost.RatedRequest);

        ads.Advance(0.45f);
        var early = (loaded, ad.IsLoaded());
        ads.Advance(0.05f);

        Assert.Equal((0, false), early);
        Assert.Equal(1, loaded);
        Assert.True(ad.IsLoaded());
    }

    [Fact]
    public void No_fill_fails_the_load_with_a_message_for_either_network()
    {
        using var ads = new AdsHost(Configured("admob=nofill", "unityads=nofill"));
        ads.StartAdMob();
        var heard = new List<string>();
        // Both listeners write to the same list, so the final check also covers the order: the
        // start's "complete" comes before the failed load.
        ads.StartUnityAds(new UnityListener(heard));
        var rewarded = ads.AdMob.CreateRewardedAd("reward");
        AdError? error = null;
        rewarded.LoadFailed += (_, e) => error = e.Error;
        rewarded.Load(AdsHost.RatedRequest);
        ads.UnityAds.Load("rewardedVideo", new UnityListener(heard));

        ads.Advance(1.05f);

        Assert.Equal(new AdError(AdErrorCode.NoFill, "No fill for ad unit reward"), error);
        Assert.False(rewarded.IsLoaded());
        Assert.Equal(["complete", "failed to load rewardedVideo: NoFill - No fill for ad unit rewardedVideo"], heard);
    }

    [Fact]
    public void A_changed_behaviour_answers_the_next_request_while_one_on_its_way_keeps_its_outcome()
    {
        using var ads = new AdsHost(Configured("admob=nofill"));
        ads.StartAdMob();
        var first = ads.AdMob.CreateInterstitialAd("inter");
        var second = ads.AdMob.CreateInterstitialAd("inter");
        first.Load(AdsHost.RatedRequest);
        // Changed between the two loads on purpose. The first request keeps no fill and the
        // default latency, while the second is filled after 0.2 s.
        ads.Network.SetBehaviour(AdNetworkKind.AdMob, AdNetworkBehaviour.Default with { LatencySeconds = 0.2f });
        second.Load(AdsHost.RatedRequest);

        ads.Advance(0.25f);
        var secondFirst = (first.IsLoaded(), second.IsLoaded());
        // Brings the total to 1.25 s, past the time the first request needs for its answer, so its
        // not being loaded now means no fill and not merely too early.
        ads.Advance(1f);

        Assert.Equal((false, true), secondFirst);
        Assert.False(first.IsLoaded());
    }

    [Fact]
    public void The_network_records_each_request_with_its_extras_and_warns_of_an_unrated_admob_request()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        ads.AdMob.CreateBannerView("banner", AdSize.AnchoredAdaptive(360), AdPosition.Bottom).Load(AdsHost.RatedRequest);
        ads.AdMob.CreateRewardedAd("reward").Load(new AdRequestBuilder().Build());

        // Read without advancing after the loads: a request is recorded when it is made, not when
        // it is answered.
        var requests = ads.Network.Requests;

        Assert.Equal([AdFormat.Banner, AdFormat.Rewarded], requests.Select(r => r.Format));
        Assert.Equal("G", requests[0].Extras["max_ad_content_rating"]);
        Assert.Empty(ads.Network.LastRequest(AdNetworkKind.AdMob)!.Extras);
        Assert.Null(ads.Network.LastRequest(AdNetworkKind.UnityAds));
        Assert.Equal(["Test ad request for reward has no max_ad_content_rating: ads of any rating may be served"], ads.Host.LogLines.Messages(LogLevel.Warning));
    }

    [Fact]
    public void An_empty_ad_unit_id_is_an_invalid_request()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var ad = ads.AdMob.CreateInterstitialAd("");
        AdError? error = null;
        ad.LoadFailed += (_, e) => error = e.Error;
        ad.Load(AdsHost.RatedRequest);

        ads.Advance(1.05f);

        Assert.Equal(AdErrorCode.InvalidRequest, error!.Code);
    }

    [Fact]
    public void A_destroyed_interstitial_raises_nothing_more()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        var ad = ads.AdMob.CreateInterstitialAd("inter");
        var loaded = false;
        ad.Loaded += (_, _) => loaded = true;
        ad.Load(AdsHost.RatedRequest);
        // Destroyed while the request is still on its way, so the answer falls due with nobody
        // left to tell.
        ad.Destroy();

        ads.Advance(1.05f);

        Assert.False(loaded);
        Assert.False(ad.IsLoaded());
    }

    /// <summary>
    /// The expected heights fit the smaller of two limits: 15% of the window height, and the
    /// width-based height of the next test. For 640 by 360 the window gives 54 and the width 90, so
    /// 54. For 360 by 640 the window gives 96 and the width 54, so 54 again. For 1000 by 250 the
    /// window gives 37.5, cut to 37, which shows that the lower bound of 50 does not hold here.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 54)]
    [InlineData(360, 640, 54)]
    [InlineData(1280, 720, 90)]
    [InlineData(1000, 250, 37)]
    public void On_the_screen_the_adaptive_banner_keeps_to_15_percent_of_the_window_height(int widthDp, float windowHeightDp, int heightDp)
    {
        var size = AdSize.AnchoredAdaptiveIn(widthDp, windowHeightDp);

        Assert.Equal((widthDp, heightDp), (size.Width, size.Height));
    }

    /// <summary>
    /// The expected heights fit 15% of the width, rounded and kept from 50 to 90: 411 gives 61.65,
    /// so 62; 320 gives 48, raised to 50; 800 gives 120, lowered to 90.
    /// </summary>
    [Theory]
    [InlineData(1080, 2.625f, 411, 62)]
    [InlineData(320, 1f, 320, 50)]
    [InlineData(800, 1f, 800, 90)]
    public void The_adaptive_banner_is_as_wide_as_asked_and_grows_in_height_within_bounds(int widthPixels, float scale, int widthDp, int heightDp)
    {
        // The cast drops the fraction: 1080 / 2.625 is 411.43, so 411 is asked for.
        var size = AdSize.AnchoredAdaptive((int)(widthPixels / scale));

        Assert.Equal((widthDp, heightDp), (size.Width, size.Height));
    }
}
