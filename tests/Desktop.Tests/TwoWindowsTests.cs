using System.Text.Json;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Two windows of the game on one data folder, each on a display of its own: an unlock in one and the music switched
/// off in the other are both kept, whichever quits last, and the second writes a log of its own.
/// </summary>
public sealed class TwoWindowsTests : IDisposable
{
    private const string LockedIcon = "skin_1_icon";

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-two-windows-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unlock_in_one_window_and_the_music_switched_in_the_other_are_both_kept(bool unlockingQuitsFirst)
    {
        using var unlockingDisplay = new XvfbDisplay();
        using var togglingDisplay = new XvfbDisplay();
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        var music = mirror.Button("ButtonToggleMusic");
        // Its ten-second wait for a video passes in one.
        using var unlocking = new GameProcess(unlockingDisplay, [.. WardrobeMirror.NoAds, "--data-dir", DataDir, "--quit-after", "60", "--time-scale", "10"]);
        unlocking.WaitForLine("First frame drawn");
        using var toggling = new GameProcess(togglingDisplay, [.. WardrobeMirror.NoAds, "--data-dir", DataDir, "--quit-after", "60"]);
        toggling.WaitForLine("First frame drawn");
        var unlockingWindow = unlockingDisplay.FindGameWindow();
        var togglingWindow = togglingDisplay.FindGameWindow();

        // No video on either network: the item unlocks when the ten-second wait runs out.
        mirror.Press(unlockingDisplay, unlockingWindow, mirror.ItemButton(LockedIcon));
        mirror.Press(unlockingDisplay, unlockingWindow, mirror.Button("WatchVideo"));
        togglingDisplay.Run("xdotool", "mousemove", "--window", togglingWindow, Px(music.X), Px(music.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        unlocking.WaitForLine("itemName " + LockedIcon);

        var (first, firstDisplay, firstWindow, last, lastDisplay, lastWindow) = unlockingQuitsFirst
            ? (unlocking, unlockingDisplay, unlockingWindow, toggling, togglingDisplay, togglingWindow)
            : (toggling, togglingDisplay, togglingWindow, unlocking, unlockingDisplay, unlockingWindow);
        firstDisplay.Run("xdotool", "key", "--window", firstWindow, "Escape");
        Assert.Equal(0, first.WaitForExit());
        lastDisplay.Run("xdotool", "key", "--window", lastWindow, "Escape");
        Assert.Equal(0, last.WaitForExit());

        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDir, "prefs.json")));
        var ints = prefs.RootElement.GetProperty("ints");
        Assert.Equal(1, ints.GetProperty(LockedIcon).GetInt32());
        Assert.Equal(0, ints.GetProperty("music").GetInt32());
        Assert.Contains("this one writes log.2.txt", File.ReadAllText(Path.Combine(DataDir, "log.2.txt")), StringComparison.Ordinal);
        Assert.DoesNotContain([.. unlocking.Lines, .. toggling.Lines], l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
