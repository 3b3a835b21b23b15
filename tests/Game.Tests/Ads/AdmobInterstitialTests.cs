/*
 * Checks when an AdMob interstitial may be shown, when the next one is loaded and how the minimum
 * pause is set. Most tests share one AdsGame field, which xUnit creates anew for each test; those
 * needing another platform or network behaviour build their own. An attempt passes when the game
 * clock is strictly more than the pause past timestampLastInterstitialShown, which starts at 0.
 * Frames of a quarter second let the tests land exactly on that limit and one frame beyond it.
 */
using System.Globalization;
using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Ads;

/// <summary>The AdMob interstitial: loaded once AdMob has started, shown no more often than the minimum pause.</summary>
public sealed class AdmobInterstitialTests : IDisposable
{
    /// <summary>
    /// Logged once per load that is begun, so the tests count these lines to tell whether an
    /// attempt or a close started a load.
    /// </summary>
    private const string Preloading = "[ADMOB_inter] Preloading AdMob Interstitial";

    private readonly AdsGame game = new();

    private InterstitialAdsShared Interstitial => InterstitialAds.Of(game.Runtime);

    /// <summary>
    /// The pause is 30 and the last timestamp 0, so 30 - 0 is not enough and 31 - 0 is. A refused
    /// attempt leaves the timestamp at 0; a passed one records 31, the time of the call and not of
    /// the frame stepped after it.
    /// </summary>
    [Theory]
    [InlineData(29, false, 0)]
    [InlineData(30, false, 0)]
    [InlineData(31, true, 31)]
    public void The_first_attempt_passes_only_strictly_more_than_30_s_into_the_game(float at, bool shows, float timestamp)
    {
        game.RunUntil(at);

        Interstitial.Show_NotOften();
        game.Step();

        Assert.Equal(shows, game.Network.FullScreenAd is { Network: AdNetworkKind.AdMob, Format: AdFormat.Interstitial });
        Assert.Equal(shows, Interstitial.isShowing);
        Assert.Equal(timestamp, Interstitial.timestampLastInterstitialShown);
    }

    [Fact]
    public void An_attempt_exactly_one_pause_after_the_last_is_refused_and_one_a_frame_later_passes()
    {
        game.RunUntil(31);
        Interstitial.Show_NotOften();
        game.RunFor(4);
        // The close must be accepted; otherwise the first ad would still be up at 61 and be
        // mistaken for a second one.
        Assert.True(game.Network.PressClose());
        game.RunUntil(61);
        var preloads = game.Count(Preloading);

        Interstitial.Show_NotOften();
        game.Step();
        var shownAt61 = game.Network.FullScreenAd is not null;
        // The first ad was stamped 31. At 61 the gap is exactly 30 and is refused; a frame later
        // it is 30.25 and passes, which stamps 61.25.
        Interstitial.Show_NotOften();
        game.Step();

        Assert.False(shownAt61);
        // Neither the refused attempt nor the show that follows begins a load.
        Assert.Equal(preloads, game.Count(Preloading));
        Assert.NotNull(game.Network.FullScreenAd);
        Assert.Equal(61.25f, Interstitial.timestampLastInterstitialShown);
    }

    [Fact]
    public void After_a_close_isShowing_holds_for_0_2_s_of_game_clock_while_the_next_ad_already_loads()
    {
        game.RunUntil(31);
        Interstitial.Show_NotOften();
        game.RunFor(4);

        var preloads = game.Count(Preloading);

        game.Network.PressClose();
        var closedAt = game.RunUntilLine("[ADMOB_inter] AdMob Interstitial OnAdClosed");

        Assert.True(Interstitial.isShowing);
        // The next load has begun by the frame that logs the close, without waiting for isShowing
        // to clear.
        Assert.Equal(preloads + 1, game.Count(Preloading));
        while (Interstitial.isShowing)
        {
            game.Step();
        }

        // The first frame at or after 0.2 s.
        Assert.Equal(closedAt + AdsGame.Frame, game.Time);
        game.RunFor(2);
        Assert.True(Interstitial.adMobInterstitial!.IsLoaded());
    }

    [Fact]
    public void A_pause_of_abc_is_refused_with_a_warning_and_30_stays()
    {
        // The parser's text depends on culture and runtime, so the expected message is taken from
        // a real failed parse instead of being written out.
        var parserMessage = Assert.Throws<FormatException>(() => float.Parse("abc", CultureInfo.CurrentCulture)).Message;

        Interstitial.instance!.SetMinPauseBtwInterstitials("abc");

        Assert.Equal(30, Interstitial.minPauseBtwInterstitialsSec);
        Assert.Equal(
            ["[ADMOB_inter] Can't parse minPauseBtwInterstitialsSec, using default value 30. Error: " + parserMessage],
            game.Host.LogLines.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_pause_of_0_lets_every_attempt_through_once_the_clock_has_moved_but_not_twice_in_a_frame()
    {
        // With no ad ever filled there is nothing to show, so each passing attempt begins a load
        // instead and can be counted.
        using var noFill = new AdsGame(AdsGame.NoFill);
        var interstitial = InterstitialAds.Of(noFill.Runtime);
        interstitial.instance!.SetMinPauseBtwInterstitials("0");
        noFill.RunFor(3);
        var preloads = noFill.Count(Preloading);

        // At 3 s the first call passes and stamps 3. The second sees a gap of 0, which is not more
        // than 0, and is refused. After a step the gap is 0.25 and the third passes, making two
        // new loads.
        interstitial.Show_NotOften();
        interstitial.Show_NotOften();
        noFill.Step();
        interstitial.Show_NotOften();

        Assert.Equal(0, interstitial.minPauseBtwInterstitialsSec);
        Assert.Equal(preloads + 2, noFill.Count(Preloading));
    }

    [Fact]
    public void A_pause_of_NaN_is_refused_because_no_attempt_would_ever_pass_it()
    {
        // float.Parse accepts "NaN" without throwing, and comparisons such as x > NaN are false,
        // so the value has to be refused by a check of its own.
        Interstitial.instance!.SetMinPauseBtwInterstitials("NaN");

        Assert.Equal(30, Interstitial.minPauseBtwInterstitialsSec);
        Assert.Single(game.Host.LogLines.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Off_the_phones_nothing_loads_at_start_the_first_passing_attempt_only_loads_and_the_next_show_waits_a_full_pause()
    {
        using var desktop = new AdsGame(platform: RuntimePlatform.Desktop);
        var interstitial = InterstitialAds.Of(desktop.Runtime);
        desktop.RunUntil(31);
        Assert.DoesNotContain(desktop.Network.Requests, r => r.Format == AdFormat.Interstitial);

        // This attempt finds no ad and only starts a load, yet it stamps 31. At 45 the gap is 14,
        // so nothing shows; at 62 it is 31 and the ad appears.
        interstitial.Show_NotOften();
        desktop.RunUntil(45);
        interstitial.Show_NotOften();
        desktop.Step();
        Assert.Null(desktop.Network.FullScreenAd);

        desktop.RunUntil(62);
        interstitial.Show_NotOften();
        desktop.Step();
        // The desktop uses the Android ad unit.
        Assert.Equal("admob-inter-android", desktop.Network.FullScreenAd?.AdUnitId);
    }

    [Fact]
    public void A_delayed_attempt_waits_its_game_clock_delay_and_then_obeys_the_pause()
    {
        game.RunUntil(20);

        // The delays end at 25 and 32 on the game clock. The first is refused since 25 is not past
        // the 30 s pause; the second passes and stamps 32.
        Interstitial.ShowSometimesAfterDelay(5);
        Interstitial.ShowSometimesAfterDelay(12);
        game.RunUntil(31);
        var shownAt31 = game.Network.FullScreenAd is not null;
        game.RunUntil(32.5f);

        Assert.False(shownAt31);
        Assert.NotNull(game.Network.FullScreenAd);
        Assert.Equal(32, Interstitial.timestampLastInterstitialShown);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, "admob-inter-android")]
    [InlineData(RuntimePlatform.IPhone, "admob-inter-ios")]
    public void Each_phone_loads_its_own_ad_unit(RuntimePlatform platform, string adUnitId)
    {
        using var phone = new AdsGame(platform: platform);
        phone.RunFor(2);

        // Single also fails on a second interstitial request, so one load at start is part of the
        // check.
        Assert.Equal(adUnitId, phone.Network.Requests.Single(r => r.Format == AdFormat.Interstitial).AdUnitId);
    }

    public void Dispose() => game.Dispose();
}
