/*
 * Follows the rewarded video through request, load, show, reward, close and the next request. The
 * tests step an AdsGame to a log line, then compare clock readings, the reward count and the event
 * codes kept in AdmobTestPanel's text. Reload waits run on real time while isShowing clears on the
 * game clock, so some tests set the time scale to 0 to tell the two apart. The codes start afresh
 * with each request, so they are read before the next one goes out.
 */
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Ads;

/// <summary>The AdMob rewarded video's reload loop, its real-time waits, the reward, and the event codes it notes.</summary>
public sealed class AdmobRewardedTests
{
    private const string Requesting = "[ADMOB_reward] Requesting Rewarded Ad.";
    /// <summary>
    /// Seconds the simulated network takes to answer a load; it is part of the gap between two
    /// retries.
    /// </summary>
    private const float Latency = 1;

    /// <summary>
    /// A time scale of 0 stops the game clock, so a retry that waited on it would never come.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_failed_load_is_retried_3_s_of_real_time_later_whatever_the_time_scale_with_its_message_noted(float timeScale)
    {
        using var game = new AdsGame(AdsGame.NoFill);
        game.Runtime.Clock.TimeScale = timeScale;
        game.RunUntilLine("[ADMOB_reward] Failed to load");
        var failedAt = game.Runtime.Clock.RealTime;
        // Kept now, because the retry inside TimesOf clears the codes.
        var noted = AdmobTestPanel.Of(game.Runtime).text;

        var requests = game.TimesOf(Requesting, 10);

        Assert.Equal("rq, ftl:'No fill for ad unit admob-reward', ", noted);
        Assert.Equal("[ADMOB_reward] Failed to load: 'No fill for ad unit admob-reward'", game.Host.LogLines.Entries.First(e => e.Message.Contains("Failed", StringComparison.Ordinal)).Message);
        // The 3 s wait is seen one frame late, so the retry comes 3.25 s after the failure. The
        // next gap adds the 1 s answer: 1 + 3 + 0.25 = 4.25 s. Both requests fit in the 10 s
        // watched.
        Assert.Equal(failedAt + 3 + AdsGame.Frame, requests[0]);
        Assert.Equal(Latency + 3 + AdsGame.Frame, requests[1] - requests[0]);
    }

    /// <summary>
    /// Only the order of e and c differs between the cases; the reward must be paid once in both.
    /// </summary>
    [Theory]
    [InlineData(false, "rq, l, o, e, c, ")]
    [InlineData(true, "rq, l, o, c, e, ")]
    public void A_watched_video_pays_once_whether_the_reward_comes_before_or_after_the_close(bool rewardAfterClose, string codes)
    {
        using var game = new AdsGame(AdNetworkBehaviour.Default with { RewardAfterClose = rewardAfterClose });
        game.RunFor(3);
        var rewards = 0;
        var video = CarefulRewardAdmobAds.Of(game.Runtime).instance!;
        Assert.True(video.IsReadyToShow());

        video.Show(() => rewards++);
        game.RunUntilLine("[ADMOB_reward] Closed");
        // One more frame leaves room for a reward that comes after the close.
        game.Step();

        Assert.Equal(codes, AdmobTestPanel.Of(game.Runtime).text);
        Assert.Equal(1, rewards);
        Assert.False(video.IsReadyToShow());
        Assert.Null(video.rewardedAd);
        game.RunUntilLine(Requesting);
        // The new request has wiped the codes of the watched video.
        Assert.Equal("rq, ", AdmobTestPanel.Of(game.Runtime).text);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    public void After_a_close_the_next_video_is_requested_half_a_second_of_real_time_later_while_isShowing_follows_the_game_clock(float timeScale, bool stillShowing)
    {
        using var game = new AdsGame();
        game.RunFor(3);
        CarefulRewardAdmobAds.Of(game.Runtime).instance!.Show(() => { });
        // Changed only after the video has loaded and been shown, so just the close and what
        // follows run at this scale.
        game.Runtime.Clock.TimeScale = timeScale;
        game.RunUntilLine("[ADMOB_reward] Closed");
        var closedAt = game.Runtime.Clock.RealTime;

        game.RunUntilLine(Requesting);

        // The half second is also seen a frame late, at 0.75 s. By then isShowing has cleared at
        // scale 1, but at scale 0 the game clock has not moved and it still holds.
        Assert.Equal(closedAt + 0.5f + AdsGame.Frame, game.Runtime.Clock.RealTime);
        Assert.Equal(stillShowing, CarefulRewardAdmobAds.Of(game.Runtime).isShowing);
    }

    [Fact]
    public void A_failed_show_pays_nothing_clears_isShowing_and_is_retried_3_s_later()
    {
        using var game = new AdsGame(AdNetworkBehaviour.Default with { Show = ShowOutcome.Fail });
        game.RunFor(3);
        var rewards = 0;

        CarefulRewardAdmobAds.Of(game.Runtime).instance!.Show(() => rewards++);
        game.RunUntilLine("[ADMOB_reward] Failed to show");
        var failedAt = game.Runtime.Clock.RealTime;
        var noted = AdmobTestPanel.Of(game.Runtime).text;

        Assert.Equal(0, rewards);
        Assert.False(CarefulRewardAdmobAds.Of(game.Runtime).isShowing);
        Assert.Equal("rq, l, fts:'The test ad for admob-reward could not be shown', ", noted);
        game.RunUntilLine(Requesting);
        Assert.Equal(failedAt + 3 + AdsGame.Frame, game.Runtime.Clock.RealTime);
    }

    [Fact]
    public void Show_before_a_video_has_loaded_does_nothing_and_keeps_no_action()
    {
        using var game = new AdsGame();
        var video = CarefulRewardAdmobAds.Of(game.Runtime).instance!;
        var rewards = 0;

        video.Show(() => rewards++);
        game.RunFor(3);
        // This second show carries an empty action, so a reward counted below could only come from
        // the first one, had it been kept.
        video.Show(() => { });
        game.RunUntilLine("[ADMOB_reward] Player must earn the reward");

        Assert.Equal(0, rewards);
    }
}
