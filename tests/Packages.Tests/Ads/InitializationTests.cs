/*
 * Checks how the two simulated ad networks answer a start request: after a latency, as a failure,
 * or not at all. Each test builds an AdsHost, usually from flags folded by Configured, asks for
 * the start, then moves time on by hand with Advance and looks at what the callback or
 * UnityListener received. Nothing waits on a wall clock, so a callback can only be expected after
 * enough time was advanced.
 */
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using Vesk.Packages.UnityAds;

namespace Vesk.Packages.Tests.Ads;

/// <summary>Starting the networks: the answer comes after the latency on the game's clock, or never, or as a failure.</summary>
public sealed class InitializationTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void AdMob_completes_in_the_first_frame_after_its_latency_with_its_adapters_in_order(float latency)
    {
        // The invariant culture keeps the decimal point: 0.5 must reach the parser as "0.5", not
        // as "0,5" on a machine with another locale.
        using var ads = new AdsHost(Configured("admob=latency=" + latency.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        InitializationStatus? status = null;
        ads.AdMob.Initialize(s => status = s);

        // Stops 0.05 s short (0.45 of 0.5, or 1.95 of 2) and keeps what was heard by then, so an
        // answer that comes too soon is caught as well as a late one.
        ads.Advance(latency - 0.05f);
        var early = status;
        ads.Advance(0.05f);

        Assert.Null(early);
        Assert.NotNull(status);
        Assert.True(ads.Network.IsInitialized(AdNetworkKind.AdMob));
        var adapters = status!.AdapterStatusMap.ToList();
        Assert.Equal(["vesk.simulated.admob", "vesk.simulated.mediation.unityads"], adapters.Select(a => a.Key));
        // The adapter reports its latency in whole milliseconds: 0.5 s gives 500 and 2 s gives
        // 2000.
        Assert.Equal(new AdapterStatus("Test ads from the simulated network", (int)(latency * 1000), AdapterState.Ready), adapters[0].Value);
        Assert.Equal(AdapterState.NotReady, adapters[1].Value.InitializationState);
    }

    [Fact]
    public void The_answer_follows_real_time_so_a_stopped_game_clock_does_not_hold_it_back()
    {
        using var ads = new AdsHost();
        ads.Runtime.Clock.TimeScale = 0;
        var completed = false;
        ads.AdMob.Initialize(_ => completed = true);

        ads.Advance(1.05f);

        Assert.True(completed);
    }

    [Fact]
    public void A_network_that_never_starts_never_answers_and_its_ads_fail_as_not_initialised()
    {
        using var ads = new AdsHost(Configured("admob=init-never", "unityads=init-never"));
        var answers = new List<string>();
        var listener = new UnityListener(answers);
        ads.AdMob.Initialize(_ => answers.Add("admob"));
        ads.UnityAds.Initialize("1234567", testMode: true, listener);
        ads.Advance(120);
        // Two minutes have passed without an answer, so this load is the first thing that gets
        // one. The single line in the list therefore also proves that neither start was ever
        // reported.
        ads.UnityAds.Load("video", listener);
        ads.Advance(1.05f);

        Assert.False(ads.Network.IsInitialized(AdNetworkKind.AdMob));
        Assert.False(ads.UnityAds.IsInitialized);
        Assert.Equal(["failed to load video: InitializeFailed - Unity Ads is not initialised"], answers);
    }

    [Fact]
    public void AdMob_that_fails_to_start_still_completes_with_every_adapter_not_ready()
    {
        using var ads = new AdsHost(Configured("admob=init-fail"));
        InitializationStatus? status = null;
        ads.AdMob.Initialize(s => status = s);

        ads.Advance(1.05f);

        Assert.All(status!.AdapterStatusMap.Values, a => Assert.Equal(AdapterState.NotReady, a.InitializationState));
        Assert.False(ads.Network.IsInitialized(AdNetworkKind.AdMob));
    }

    /// <summary>
    /// A null answer means that the listener hears nothing. In that last row the network is ready
    /// all the same, so readiness has to be read from IsInitialized and not inferred from the
    /// callback.
    /// </summary>
    [Theory]
    [InlineData("unityads=init-fail", "1234567", "failed: InternalError - The simulated network did not start", false)]
    [InlineData("unityads=init-ok", "", "failed: InvalidArgument - The game id is empty", false)]
    [InlineData("unityads=init-ok", "1234567", "complete", true)]
    [InlineData("unityads=init-silent", "1234567", null, true)]
    public void Unity_Ads_answers_its_listener_or_silently_becomes_ready(string flag, string gameId, string? answer, bool ready)
    {
        using var ads = new AdsHost(Configured(flag));
        var answers = new List<string>();
        ads.UnityAds.Initialize(gameId, testMode: true, new UnityListener(answers));

        ads.Advance(1.05f);

        Assert.Equal(answer is null ? [] : [answer], answers);
        Assert.Equal(ready, ads.UnityAds.IsInitialized);
        Assert.Equal(gameId, ads.UnityAds.GameId);
    }

    [Fact]
    public void The_request_configuration_is_installed_for_the_whole_sdk()
    {
        using var ads = new AdsHost();
        ads.AdMob.SetRequestConfiguration(new RequestConfigurationBuilder()
            .SetChildDirectedTreatment(ChildDirectedTreatment.ForChildren)
            .SetTestDeviceIds([])
            .Build());

        Assert.Equal(ChildDirectedTreatment.ForChildren, AdMobSdk.Of(ads.Runtime).RequestConfiguration.ChildDirectedTreatment);
        Assert.Empty(AdMobSdk.Of(ads.Runtime).RequestConfiguration.TestDeviceIds);
    }

    /// <summary>
    /// Folds the flags from left to right, each parsed on top of the configuration the one before
    /// it produced, so flags for both networks add up. Every flag must be valid, because a null
    /// Configuration is not checked here. The other ad tests import this method statically.
    /// </summary>
    internal static AdsConfiguration Configured(params string[] flags) =>
        flags.Aggregate(AdsConfiguration.Default, (c, flag) => AdsFlagParser.Parse(c, flag).Configuration!);
}
