/*
 * Checks how Unity Ads starts once AdMob is down, and how its banner behaves afterwards.
 * Initialisation is simulated as successful, silent or failed; success leads to one request each
 * for banner, interstitial and rewarded video. The tests compare the requests the network
 * received, the log lines and the banner height, which is read a frame after each change.
 */
using Vesk.Engine;
using Vesk.Packages.Ads;
using Vesk.Packages.UnityAds;

namespace Vesk.Game.Tests.Ads;

/// <summary>Unity Ads started as AdMob's fallback: its start-up, once however it is reported, and its banner.</summary>
public sealed class UnityAdsStartupTests
{
    private const string Complete = "[UNITY] Unity Ads initialization complete.";

    [Theory]
    [InlineData(InitOutcome.Ok)]
    [InlineData(InitOutcome.Silent)]
    public void Once_the_SDK_is_ready_by_its_callback_or_only_by_polling_the_three_ads_start_loading_once(InitOutcome init)
    {
        // With Silent the SDK becomes ready without calling back, so only polling can notice it.
        // With Ok both ways could report the start, and the count of one proves that it is handled
        // once.
        using var game = new AdsGame(AdsGame.AdmobDown, AdNetworkBehaviour.Default with { Init = init });

        game.RunFor(10);

        Assert.Equal(1, game.Count(Complete));
        var unityRequests = game.Network.Requests.Where(r => r.Network == AdNetworkKind.UnityAds).Select(r => r.AdUnitId);
        // Sorted before comparing, so the order in which the three ads start loading is not part
        // of the rule. The exact list also rules out a second request for any of them.
        Assert.Equal(["unity-banner-android", "unity-inter-android", "unity-reward-android"], unityRequests.Order());
    }

    [Fact]
    public void A_failed_start_is_logged_and_nothing_loads()
    {
        using var game = new AdsGame(AdsGame.AdmobDown, AdNetworkBehaviour.Default with { Init = InitOutcome.Fail });

        game.RunFor(10);

        // The prefix ends with the bracket and a space, so lines of the single ads, such as those
        // under [UNITY_banner], are not matched.
        Assert.Equal(["Unity Ads Initialization Failed: InternalError - The simulated network did not start"], game.Lines("[UNITY] "));
        Assert.DoesNotContain(game.Network.Requests, r => r.Network == AdNetworkKind.UnityAds);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, "android")]
    [InlineData(RuntimePlatform.Desktop, "android")]
    [InlineData(RuntimePlatform.IPhone, "ios")]
    public void The_game_id_and_the_interstitial_follow_the_platform_while_banner_and_video_keep_the_android_ids(RuntimePlatform platform, string suffix)
    {
        // Desktop uses the android ids. On iPhone only the game id and the interstitial id change
        // to ios, so the expected list mixes both suffixes there.
        using var game = new AdsGame(AdsGame.AdmobDown, platform: platform);

        game.RunFor(5);

        Assert.Equal("unity-game-" + suffix, UnityAdsSdk.Of(game.Runtime).GameId);
        var unityRequests = game.Network.Requests.Where(r => r.Network == AdNetworkKind.UnityAds).Select(r => r.AdUnitId);
        Assert.Equal(["unity-banner-android", "unity-inter-" + suffix, "unity-reward-android"], unityRequests.Order());
    }

    [Fact]
    public void The_banner_shows_as_soon_as_it_loads_and_comes_back_after_a_hide_without_a_new_load()
    {
        using var game = new AdsGame(AdsGame.AdmobDown);
        game.RunUntilLine("[UNITY_banner] Banner loaded");
        // No ShowBannerAd call comes before this: the loaded banner appears by itself within a
        // frame.
        game.Step();
        var shownHeight = game.Network.BannerHeight;
        var banner = UnityAdsBanner.inst(game.Runtime)!;

        banner.HideBannerAd();
        game.Step();
        var hiddenHeight = game.Network.BannerHeight;
        banner.ShowBannerAd();
        game.Step();

        Assert.True(shownHeight > 0);
        Assert.Equal(0, hiddenHeight);
        Assert.Equal(shownHeight, game.Network.BannerHeight);
        // One banner request in total means that hiding kept the loaded ad and showing used it
        // again.
        Assert.Single(game.Network.Requests, r => r.Format == AdFormat.Banner && r.Network == AdNetworkKind.UnityAds);
    }

    [Fact]
    public void A_banner_error_leaves_the_game_without_a_Unity_Ads_banner()
    {
        using var game = new AdsGame(AdsGame.AdmobDown, AdsGame.NoFill);
        game.RunUntilLine("[UNITY_banner] Banner Error: ");

        UnityAdsBanner.inst(game.Runtime)!.ShowBannerAd();
        // Long enough for a retry to show as a second log line. Unlike the interstitial and the
        // rewarded video, the banner is not requested again after an error.
        game.RunFor(30);

        Assert.Equal(["Banner Error: No fill for ad unit unity-banner-android"], game.Lines("[UNITY_banner] "));
        Assert.Equal(0, game.Network.BannerHeight);
    }
}
