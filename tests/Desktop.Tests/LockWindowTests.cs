/*
 * Plays the unlocking of one locked item in the real window and checks it by screenshot colours,
 * by log lines and by the number stored in prefs.json. A WardrobeMirror of the window's size gives
 * the points to press and sample, and the presses go through it so that its state keeps step with
 * the game's. Log lines tell when a step has happened; the fixed sleeps after them leave time for
 * the result to reach the screen. Screenshots and game data share one temporary folder, which
 * Dispose deletes after the using declarations have ended the games.
 */
using System.Numerics;
using System.Text.Json;

namespace Vesk.Desktop.Tests;

/// <summary>
/// A locked item in the real window: its padlock opens the unlock dialog, and the item unlocks for good through a
/// rewarded video watched to its end, or without one when no network has a video for ten seconds. The headless
/// mirror, with an ad network behaving as the window's, says where things are.
/// </summary>
public sealed class LockWindowTests : IDisposable
{
    // The first item of the first group shown at the start; it is on the locked list.
    private const string LockedIcon = "skin_1_icon";
    /// <summary>
    /// The wardrobe asks for the item by this name, while the icon's name above is the key for its
    /// button, its log line and its stored number.
    /// </summary>
    private const string LockedItem = "skin_1";

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-lock-window-").FullName;

    /// <summary>
    /// Both games of the first test get this path, which is how the unlock reaches the second one.
    /// </summary>
    private string DataDir => Path.Combine(folder, "data");

    [Fact]
    public void A_rewarded_video_watched_to_its_end_unlocks_the_item_for_good_and_puts_it_on()
    {
        using var display = new XvfbDisplay();
        // This game must be gone before the restart below: the two share the display and the data
        // folder, and the window search has to find the new window.
        using (var mirror = new WardrobeMirror(540, 960))
        using (var game = new GameProcess(display, "--data-dir", DataDir, "--quit-after", "60"))
        {
            var window = display.FindGameWindow();
            game.WaitForLine("[ADMOB_banenr] Banner ad loaded");
            // The video has to be loaded before WatchVideo is pressed, or the test could end up on
            // the path without a video.
            game.WaitForLine("[ADMOB_reward] Loaded");
            display.Run("sleep", "0.5"); // the banner is drawn and the panels rise in the next frames
            Assert.True(mirror.IsLocked(LockedIcon));
            var item = mirror.ItemButton(LockedIcon);
            // Read while the item is still locked, and used again after the unlock to show that
            // the gold has gone from the same spot.
            var padlock = mirror.PadlockOn(LockedIcon);
            var locked = Capture(display, window, "locked.png");
            AssertPadlock(locked, padlock, shown: true);

            mirror.Press(display, window, item);
            Assert.True(mirror.IsOpen("UnlockDialog"));
            var dialog = Capture(display, window, "dialog.png");
            // The mean channel value has to fall by more than 20: a point at 150 must end below
            // 130.
            Assert.True(Brightness(dialog.At(new Vector2(20, 300))) < Brightness(locked.At(new Vector2(20, 300))) - 20, "the dialog does not dim the game");
            Assert.False(mirror.Wardrobe.IsItemEquipped(LockedItem));

            mirror.Press(display, window, mirror.Button("WatchVideo"));
            game.WaitForLine("[ADMOB_reward] Opening now");
            // The line is logged at the opening, so the picture gets a moment to cover the dialog.
            Thread.Sleep(1500);
            var video = Capture(display, window, "video.png");
            Assert.True(Distance(video.At(new Vector2(270, 480)), dialog.At(new Vector2(270, 480))) > 60, "no video over the game");

            // This line marks the unlock; the test below checks that it stays away while the bar
            // is still filling.
            game.WaitForLine("itemName " + LockedIcon);
            Thread.Sleep(2000);
            Assert.Equal(1, StoredInt(LockedIcon));
            mirror.Advance(15);
            var unlocked = Capture(display, window, "unlocked.png");
            AssertPadlock(unlocked, padlock, shown: false);
            Assert.True(Distance(locked.At(Edge(item)), unlocked.At(Edge(item))) > 40, "the unlocked item was not put on: its button shows no worn tint");
            Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
        }

        using var restarted = new GameProcess(display, "--data-dir", DataDir, "--quit-after", "60");
        // The fresh mirror just says where a padlock would be; the stored unlock is read by the
        // restarted game.
        using var fresh = new WardrobeMirror(540, 960);
        restarted.WaitForLine("First frame drawn");
        var again = display.FindGameWindow();
        restarted.WaitForLine("[ADMOB_banenr] Banner ad loaded");
        display.Run("sleep", "0.5");
        AssertPadlock(Capture(display, again, "restarted.png"), fresh.PadlockOn(LockedIcon), shown: false);
    }

    [Fact]
    public void Without_a_video_on_either_network_the_bar_fills_for_ten_seconds_and_the_item_unlocks()
    {
        using var display = new XvfbDisplay();
        // Mirror and game get the same NoAds arguments, so both take the path without a video.
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", DataDir, "--quit-after", "60"]);
        var window = display.FindGameWindow();
        game.WaitForLine("First frame drawn");
        var padlock = mirror.PadlockOn(LockedIcon);
        mirror.Press(display, window, mirror.ItemButton(LockedIcon));
        // Taken with the dialog open and the bar still empty, as the reference for both bar
        // points.
        var idle = Capture(display, window, "idle.png");

        mirror.Press(display, window, mirror.Button("WatchVideo"));
        Thread.Sleep(4000);
        var waiting = Capture(display, window, "waiting.png");
        Assert.DoesNotContain(game.Lines, l => l.Contains("itemName", StringComparison.Ordinal));
        // Four of the ten seconds put the bar's end at about 0.4, so the point at 0.2 must have
        // changed colour and the one at 0.8 hardly at all.
        Assert.True(Distance(idle.At(BarPoint(mirror, 0.2f)), waiting.At(BarPoint(mirror, 0.2f))) > 40, $"the bar has not filled a fifth after four seconds: at {BarPoint(mirror, 0.2f)} {idle.At(BarPoint(mirror, 0.2f))} then {waiting.At(BarPoint(mirror, 0.2f))}");
        Assert.True(Distance(idle.At(BarPoint(mirror, 0.8f)), waiting.At(BarPoint(mirror, 0.8f))) < 20, "the bar is nearly full after four seconds");

        game.WaitForLine("itemName " + LockedIcon);
        Thread.Sleep(2000);
        Assert.Equal(1, StoredInt(LockedIcon));
        AssertPadlock(Capture(display, window, "unlocked.png"), padlock, shown: false);
        // With no video opened, the unlock can be put down to the wait alone.
        Assert.DoesNotContain(game.Lines, l => l.Contains("Opening now", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static Vector2 BarPoint(WardrobeMirror mirror, float fraction) => mirror.Along("Progress", fraction);

    private Screenshot Capture(XvfbDisplay display, string window, string name) => display.Capture(window, Path.Combine(folder, name));

    /// <summary>The padlock's body is gold; without the overlay the icon's pale art or the button shows there.</summary>
    private static void AssertPadlock(Screenshot shot, Vector2 at, bool shown)
    {
        var (r, g, b) = shot.At(at);
        // (230, 180, 60) counts as gold, while a pale (230, 210, 190) fails on its blue.
        var gold = r > 200 && g > 140 && b < 120;
        Assert.True(gold == shown, $"padlock {(shown ? "missing" : "still drawn")} at {at}: saw ({r}, {g}, {b})");
    }

    private int StoredInt(string key)
    {
        // A key absent from "ints" reads as 0, so an unlock that was not stored fails as 0 against
        // 1; a missing file or "ints" object throws instead.
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDir, "prefs.json")));
        return prefs.RootElement.GetProperty("ints").TryGetProperty(key, out var value) ? value.GetInt32() : 0;
    }

    // A point inside the button's background, left of its icon.
    private static Vector2 Edge(Vector2 centre) => centre with { X = centre.X - 36 };

    /// <summary>
    /// Straight-line distance in RGB, from 0 to about 441 (black to white): channels 30, 40 and 0
    /// apart give 50.
    /// </summary>
    private static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));

    private static double Brightness((int R, int G, int B) c) => (c.R + c.G + c.B) / 3.0;
}
