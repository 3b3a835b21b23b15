/*
 * Checks the Unity Ads rewarded video from loading through showing to payment, with AdMob down so
 * that Unity Ads serves. ReadyVideo brings a game to the point where a video is loaded; the tests
 * then show it with a callback that counts rewards. Payment needs a completed state reported for
 * the video's own ad unit, while a new load follows a completed, skipped or failed show alike.
 */
using Vesk.Packages.Ads;
using Vesk.Packages.UnityAds;

namespace Vesk.Game.Tests.Ads;

/// <summary>The Unity Ads rewarded video: the reward for a video watched to the end only, and its reloads.</summary>
public sealed class UnityAdsRewardTests
{
    private const string Loading = "[UNITY_reward] Loading Ad: unity-reward-android";
    private const string Completed = "[UNITY_reward] Unity Ads Rewarded Ad Completed";
    /// <summary>
    /// The simulated answer time of a load, taken off each gap between loads so that only the retry
    /// wait remains.
    /// </summary>
    private const float Latency = 1;

    [Fact]
    public void Failed_loads_are_retried_at_once_then_3_s_longer_each_time_wrapping_at_31()
    {
        using var game = new AdsGame(AdsGame.AdmobDown, AdsGame.NoFill);

        var loads = game.TimesOf(Loading, 200);

        // Each wait follows the failure, which comes one latency after its load; "at once" is the next frame.
        var waits = loads.Zip(loads.Skip(1), (a, b) => b - a - Latency).Take(13);
        // The wait grows by 3 and wraps at 31: after 30 comes 33, which leaves 2, and then 5. The
        // thirteen waits and latencies take about 185 s, within the 200 s observed.
        Assert.Equal([AdsGame.Frame, 3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 2, 5], waits);
    }

    [Theory]
    [InlineData(Viewer.WatchesToEnd, false, 1)]
    [InlineData(Viewer.WatchesToEnd, true, 1)]
    [InlineData(Viewer.Skips, false, 0)]
    public void Only_a_video_watched_to_the_end_pays_once_even_when_its_end_is_reported_twice_and_the_next_loads_at_once(
        Viewer viewer, bool reportedTwice, int expectedRewards)
    {
        using var game = new AdsGame(AdsGame.AdmobDown, AdNetworkBehaviour.Default with { Viewer = viewer, ReportsCloseTwice = reportedTwice });
        var video = ReadyVideo(game);
        var rewards = 0;
        // Taken after the first video has loaded, so that only the reload following the show is
        // counted.
        var loads = game.Count(Loading);

        video.ShowAd(() => rewards++);
        // Showing uses the video up: it stops being ready at once, before any frame has passed.
        Assert.False(video.IsReadyToShow());
        while (video.isShowing)
        {
            game.Step();
        }

        // The reload is logged no later than the frame after the show ends. A close reported twice
        // must still lead to one reload and one reward.
        game.Step();

        Assert.Equal(expectedRewards, rewards);
        Assert.Equal(expectedRewards > 0, game.Count(Completed) > 0);
        Assert.Equal(loads + 1, game.Count(Loading));
        // Two seconds outlast the load latency of 1 s, so the next video is ready by then.
        game.RunFor(2);
        Assert.True(video.IsReadyToShow());
    }

    [Fact]
    public void A_completion_reported_for_another_ad_unit_pays_nothing()
    {
        using var game = new AdsGame(AdsGame.AdmobDown);
        var video = ReadyVideo(game);
        var rewards = 0;
        video.ShowAd(() => rewards++);

        // Calls the listener directly with the interstitial's id while the rewarded video's
        // callback is waiting. The state is Completed, so the id alone must keep the reward back.
        video.OnUnityAdsShowComplete("unity-inter-android", ShowCompletionState.Completed);
        game.Step();

        Assert.Equal(0, rewards);
        Assert.Equal(0, game.Count(Completed));
    }

    [Fact]
    public void A_failed_show_pays_nothing_clears_isShowing_and_a_new_video_is_requested()
    {
        using var game = new AdsGame(AdsGame.AdmobDown, AdNetworkBehaviour.Default with { Show = ShowOutcome.Fail });
        var video = ReadyVideo(game);
        var rewards = 0;
        // Counts requests that reached the network, not log lines, because LoadAd also logs when
        // it requests nothing.
        var requests = game.Network.Requests.Count(r => r.AdUnitId == "unity-reward-android");

        video.ShowAd(() => rewards++);
        game.RunUntilLine("[UNITY_reward] Error showing Ad Unit unity-reward-android: ");
        // The new request goes out by the frame after the failure.
        game.Step();

        Assert.Equal(0, rewards);
        Assert.False(video.isShowing);
        Assert.Equal(requests + 1, game.Network.Requests.Count(r => r.AdUnitId == "unity-reward-android"));
    }

    [Fact]
    public void Loading_while_a_video_is_ready_only_logs()
    {
        using var game = new AdsGame(AdsGame.AdmobDown);
        var video = ReadyVideo(game);
        var requests = game.Network.Requests.Count;

        video.LoadAd();
        // Longer than the load latency, so a request sent by LoadAd, even a frame late, would be
        // in the list by now.
        game.RunFor(2);

        Assert.Equal(requests, game.Network.Requests.Count);
        Assert.Equal("Loading Ad: unity-reward-android", game.Lines("[UNITY_reward] ")[^1]);
        Assert.True(video.IsReadyToShow());
    }

    /// <summary>
    /// Runs the game until the video's own load line appears and returns the component, asserting
    /// that it is ready. Counts taken after this call leave the first load out.
    /// </summary>
    private static UnityAdsReward ReadyVideo(AdsGame game)
    {
        game.RunUntilLine("[UNITY_reward] Ad Loaded: unity-reward-android");
        var video = UnityAdsReward.Inst(game.Runtime)!;
        Assert.True(video.IsReadyToShow());
        return video;
    }
}
