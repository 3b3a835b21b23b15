/*
 * Checks how AdMob's start-up ends and whether Unity Ads is started in its place.
 * CarefulAdmobIniter starts AdMob, handles the adapter report, then waits on the game clock for
 * admobAdsWorking to show that an ad has loaded. The wait ends with proof, with the 10 s timeout,
 * or at once when no adapter is ready; the last two start Unity Ads. The tests choose the outcome
 * through the simulated network's behaviour and read the logged lines, the times and the shared
 * AdmobStatus.
 */
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using Vesk.Packages.UnityAds;
using InitState = CarefulAdmobIniter.InitState;

namespace Vesk.Game.Tests.Ads;

/// <summary>AdMob's start-up: its request configuration, the adapter report, and the bounded wait that may start Unity Ads.</summary>
public sealed class AdmobStartupTests
{
    /// <summary>
    /// This text is also how the Timeout line begins, so a prefix search finds both; tests that
    /// must tell them apart compare whole lines.
    /// </summary>
    private const string Proof = "Admob init.";
    private const string Timeout = "Admob init. No Ads. Init UnityAds";
    private const string DeclaredDown = "Admob not init. Init UnityAds";

    /// <summary>The first step of the wait counts the frame it runs in, so 10 s are reached after 40 frames and seen in the 41st.</summary>
    private const float TimeoutAt = 10 + AdsGame.Frame;

    /// <summary>
    /// Start-up begins in the first frame, at 0.25, and each answer takes 1 s. The report therefore
    /// lands at 1.25, which is when AdMob is declared down, and an ad requested then loads at 2.25.
    /// </summary>
    [Theory]
    [InlineData("fills", Proof, false, 2.25f)]
    [InlineData("fills nothing", Timeout, true, TimeoutAt)]
    [InlineData("never starts", Timeout, true, TimeoutAt)]
    [InlineData("reports no adapter ready", DeclaredDown, true, 1.25f)]
    public void The_wait_ends_once_with_proof_with_the_timeout_or_at_once_when_AdMob_is_down(string admob, string line, bool unityStarts, float at)
    {
        using var game = new AdsGame(admob switch
        {
            "fills" => AdNetworkBehaviour.Default,
            "fills nothing" => AdsGame.NoFill,
            "never starts" => AdNetworkBehaviour.Default with { Init = InitOutcome.Never },
            _ => AdsGame.AdmobDown,
        });

        Assert.Equal(at, game.RunUntilLine("[ADMOB] Admob"));
        // Runs well past the timeout, so a second ending would add a line and break the one-line
        // check below.
        game.RunFor(20);

        Assert.Equal([line], game.Lines("[ADMOB] ").Where(l => l.StartsWith("Admob", StringComparison.Ordinal)));
        Assert.Equal(unityStarts, game.Lines("[UNITY] ").Contains("Unity Ads initialization complete."));
        Assert.Equal(unityStarts ? "unity-game-android" : "", UnityAdsSdk.Of(game.Runtime).GameId);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// After 39 frames the proof is set in time for the 40th, where the wait is not yet seen as
    /// over. After 40 frames it is set for the 41st, where the timeout is tested first and wins.
    /// </summary>
    [Theory]
    [InlineData(39, Proof)]
    [InlineData(40, Timeout)]
    public void The_timeout_is_tested_before_the_proof_so_an_ad_handled_in_the_timeout_frame_does_not_stop_the_fallback(int framesBeforeProof, string line)
    {
        using var game = new AdsGame(AdsGame.NoFill);
        game.Step(framesBeforeProof);

        // Set by hand as a loaded ad would set it; the network never fills here, so no other proof
        // can arrive.
        game.Admob.admobAdsWorking = 1;
        game.Step();

        Assert.Equal([line], game.Lines("[ADMOB] ").Where(l => l.StartsWith("Admob", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_AdMob_ad_loading_3_s_after_the_start_up_proves_AdMob_works_and_Unity_Ads_is_never_started()
    {
        using var game = new AdsGame(AdNetworkBehaviour.Default with { LatencySeconds = 1.5f });

        var proofAt = game.RunUntilLine("[ADMOB] Admob init.");

        // 1.5 s for the adapter report plus 1.5 s for the ad that is requested after it.
        Assert.Equal(3, proofAt - game.Admob.initStartTime);
        // Goes far beyond the 10 s limit, to show that the proof ended the wait for good.
        game.RunFor(30);

        Assert.Equal(1, game.Admob.admobAdsWorking);
        Assert.Empty(game.Lines("[UNITY]"));
        Assert.False(game.Network.IsInitialized(AdNetworkKind.UnityAds));
    }

    [Fact]
    public void With_the_time_scale_at_zero_the_wait_stands_still_and_the_fallback_comes_10_s_after_the_clock_runs_again()
    {
        using var game = new AdsGame(AdsGame.NoFill);
        game.Runtime.Clock.TimeScale = 0;
        // RunFor counts real time, so this passes 30 s while the game clock stands at 0.
        game.RunFor(30);
        Assert.Equal(0, game.Count("[ADMOB] Admob init. No Ads"));

        game.Runtime.Clock.TimeScale = 1;

        // The frozen frames added nothing to the wait, so the timeout comes at the same clock
        // reading as in a game that was never stopped.
        Assert.Equal(TimeoutAt, game.RunUntilLine("[ADMOB] Admob init. No Ads. Init UnityAds"));
    }

    [Fact]
    public void Requests_are_child_directed_rated_G_and_the_report_logs_each_adapter_in_order()
    {
        using var game = new AdsGame();
        game.RunFor(5);

        var configuration = AdMobSdk.Of(game.Runtime).RequestConfiguration;
        Assert.Equal(ChildDirectedTreatment.ForChildren, configuration.ChildDirectedTreatment);
        Assert.Empty(configuration.TestDeviceIds);
        var admobRequests = game.Network.Requests.Where(r => r.Network == AdNetworkKind.AdMob).ToList();
        // One request for each of the three formats; the loads succeed, so no retry adds to the
        // count.
        Assert.Equal(3, admobRequests.Count);
        Assert.All(admobRequests, r => Assert.Equal("G", r.Extras["max_ad_content_rating"]));
        var adapters = game.Lines("[ADMOB] kpv value = ");
        Assert.Equal(2, adapters.Count);
        Assert.Equal("vesk.simulated.admob Description Test ads from the simulated network Latency 1000 InitializationState Ready", adapters[0]);
        // One adapter that is not ready does not count as AdMob being down, as long as another is
        // ready.
        Assert.EndsWith(" InitializationState NotReady", adapters[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_start_up_time_is_minus_one_until_the_report_is_handled_then_the_game_clock_it_took()
    {
        using var game = new AdsGame(AdNetworkBehaviour.Default with { LatencySeconds = 2 });
        game.Step();
        Assert.Equal(InitState.Started, game.Admob.state);
        Assert.Equal(AdsGame.Frame, game.Admob.initStartTime);

        while (game.Admob.state != InitState.Finish)
        {
            Assert.Equal(-1, game.Admob.initTime);
            game.Step();
        }

        // initTime is measured from initStartTime, which is one frame after zero: the report is
        // handled at 2.25, giving 2.
        Assert.Equal(game.Time - AdsGame.Frame, game.Admob.initTime);
        Assert.Equal(2, game.Admob.initTime);
    }

    [Fact]
    public void A_second_start_fails_with_init_Admob_error_and_changes_nothing()
    {
        using var game = new AdsGame();
        game.RunFor(3);
        var initTime = game.Admob.initTime;

        game.Host.Scene.CreateObject("SecondIniter").AddComponent<CarefulAdmobIniter>();
        // Longer than the 10 s wait, so a second wait, had one begun, would have logged its
        // ending.
        game.RunFor(12);

        // The exception is caught by the host and recorded as an error, so the game keeps running
        // and the first start-up's results can be compared.
        Assert.Equal(["InvalidOperationException in CarefulAdmobIniter.OnFirstFrame on object SecondIniter: init Admob error"], game.Host.Errors);
        Assert.Equal(InitState.Finish, game.Admob.state);
        Assert.Equal(initTime, game.Admob.initTime);
        Assert.Equal(2, game.Lines("[ADMOB] kpv value = ").Count);
        Assert.Equal(1, game.Count("[ADMOB] Admob init."));
    }
}
