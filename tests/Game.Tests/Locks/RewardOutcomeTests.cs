/*
 * Runs the game's main scene with a simulated ad network and compares a watched video with one
 * closed early. The host starts in a field initializer, and the constructor then lets the scene
 * run for a few seconds, so each case begins in a fresh, settled game. The test presses the first
 * visible lock, waits for the ad, ends it one way or the other and checks the outfit, the stored
 * flag and the notice.
 */
using Vesk.Engine;
using Vesk.Game.Tests.Content;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests;

/// <summary>The game's own scene with its ads: what the player gets after the rewarded video, watched or skipped.</summary>
public sealed class RewardOutcomeTests : IDisposable
{
    /// <summary>
    /// beforeLoad runs ahead of AddGameServices, so this network is in place before the headless
    /// defaults are added.
    /// </summary>
    private readonly HeadlessHost host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, RuntimePlatform.Android,
        beforeLoad: h => h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, AdsConfiguration.Default)));

    public RewardOutcomeTests()
    {
        host.Step(2);
        host.Advance(4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watched_video_puts_the_item_on_at_once_and_a_skipped_one_says_nothing_was_unlocked(bool skip)
    {
        var locked = FirstLock();
        var icon = locked.IconName();
        var item = SlotDecorator.SlotDecorator.GetItemNameForIconName(icon);
        host.Press(locked);
        host.PressDialog("WatchVideo");
        // Steps frame by frame until the ad's close button exists, and fails once the clock
        // reaches 30 seconds so that a missing ad cannot hang the test.
        while (host.Scene.FindObject("Test ad close") is null)
        {
            Assert.True(host.Runtime.Clock.RealTime < 30, "no video showed");
            host.Step();
        }

        if (skip)
        {
            host.Press(host.Scene.FindObject("Test ad close")!.GetComponent<Button>()!);
            host.Advance(1.5f);
        }
        else
        {
            host.Advance(SimulatedAdNetwork.PlaySeconds + 3);
        }

        var notice = host.Scene.FindObject("Notice");
        Assert.Equal(!skip, host.Worn().Contains(item));
        Assert.Equal(!skip, UnlockedFlags.IsUnlocked(host.Runtime.Preferences, icon));
        // A watched video must leave no notice, so the expected text is null.
        Assert.Equal(skip ? "Nothing was unlocked" : null, notice?.GetComponentInChildren<Text>()!.text);
        Assert.Null(UiSystem.Of(host.Runtime).TopModalLayer);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The layout is updated first so that the screen positions are current. Overlay reads the
    /// second child, so buttons with fewer children are dropped before it is called, and the
    /// button's centre must lie inside the scroll area.
    /// </summary>
    private Button FirstLock()
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        var view = host.Scene.FindObject("ItemScroll")!.GetComponent<RectTransform>()!.ScreenRect;
        return host.Scene.FindObject("ItemScroll")!.GetComponentsInChildren<Button>()
            .Where(b => b.Owner.Children.Count > 1)
            .First(b => b.Overlay().ActiveSelf && view.Contains(b.Owner.GetComponent<RectTransform>()!.ScreenCenter.X, b.Owner.GetComponent<RectTransform>()!.ScreenCenter.Y));
    }
}
