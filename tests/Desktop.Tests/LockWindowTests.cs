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
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-lock-window-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    [Fact]
    public void A_rewarded_video_watched_to_its_end_unlocks_the_item_for_good_and_puts_it_on()
    {
        using var display = new XvfbDisplay();
        using (var mirror = new WardrobeMirror(540, 960))
        using (var game = new GameProcess(display, "--data-dir", DataDir, "--quit-after", "60"))
        {
            var window = display.FindGameWindow();
            game.WaitForLine("[ADMOB_banenr] Banner ad loaded");
            game.WaitForLine("[ADMOB_reward] Loaded");
            var item = mirror.ItemButton(LockedIcon);
            var padlock = mirror.PadlockOn(LockedIcon);
            // The banner is drawn and the panels rise in the next frames.
            var locked = display.CaptureWhenStill(window, Path.Combine(folder, "locked.png"));
            AssertPadlock(locked, padlock, shown: true);

            mirror.Press(display, window, item);
            var dialog = Capture(display, window, "dialog.png");
            Assert.True(Brightness(dialog.At(new Vector2(20, 300))) < Brightness(locked.At(new Vector2(20, 300))) - 20, "the dialog does not dim the game");

            mirror.Press(display, window, mirror.Button("WatchVideo"));
            game.WaitForLine("[ADMOB_reward] Opening now");
            display.CaptureUntil(window, Path.Combine(folder, "video.png"), v => Distance(v.At(new Vector2(270, 480)), dialog.At(new Vector2(270, 480))) > 60, "the video over the game");

            game.WaitForLine("itemName " + LockedIcon);
            var outsideDialog = new Vector2(20, 300);
            var unlocked = display.CaptureUntil(window, Path.Combine(folder, "unlocked.png"),
                u => Distance(u.At(outsideDialog), locked.At(outsideDialog)) < 20 && !IsGold(u.At(padlock)), $"the game back, undimmed, and the padlock at {padlock} gone");
            // Stored in the frame of the unlock, long before the padlock's exit ends.
            Assert.Equal(1, StoredInt(LockedIcon));
            mirror.Advance(15);
            Assert.True(Distance(locked.At(Edge(item)), unlocked.At(Edge(item))) > 40, "the unlocked item was not put on: its button shows no worn tint");
            Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
        }

        using var restarted = new GameProcess(display, "--data-dir", DataDir, "--quit-after", "60");
        using var fresh = new WardrobeMirror(540, 960);
        restarted.WaitForLine("First frame drawn");
        var again = display.FindGameWindow();
        restarted.WaitForLine("[ADMOB_banenr] Banner ad loaded");
        AssertPadlock(display.CaptureWhenStill(again, Path.Combine(folder, "restarted.png")), fresh.PadlockOn(LockedIcon), shown: false);
    }

    [Fact]
    public void Without_a_video_on_either_network_the_bar_fills_for_ten_seconds_and_the_item_unlocks()
    {
        using var display = new XvfbDisplay();
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        // The ten seconds of game time pass in about three, still slow enough to catch the bar a fifth full.
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", DataDir, "--quit-after", "60", "--time-scale", "3"]);
        var window = display.FindGameWindow();
        game.WaitForLine("First frame drawn");
        var padlock = mirror.PadlockOn(LockedIcon);
        mirror.Press(display, window, mirror.ItemButton(LockedIcon));
        var idle = Capture(display, window, "idle.png");

        mirror.Press(display, window, mirror.Button("WatchVideo"));
        var (fifth, most) = (BarPoint(mirror, 0.2f), BarPoint(mirror, 0.8f));
        var waiting = display.CaptureUntil(window, Path.Combine(folder, "waiting.png"), w => Distance(idle.At(fifth), w.At(fifth)) > 40, $"the bar filled a fifth, at {fifth}");
        // The bar fills from its start over the whole wait, which is not over yet.
        Assert.True(Distance(idle.At(most), waiting.At(most)) < 20, "the bar is nearly full as soon as it has filled a fifth");
        Assert.DoesNotContain(game.Lines, l => l.Contains("itemName", StringComparison.Ordinal));

        game.WaitForLine("itemName " + LockedIcon);
        display.CaptureUntil(window, Path.Combine(folder, "unlocked.png"), u => !IsGold(u.At(padlock)), $"the padlock at {padlock} gone");
        Assert.Equal(1, StoredInt(LockedIcon));
        Assert.DoesNotContain(game.Lines, l => l.Contains("Opening now", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static Vector2 BarPoint(WardrobeMirror mirror, float fraction) => mirror.Along("Progress", fraction);

    private Screenshot Capture(XvfbDisplay display, string window, string name) => display.Capture(window, Path.Combine(folder, name));

    /// <summary>The padlock's body is gold; without the overlay the icon's pale art or the button shows there.</summary>
    private static void AssertPadlock(Screenshot shot, Vector2 at, bool shown) =>
        Assert.True(IsGold(shot.At(at)) == shown, $"padlock {(shown ? "missing" : "still drawn")} at {at}: saw {shot.At(at)}");

    private static bool IsGold((int R, int G, int B) c) => c.R > 200 && c.G > 140 && c.B < 120;

    private int StoredInt(string key)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDir, "prefs.json")));
        return prefs.RootElement.GetProperty("ints").TryGetProperty(key, out var value) ? value.GetInt32() : 0;
    }

    // A point inside the button's background, left of its icon.
    private static Vector2 Edge(Vector2 centre) => centre with { X = centre.X - 36 };

    private static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));

    private static double Brightness((int R, int G, int B) c) => (c.R + c.G + c.B) / 3.0;
}
