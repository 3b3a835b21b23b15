using System.Numerics;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Dressing in the real window: choose a group, put an item on, tap it on the character, answer yes. A headless run
/// of the same scene, pressed in the same places, says where things are; where it says an item is drawn is where the
/// window hits it. What happened is read from the window: its pictures and its log.
/// </summary>
public sealed class WardrobeWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-wardrobe-window-").FullName;

    [Fact]
    public void A_hat_put_on_with_its_button_comes_off_through_a_tap_on_the_character()
    {
        using var mirror = new WardrobeMirror(540, 960);
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "40", "--trace-clicks");
        game.WaitForLine("[ADMOB_banenr] Banner ad loaded");
        var window = display.FindGameWindow();
        display.CaptureWhenStill(window, Path.Combine(folder, "banner.png")); // the banner is drawn and the panels rise in the next frames

        Press(display, window, mirror, mirror.TabFor("hat"));
        Press(display, window, mirror, mirror.GroupButton("hat"));
        // hat_2 is not on the locked list, so its button puts it on.
        var itemButton = mirror.ItemButton("hat_2_icon");
        var before = Capture(display, window, "before.png");

        Press(display, window, mirror, itemButton);
        var hat = mirror.WornItem("hat_2");
        var worn = Capture(display, window, "worn.png");
        Assert.True(Distance(before.At(Edge(itemButton)), worn.At(Edge(itemButton))) > 40, "the hat's button shows no worn tint");
        Assert.True(Distance(before.At(hat), worn.At(hat)) > 40, "no hat on the character");

        Press(display, window, mirror, hat);
        var asked = Capture(display, window, "asked.png");
        Assert.True(Brightness(asked.At(new Vector2(20, 300))) < Brightness(worn.At(new Vector2(20, 300))) - 20, "the question does not dim the game");

        Press(display, window, mirror, mirror.Button("Yes"));
        var answered = Capture(display, window, "answered.png");
        Assert.True(Distance(before.At(hat), answered.At(hat)) < 30, "the hat is still drawn after yes");
        Assert.Contains(game.Lines, l => l.Contains("Click at", StringComparison.Ordinal) && l.Contains("hat_2", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Fact]
    public void At_the_closest_framing_a_tap_on_a_small_earring_s_centre_asks_about_that_earring()
    {
        const int width = 480;
        const int height = 880;
        using var mirror = new WardrobeMirror(width, height, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        using var game = new GameProcess(
            display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--width", $"{width}", "--height", $"{height}", "--quit-after", "40", "--trace-clicks"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        Press(display, window, mirror, mirror.TabFor("earrings"));
        // The earrings' group button lies past the window's edge: the wheel brings it in, a notch at a time.
        var over = mirror.GroupButton("top");
        while (mirror.GroupButton("earrings").X > width - 40)
        {
            display.Run("xdotool", "mousemove", "--window", window, Px(over.X), Px(over.Y), "click", "5", "sleep", "0.2");
            mirror.WheelDown(over);
        }

        Press(display, window, mirror, mirror.GroupButton("earrings"));
        var before = Capture(display, window, "bare.png");

        Press(display, window, mirror, mirror.ItemButton("earrings_2_icon"));
        var earring = mirror.DrawnRect("earrings_2");
        var worn = Capture(display, window, "earring.png");
        Assert.True(earring.Width < 80 && earring.Height < 80, $"the earring is drawn {earring.Size}: not a small target");
        Assert.True(MeanDistance(before, worn, earring) > 30, $"no earring drawn in {earring}");

        var centre = new Vector2(earring.X + (earring.Width / 2), earring.Y + (earring.Height / 2));
        Press(display, window, mirror, centre);
        var asked = Capture(display, window, "earring-asked.png");
        Assert.True(Brightness(asked.At(new Vector2(20, 300))) < Brightness(worn.At(new Vector2(20, 300))) - 20, "no question in the window");
        var click = game.Lines.Last(l => l.Contains("Click at", StringComparison.Ordinal));
        Assert.Contains("earrings_2", click, StringComparison.Ordinal);

        Press(display, window, mirror, mirror.Button("Yes"));
        Assert.True(MeanDistance(before, Capture(display, window, "taken-off.png"), earring) < 10, "the earring is still drawn after yes");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Press(XvfbDisplay display, string window, WardrobeMirror mirror, Vector2 at) => mirror.Press(display, window, at);

    private Screenshot Capture(XvfbDisplay display, string window, string name)
    {
        return display.Capture(window, Path.Combine(folder, name));
    }

    // A point inside the button's background, left of its icon.
    private static Vector2 Edge(Vector2 centre) => centre with { X = centre.X - 36 };

    private static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));

    private static double MeanDistance(Screenshot a, Screenshot b, System.Drawing.RectangleF area)
    {
        var distances = new List<double>();
        for (var y = (int)area.Top; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.Left; x < (int)area.Right; x++)
            {
                distances.Add(Distance(a.At(x, y), b.At(x, y)));
            }
        }

        return distances.Average();
    }

    private static double Brightness((int R, int G, int B) c) => (c.R + c.G + c.B) / 3.0;
}
