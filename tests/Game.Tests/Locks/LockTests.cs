/*
 * Follows a locked item from its overlay to the stored unlock. The usual path is to press a group
 * so that its buttons are filled, tap a lock to open the dialog, press "Watch" and advance by
 * GraceSeconds, after which the unlock is stored under the icon name and the overlay goes away
 * within a further second. Several tests step into that last second with another tap or a refill,
 * because the panel reuses its buttons and their overlays for other items. The rest check which
 * icons are locked at the start, locks placed by hand, and calls that must be refused.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests;

/// <summary>
/// Locked items in the fixture wardrobe: overlays on the item buttons, the unlock dialog, the unlock with its
/// fading overlay, and overlays placed by hand. No ad network is in the scene, so a watch press ends in the
/// unlock without a video after the wait.
/// </summary>
public sealed class LockTests : IDisposable
{
    /// <summary>
    /// Position of the hats in the group panel; group 0 shows the tops.
    /// </summary>
    private const int HatGroup = 1;
    private static readonly string[] LockedHats = ["hat_1_icon", "hat_2_icon"];

    /// <summary>
    /// xUnit creates a new instance for each test, so each has its own folder, which Dispose
    /// deletes. Two hosts given this path share their stored preferences, which is how a restart is
    /// played.
    /// </summary>
    private readonly string dataPath = Directory.CreateTempSubdirectory("vesk-locks-").FullName;

    [Fact]
    public void A_listed_item_shows_its_lock_at_rest_and_a_tap_opens_the_dialog_without_putting_it_on()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: LockedHats);
        using var host = fixture.StartHost();
        Assert.False(host.UnlockDialogIsOpen());

        host.PressGroup(HatGroup);
        Assert.Equal(LockedHats, host.ShownLocks());
        // At rest means full scale, full opacity and an enabled button.
        Assert.True(host.Overlay("hat_1_icon").IsAtRest());

        host.TapLock("hat_1_icon");

        Assert.True(host.UnlockDialogIsOpen());
        Assert.Equal("hat_1_icon", host.OfferedIcon()?.Name);
        // The worn item is named without the "_icon" ending that its button and its lock use.
        Assert.DoesNotContain("hat_1", host.Worn());
        Assert.Equal(0, host.Bar());
        Assert.True(host.DialogButton("Watch").interactable && host.DialogButton("Close").interactable);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Closing_the_dialog_changes_nothing()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: LockedHats);
        using var host = fixture.StartHost();
        host.PressGroup(HatGroup);
        var worn = host.Worn();
        host.TapLock("hat_1_icon");

        host.PressDialog("Close");
        // Two seconds is longer than an overlay takes to go away after an unlock, so a delayed
        // change would show here.
        host.Advance(2);

        Assert.False(host.UnlockDialogIsOpen());
        Assert.True(host.Overlay("hat_1_icon").IsAtRest());
        Assert.False(host.Runtime.Preferences.HasKey("hat_1_icon"));
        Assert.Equal(worn, host.Worn());
        host.TapLock("hat_1_icon");
        Assert.True(host.UnlockDialogIsOpen());
    }

    [Fact]
    public void An_unlocked_item_loses_its_lock_for_good_and_is_put_on_at_once()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: LockedHats);
        // The first host must be disposed before the second one starts on the same data folder.
        using (var host = fixture.StartHost(dataPath: dataPath))
        {
            host.PressGroup(HatGroup);
            host.TapLock("hat_1_icon");
            host.PressDialog("Watch");
            host.Advance(LockDriving.GraceSeconds);

            Assert.Contains("itemName hat_1_icon", host.Infos());
            // A second store reads the file itself, which proves that the unlock was written to
            // disk and not just kept in memory.
            Assert.Equal(1, new PreferencesStore(host.Runtime.Preferences.FilePath, new Log()).GetInt("hat_1_icon"));
            Assert.False(host.UnlockDialogIsOpen());
            // Right after the unlock the overlay is still active but fully transparent, and its
            // button is off. The item is already worn.
            var overlay = host.Overlay("hat_1_icon");
            Assert.True(overlay.ActiveSelf);
            Assert.False(overlay.GetComponent<Button>()!.Enabled);
            Assert.Equal(0, overlay.GetComponent<RectTransform>()!.alpha);
            Assert.Contains("hat_1", host.Worn());

            // A second later the overlay is switched off and its button enabled again, ready for
            // the next item it has to lock.
            host.Advance(1);
            Assert.False(overlay.ActiveSelf);
            Assert.True(overlay.GetComponent<Button>()!.Enabled);
            Assert.Empty(host.Errors);
        }

        using var restarted = fixture.StartHost(dataPath: dataPath);
        restarted.PressGroup(HatGroup);
        Assert.Equal(["hat_2_icon"], restarted.ShownLocks());
    }

    /// <summary>
    /// Tapping a second lock in that second stops the first overlay from being switched off, so it
    /// stays active with its button disabled. Going to another group and back refills the panel,
    /// which then hides it because hat_1_icon is stored as unlocked.
    /// </summary>
    [Fact]
    public void A_lock_tapped_within_a_second_of_an_unlock_keeps_the_first_overlay_until_the_panel_is_refilled()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: LockedHats);
        using var host = fixture.StartHost();
        host.PressGroup(HatGroup);
        host.TapLock("hat_1_icon");
        host.PressDialog("Watch");
        host.Advance(LockDriving.GraceSeconds);

        host.TapLock("hat_2_icon");
        host.Advance(2);

        var first = host.Overlay("hat_1_icon");
        Assert.True(first.ActiveSelf);
        Assert.False(first.GetComponent<Button>()!.Enabled);
        Assert.Equal("hat_2_icon", host.OfferedIcon()?.Name);
        host.PressDialog("Close");
        host.PressGroup(0);
        host.PressGroup(HatGroup);
        Assert.Equal(["hat_2_icon"], host.ShownLocks());
    }

    /// <summary>
    /// The overlay is left as in the test above, then reused for top_1_icon. The refill must
    /// restore its scale, opacity and button, or the lock would be invisible or dead to taps.
    /// </summary>
    [Fact]
    public void An_overlay_left_disabled_by_a_quick_second_tap_takes_taps_again_when_it_locks_another_item()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: [.. LockedHats, "top_1_icon"]);
        using var host = fixture.StartHost();
        host.PressGroup(HatGroup);
        host.TapLock("hat_1_icon");
        host.PressDialog("Watch");
        host.Advance(LockDriving.GraceSeconds);
        host.TapLock("hat_2_icon");
        host.PressDialog("Close");

        // The first button of the tops reuses the overlay that was fading.
        host.PressGroup(0);
        Assert.True(host.Overlay("top_1_icon").IsAtRest());
        host.TapLock("top_1_icon");
        Assert.Equal("top_1_icon", host.OfferedIcon()?.Name);
    }

    /// <summary>
    /// Here no second tap interrupts the fade. The refill gives the overlay to top_1_icon while it
    /// is still due to be switched off, and that must not hide the new lock.
    /// </summary>
    [Fact]
    public void A_refill_right_after_an_unlock_keeps_the_lock_of_the_item_that_button_shows_next()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: [.. LockedHats, "top_1_icon"]);
        using var host = fixture.StartHost();
        host.PressGroup(HatGroup);
        host.TapLock("hat_1_icon");
        host.PressDialog("Watch");
        host.Advance(LockDriving.GraceSeconds);

        host.PressGroup(0);
        // Runs past the moment at which the overlay of hat_1_icon would have been switched off.
        host.Advance(2);

        Assert.Equal(["top_1_icon"], host.ShownLocks());
        Assert.True(host.Overlay("top_1_icon").IsAtRest());
    }

    /// <summary>
    /// The first two rows list the same icons in opposite order and expect the same result, since
    /// ShownLocks follows the panel and not the list. The last row has a name cut at the end, one
    /// cut at the start and one in capitals: only a whole name in the same case locks an item.
    /// </summary>
    [Theory]
    [InlineData(new[] { "hair_1_icon_Hue+020", "hair_1_icon" }, new[] { "hair_1_icon", "hair_1_icon_Hue+020" })]
    [InlineData(new[] { "hair_1_icon", "hair_1_icon_Hue+020" }, new[] { "hair_1_icon", "hair_1_icon_Hue+020" })]
    [InlineData(new[] { "hair_1_icon_Hue+020" }, new[] { "hair_1_icon_Hue+020" })]
    [InlineData(new[] { "hair_1_icon" }, new[] { "hair_1_icon" })]
    [InlineData(new[] { "hair_1_ico", "air_1_icon_Hue+020", "HAIR_1_ICON" }, new string[0])]
    public void Exactly_the_listed_icons_are_locked(string[] locked, string[] shownLocks)
    {
        using var fixture = WardrobeFixture.Create(lists: [["hair", "hat"]], lockedIcons: locked);
        using var host = fixture.StartHost();

        Assert.Equal(shownLocks, host.ShownLocks());
    }

    [Fact]
    public void Items_unlocked_before_the_start_show_no_lock_on_the_panel_or_placed_by_hand()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: LockedHats, handPlacedLocks: ["top_2_icon", "top_3_icon", "skin_1_icon"]);
        // The preferences are set before the scene loads because locks placed by hand are already
        // shown or hidden once the host has started. Only the value 1 counts as unlocked:
        // top_2_icon is hidden, while skin_1_icon with 2 and top_3_icon with no entry stay locked.
        using var host = fixture.StartHost(beforeLoad: h =>
        {
            h.Runtime.Preferences.SetInt("hat_1_icon", 1);
            h.Runtime.Preferences.SetInt("top_2_icon", 1);
            h.Runtime.Preferences.SetInt("skin_1_icon", 2);
        });

        Assert.False(host.Scene.FindObject("top_2_icon", includeInactive: true)!.ActiveSelf);
        Assert.True(host.Scene.FindObject("top_3_icon", includeInactive: true)!.ActiveSelf);
        Assert.True(host.Scene.FindObject("skin_1_icon", includeInactive: true)!.ActiveSelf);
        host.PressGroup(HatGroup);
        Assert.Equal(["hat_2_icon"], host.ShownLocks());
    }

    [Fact]
    public void A_lock_placed_by_hand_unlocks_the_item_it_is_named_after()
    {
        using var fixture = WardrobeFixture.Create(handPlacedLocks: ["top_3_icon"]);
        using var host = fixture.StartHost();
        var overlay = host.Scene.FindObject("top_3_icon")!;

        host.Press(overlay.GetComponent<Button>()!);
        Assert.True(host.UnlockDialogIsOpen());
        // A lock placed by hand offers no icon, so the dialog's picture is switched off. The
        // object's own name becomes the stored key.
        Assert.False(host.Scene.FindObject("ItemToUnlock")!.GetComponent<Image>()!.Enabled);
        host.PressDialog("Watch");
        // Covers the wait for a video and the second in which the overlay goes away.
        host.Advance(LockDriving.GraceSeconds + 1);

        Assert.Equal(["top_3_icon"], host.Runtime.Preferences.Ints.Keys);
        Assert.False(overlay.ActiveSelf);
    }

    /// <summary>
    /// UnLockObject is called with no lock tapped before it, and BtnLock gets an object that is not
    /// a lock. Each call logs one error, hence the count of 2.
    /// </summary>
    [Fact]
    public void Lock_calls_with_no_item_to_unlock_are_refused_with_an_error_and_store_nothing()
    {
        using var fixture = WardrobeFixture.Create(lockedIcons: LockedHats);
        using var host = fixture.StartHost();

        host.Locking().UnLockObject();
        host.Locking().BtnLock(host.Scene.FindObject("Sign")!);
        host.Step();

        Assert.Equal(2, host.Errors.Count());
        Assert.False(host.UnlockDialogIsOpen());
        Assert.Empty(host.Runtime.Preferences.Ints);
    }

    public void Dispose() => Directory.Delete(dataPath, recursive: true);
}
