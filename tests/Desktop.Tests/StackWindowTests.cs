namespace Vesk.Desktop.Tests;

/// <summary>
/// The screen stack in the real window: a dialog takes every tap (the dice under the unlock dialog change nothing)
/// and Escape closes it without quitting; the AdMob banner is as tall after a resize as at the start, within 15 %
/// of the window's height.
/// </summary>
public sealed class StackWindowTests : IDisposable
{
    // The first item of the first group shown at the start; it is on the locked list.
    private const string LockedIcon = "skin_1_icon";
    private const string AdmobBlue = "#1A73E8";

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-stack-window-").FullName;

    [Fact]
    public void The_dice_under_the_unlock_dialog_change_nothing_and_Escape_closes_the_dialog_without_quitting()
    {
        using var display = new XvfbDisplay();
        using var mirror = new WardrobeMirror(540, 960);
        using var game = new GameProcess(display, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "40");
        var window = display.FindGameWindow();
        game.WaitForLine("[ADMOB_banenr] Banner ad loaded");
        display.Run("sleep", "0.5");
        var dice = mirror.Button("ButtonRandomize");

        mirror.Press(display, window, mirror.ItemButton(LockedIcon));
        Assert.True(mirror.IsOpen("UnlockDialog"));
        var before = display.Capture(window, Path.Combine(folder, "dialog.png"));
        mirror.Press(display, window, dice);
        mirror.Press(display, window, dice);
        var after = display.Capture(window, Path.Combine(folder, "after-dice.png"));

        Assert.True(Differing(before, after) < 0.002, "the dice changed the picture under the dialog");
        display.Run("xdotool", "key", "--window", window, "Escape", "sleep", "1");
        var closed = display.Capture(window, Path.Combine(folder, "closed.png"));
        Assert.True(Differing(after, closed) > 0.2, "Escape left the dialog open");
        Assert.DoesNotContain(game.Lines, l => l.Contains("Quitting after", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Fact]
    public void At_1920x1080_the_banner_after_a_resize_to_the_same_size_is_as_tall_as_at_start_and_within_15_percent()
    {
        using var display = new XvfbDisplay();
        var data = Path.Combine(folder, "data");
        using var game = new GameProcess(display, "--data-dir", data, "--width", "1920", "--height", "1080", "--quit-after", "40");
        var window = display.FindGameWindow();
        game.WaitForLine("[ADMOB_banenr] Banner ad loaded");
        display.Run("sleep", "1");
        var atStart = BannerHeight(display, window, data, "start");

        display.Run("xdotool", "windowsize", window, "800", "600", "sleep", "1.5");
        display.Run("xdotool", "windowsize", window, "1920", "1080", "sleep", "3");
        var afterResize = BannerHeight(display, window, data, "resized");

        Assert.InRange(atStart, 50, 0.15 * 1080);
        Assert.Equal(atStart, afterResize);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The banner's rows at the bottom edge, counted up its left part in the game's own capture of the frame (the P
    /// key): the window is larger than the X screen, whose capture would cut it.
    /// </summary>
    private static int BannerHeight(XvfbDisplay display, string window, string data, string name)
    {
        var existing = Directory.Exists(data) ? Directory.GetFiles(data, "*.png").ToHashSet() : [];
        display.Run("xdotool", "key", "--window", window, "p");
        string? file = null;
        for (var attempt = 0; attempt < 40 && file is null; attempt++)
        {
            display.Run("sleep", "0.25");
            file = Directory.GetFiles(data, "*.png").FirstOrDefault(f => !existing.Contains(f));
        }

        Assert.True(file is not null, "the P key wrote no capture");
        display.Run("sleep", "0.5"); // the file is written whole before it is read
        var shot = Screenshot.Load(file);
        File.Move(file, Path.Combine(data, name + ".png"));
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        var rows = 0;
        while (rows < shot.Height && shot.HasColour(20, shot.Height - 1 - rows, AdmobBlue))
        {
            rows++;
        }

        return rows;
    }

    private static double Differing(Screenshot a, Screenshot b)
    {
        var differing = 0;
        for (var y = 0; y < a.Height; y += 4)
        {
            for (var x = 0; x < a.Width; x += 4)
            {
                var (p, q) = (a.At(x, y), b.At(x, y));
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 30)
                {
                    differing++;
                }
            }
        }

        return differing / (double)(a.Width / 4 * (a.Height / 4));
    }
}
