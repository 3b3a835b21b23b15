using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests;

/// <summary>
/// The wait for a rewarded video after the watch press, with both networks' real components over a driven ad network
/// scripted by --ads values. Each network answers after its latency (1 s unless set); AdMob starts at once, Unity Ads
/// after AdMob's ten seconds without an ad, so the time of the press decides which videos are ready.
/// </summary>
public sealed class RewardWaitTests
{
    private const string LockedItem = "hat_1_icon";
    private const int HatGroup = 1;

    [Theory]
    [InlineData("admob=fill", "unityads=fill", 5, true, false, "AdMob", 1)]
    [InlineData("admob=nofill", "unityads=fill", 14, false, true, "UnityAds", 1)]
    [InlineData("admob=fill,latency=6", "unityads=fill", 14, true, true, "AdMob", 1)]
    [InlineData("admob=nofill", "unityads=fill,latency=3", 12.5f, false, false, "UnityAds", 4)]
    [InlineData("admob=nofill", "unityads=nofill", 14, false, false, null, 10)]
    [InlineData("admob=fill,reward-after-close", "unityads=fill", 5, true, false, "AdMob", 1)]
    [InlineData("admob=nofill", "unityads=fill,close-twice", 14, false, true, "UnityAds", 1)]
    public void The_first_check_with_a_ready_video_shows_it_admob_first_and_the_tenth_unlocks_without_one(
        string admob, string unityAds, float pressAt, bool admobReadyAtPress, bool unityReadyAtPress, string? shownNetwork, int endingCheck)
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: [LockedItem], rewardedVideos: true);
        using var host = StartWithAds(fixture, admob, unityAds);
        var network = SimulatedAdNetwork.Of(host.Runtime);
        host.PressGroup(HatGroup);
        host.TapLock(LockedItem);
        AdvanceTo(host, pressAt);
        Assert.Equal((admobReadyAtPress, unityReadyAtPress), ReadyVideos(host));

        host.PressDialog("Watch");
        var pressedAt = host.Runtime.Clock.Time;
        var lastBar = 0f;
        for (var check = 1; check < endingCheck; check++)
        {
            AdvanceTo(host, pressedAt + check + 0.5f);
            Assert.True(host.UnlockDialogIsOpen() && host.IsWaiting(), $"the wait ended at check {check}");
            Assert.InRange(host.Bar(), Math.Max(lastBar + 0.09f, check / 10f), (check + 1) / 10f);
            lastBar = host.Bar();
            host.PressDialog("Close");
            host.PressDialog("Watch");
            Assert.False(host.DialogButton("Close").interactable || host.DialogButton("Watch").interactable);
            Assert.Null(network.FullScreenAd);
        }

        AdvanceTo(host, pressedAt + endingCheck + 0.5f);
        Assert.False(host.UnlockDialogIsOpen());
        Assert.False(host.IsWaiting());
        Assert.Equal(0, host.Bar());
        Assert.True(host.DialogButton("Close").interactable && host.DialogButton("Watch").interactable);
        Assert.Equal(shownNetwork, network.FullScreenAd?.Network.ToString());
        Assert.Equal(shownNetwork is null, host.Runtime.Preferences.GetInt(LockedItem) == 1);

        host.Advance(12);
        Assert.Null(network.FullScreenAd);
        Assert.Equal(1, host.Runtime.Preferences.GetInt(LockedItem));
        Assert.Single(host.Infos(), l => l == "itemName " + LockedItem);
        Assert.Equal([], host.ShownLocks());
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("admob=fill,viewer=skip", "unityads=fill", 5, "AdMob")]
    [InlineData("admob=nofill", "unityads=fill,viewer=skip", 14, "UnityAds")]
    [InlineData("admob=fill,show=fail", "unityads=fill", 5, null)]
    public void A_video_skipped_or_failing_to_show_unlocks_nothing_and_the_lock_can_be_tried_again(string admob, string unityAds, float pressAt, string? shownNetwork)
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: [LockedItem], rewardedVideos: true);
        using var host = StartWithAds(fixture, admob, unityAds);
        var network = SimulatedAdNetwork.Of(host.Runtime);
        host.PressGroup(HatGroup);
        AdvanceTo(host, pressAt);
        host.TapLock(LockedItem);
        host.PressDialog("Watch");

        host.Advance(1.5f);
        Assert.False(host.UnlockDialogIsOpen());
        Assert.Equal(shownNetwork, network.FullScreenAd?.Network.ToString());
        host.Advance(10);

        Assert.Null(network.FullScreenAd);
        Assert.False(host.Runtime.Preferences.HasKey(LockedItem));
        Assert.True(host.Overlay(LockedItem).IsAtRest());
        host.TapLock(LockedItem);
        Assert.True(host.UnlockDialogIsOpen());
        Assert.DoesNotContain("hat_1", host.Worn());
    }

    private static HeadlessHost StartWithAds(WardrobeFixture fixture, params string[] adsValues)
    {
        var configuration = AdsConfiguration.Default;
        foreach (var value in adsValues)
        {
            configuration = AdsFlagParser.Parse(configuration, value).Configuration!;
        }

        return fixture.StartHost(beforeLoad: h => h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, configuration)));
    }

    private static (bool AdMob, bool UnityAds) ReadyVideos(HeadlessHost host) =>
        (CarefulRewardAdmobAds.Of(host.Runtime).instance!.IsReadyToShow(), UnityAdsReward.Inst(host.Runtime)!.IsReadyToShow());

    /// <summary>Steps frames until the game clock reaches a time (game and real time run together here).</summary>
    private static void AdvanceTo(HeadlessHost host, float time) => host.Advance(time - host.Runtime.Clock.Time);
}
