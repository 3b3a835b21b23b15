namespace Vesk.Desktop.Tests;

/// <summary>
/// The game played in the real window with xdotool keys only, steered by the "Focus: name" lines of --trace-focus:
/// the clothes tab, a jacket on and off, a locked item unlocked by a video, the dice and undo (the redo it offers), a saved picture.
/// </summary>
public sealed class FocusWindowTests : IDisposable
{
    private const int MostPresses = 40;

    /// <summary>Seconds a step that must come (a video, a saved picture) may take; shorter waits only look for a change.</summary>
    private const double LongWait = 30;

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-focus-window-").FullName;

    private string Pictures => Path.Combine(folder, "pictures");

    [Fact]
    public void Keys_alone_dress_unlock_roll_undo_and_save_a_picture()
    {
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--data-dir", Path.Combine(folder, "data"), "--pictures-dir", Pictures, "--trace-focus", "--quit-after", "90");
        var window = display.FindGameWindow();
        game.WaitForLine("[ADMOB_banenr] Banner ad loaded");
        game.WaitForLine("[ADMOB_reward] Loaded");
        var keys = new Keys(display, window, game);
        Screenshot Capture(string name) => display.Capture(window, Path.Combine(folder, name));

        keys.PressUntil("shift+Tab", n => n == "Face");
        keys.PressUntil("Right", n => n == "Clothes");
        keys.Press("Return");
        keys.PressUntil("shift+Tab", n => n == "Top");
        keys.PressUntil("Right", n => n == "Jacket");
        keys.Press("Return");

        keys.Press("Tab");
        var jacket = keys.PressUntil("Right", n => n.StartsWith("Jacket", StringComparison.Ordinal) && !n.Contains("locked", StringComparison.Ordinal));
        Assert.Equal(jacket + ", worn", keys.Press("Return"));
        Assert.Equal("Take it off? Yes", keys.Press("Delete"));
        Assert.Equal(jacket, keys.Press("Return"));

        var locked = keys.PressUntil("Left", n => n.StartsWith("Jacket", StringComparison.Ordinal) && n.EndsWith(", locked", StringComparison.Ordinal));
        Assert.Equal("Unlock this item? Close", keys.Press("Return"));
        keys.PressUntil("Down", n => n == "Unlock this item? Watch a video");
        keys.Press("Return");
        game.WaitForLine("[ADMOB_reward] Opening now");
        game.WaitForLine("itemName jacket_");
        var unlocked = locked[..^", locked".Length];
        keys.WaitForFocus(n => n == unlocked + ", worn");

        keys.PressUntil("Tab", n => n == "Roll the dice");
        var before = Capture("before-dice.png");
        keys.Press("Return");
        display.Run("sleep", "1");
        var rolled = Capture("rolled.png");
        Assert.Equal("Undo", keys.Press("Right"));
        Assert.Equal("Redo, unavailable", keys.Press("Right"));
        Assert.Equal("Undo", keys.Press("Left"));
        keys.Press("Return");
        Assert.True(Differing(before, rolled) > 0.02, "the dice changed nothing");
        Assert.Equal("Redo", keys.Press("Right"));

        keys.PressUntil("shift+Tab", n => n == "Start over");
        keys.PressUntil("Right", n => n == "Save a picture");
        Assert.StartsWith("Your picture is saved", keys.Press("Return", patience: 30), StringComparison.Ordinal);
        Assert.NotEmpty(Directory.GetFiles(Pictures, "*.png", SearchOption.AllDirectories));
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The share of sampled pixels of the world view (above the panels) that differ clearly.</summary>
    private static double Differing(Screenshot a, Screenshot b)
    {
        var (differing, sampled) = (0, 0);
        for (var y = 120; y < 600; y += 4)
        {
            for (var x = 0; x < a.Width; x += 4, sampled++)
            {
                var (p, q) = (a.At(x, y), b.At(x, y));
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 30)
                {
                    differing++;
                }
            }
        }

        return differing / (double)sampled;
    }

    /// <summary>Sends keys to the window and reads where the focus went from the game's log.</summary>
    private sealed class Keys(XvfbDisplay display, string window, GameProcess game)
    {
        private const string Marker = "Focus: ";
        private int seen;

        /// <summary>Sends one key and returns the focus announced after it (the last one when it announced none within a short wait).</summary>
        public string Press(string key, double patience = 2)
        {
            display.Run("xdotool", "key", "--window", window, key);
            return WaitForFocus(_ => true, patience);
        }

        public string PressUntil(string key, Func<string, bool> wanted)
        {
            for (var i = 0; i < MostPresses; i++)
            {
                if (Press(key) is var name && wanted(name))
                {
                    return name;
                }
            }

            throw new Xunit.Sdk.XunitException($"{key} never reached the control; the focus went: {string.Join(" | ", Names())}");
        }

        /// <summary>Waits for a new announcement that fits; the last announcement when none comes in time.</summary>
        public string WaitForFocus(Func<string, bool> wanted, double patience = LongWait)
        {
            var deadline = DateTime.UtcNow.AddSeconds(patience);
            while (true)
            {
                var names = Names();
                for (; seen < names.Count; seen++)
                {
                    if (wanted(names[seen]))
                    {
                        return names[seen++];
                    }
                }

                if (DateTime.UtcNow > deadline)
                {
                    Assert.True(patience < LongWait, $"no focus came; the focus went: {string.Join(" | ", names)}");
                    return names.Count > 0 ? names[^1] : "";
                }

                display.Run("sleep", "0.1");
            }
        }

        private List<string> Names() =>
            [.. game.Lines.Select(l => l.IndexOf(Marker, StringComparison.Ordinal) is var at and >= 0 ? l[(at + Marker.Length)..] : null).OfType<string>()];
    }
}
