/*
 * Checks when the Unity Ads interstitial loads and shows, on a simulated clock advanced frame by
 * frame. Most tests take AdMob down so that Unity Ads starts as the fallback, then read the times
 * or counts of log lines. Two timers matter: the pause of more than 30 s between shows, and the
 * growing wait before a failed load is tried again.
 */
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Ads;

/// <summary>The Unity Ads interstitial: its minimum pause, and its reloads after failures and shows.</summary>
public sealed class UnityAdsInterstitialTests
{
    private const string Loading = "[UNITY_inter] Loading Ad: unity-inter-android";
    /// <summary>
    /// Seconds between a load and its simulated answer. It is subtracted from the gap between two
    /// loads to leave the wait alone: loads at 0 and 4 mean a wait of 3.
    /// </summary>
    private const float Latency = 1;

    [Fact]
    public void Failed_loads_are_retried_after_3_6_and_up_to_27_s_then_at_once_and_the_sequence_starts_again()
    {
        using var game = new AdsGame(AdsGame.AdmobDown, AdsGame.NoFill);

        // Twelve waits need thirteen loads: the waits add up to about 144 s and the latencies to
        // 12 s, so 190 s leaves room.
        var loads = game.TimesOf(Loading, 190);

        // Each wait follows the failure, which comes one latency after its load; "at once" is the next frame.
        var waits = loads.Zip(loads.Skip(1), (a, b) => b - a - Latency).Take(12);
        // After the 27 s wait the next one is a single frame, and then the sequence begins again
        // at 3.
        Assert.Equal([3, 6, 9, 12, 15, 18, 21, 24, 27, AdsGame.Frame, 3, 6], waits);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void A_request_passes_only_strictly_more_than_30_s_after_the_last_one(float after, bool passes)
    {
        using var game = new AdsGame(AdsGame.AdmobDown);
        var interstitial = UnityAdsInterstitial.Of(game.Runtime).Inst!;
        game.RunUntil(31);
        interstitial.Show_NotOften();
        // The ad is closed 10 s after the request, yet the pause runs from the request: with 31
        // the second call comes at 62, only 21 s after the close, and passes. With 30 the pause is
        // exactly met, which is not enough.
        game.RunFor(10);
        game.Network.PressClose();

        game.RunUntil(31 + after);
        interstitial.Show_NotOften();

        Assert.Equal(passes ? 2 : 1, game.Count("[UNITY_inter] Showing Ad: unity-inter-android"));
    }

    [Fact]
    public void Every_request_in_the_first_30_s_is_dropped()
    {
        using var game = new AdsGame(AdsGame.AdmobDown);
        var interstitial = UnityAdsInterstitial.Of(game.Runtime).Inst!;

        // Asks on each frame, so a request let through at any moment before 30 s would show up in
        // the count.
        while (game.Time < 30)
        {
            interstitial.Show_NotOften();
            game.Step();
        }

        Assert.Equal(0, game.Count("[UNITY_inter] Showing Ad"));
    }

    [Fact]
    public void A_request_before_Unity_Ads_has_started_fails_to_show_and_a_load_follows_3_s_later()
    {
        // AdMob works here, so Unity Ads is never started as its fallback. The request is past the
        // 30 s limit and therefore reaches the SDK, which refuses it.
        using var game = new AdsGame();
        game.RunUntil(31);
        var interstitial = UnityAdsInterstitial.Of(game.Runtime).Inst!;

        interstitial.Show_NotOften();
        var failedAt = game.RunUntilLine("[UNITY_inter] Error showing Ad Unit ");

        Assert.Equal(["Showing Ad: unity-inter-android", "Error showing Ad Unit unity-inter-android: NotInitialized - Unity Ads is not initialised"],
            game.Lines("[UNITY_inter] "));
        Assert.False(interstitial.isShowing);
        Assert.Equal(failedAt + 3, game.RunUntilLine(Loading));
    }

    [Theory]
    [InlineData(Viewer.WatchesToEnd)]
    [InlineData(Viewer.Skips)]
    public void Watched_or_skipped_the_next_interstitial_loads_3_s_after_the_show_ends(Viewer viewer)
    {
        using var game = new AdsGame(AdsGame.AdmobDown, AdNetworkBehaviour.Default with { Viewer = viewer });
        var interstitial = UnityAdsInterstitial.Of(game.Runtime).Inst!;
        game.RunUntil(31);
        interstitial.Show_NotOften();
        // The show begins within a frame of the request, so isShowing is read after one step.
        game.Step();
        Assert.True(interstitial.isShowing);

        while (interstitial.isShowing)
        {
            game.Step();
        }

        // The loop leaves the clock on the first frame with isShowing cleared, which is the moment
        // the 3 s are counted from.
        Assert.Equal(game.Time + 3, game.RunUntilLine(Loading));
    }
}
