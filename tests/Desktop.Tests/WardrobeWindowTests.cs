using System.Globalization;
using System.Numerics;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Dressing in the real window: choose the hats, put one on, tap it on the character, answer yes. A headless run of
/// the same scene, pressed in the same places, says where things are and what the outfit must be.
/// </summary>
public sealed class WardrobeWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-wardrobe-window-").FullName;

    [Fact]
    public void A_hat_put_on_with_its_button_comes_off_through_a_tap_on_the_character()
    {
        using var mirror = new WardrobeMirror(540, 960, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        // No ads in either game: a banner would lift the panels in one and not the other.
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "40", "--trace-clicks"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();

        Press(display, window, mirror, mirror.TabFor("hat"));
        Press(display, window, mirror, mirror.GroupButton("hat"));
        // hat_2 is not on the locked list, so its button puts it on.
        var itemButton = mirror.ItemButton("hat_2_icon");
        var before = Capture(display, window, "before.png");

        Press(display, window, mirror, itemButton);
        Assert.True(mirror.Wardrobe.IsItemEquipped("hat_2"));
        var hat = mirror.WornItem("hat_2");
        var worn = Capture(display, window, "worn.png");
        Assert.True(Distance(before.At(Edge(itemButton)), worn.At(Edge(itemButton))) > 40, "the hat's button shows no worn tint");
        Assert.True(Distance(before.At(hat), worn.At(hat)) > 40, "no hat on the character");

        Press(display, window, mirror, hat);
        Assert.True(mirror.IsOpen("UnequipQuestion"));
        var asked = Capture(display, window, "asked.png");
        Assert.True(Brightness(asked.At(new Vector2(20, 300))) < Brightness(worn.At(new Vector2(20, 300))) - 20, "the question does not dim the game");

        Press(display, window, mirror, mirror.Button("Yes"));
        Assert.False(mirror.Wardrobe.IsItemEquipped("hat_2"));
        var answered = Capture(display, window, "answered.png");
        Assert.True(Distance(before.At(hat), answered.At(hat)) < 30, "the hat is still drawn after yes");
        Assert.Contains(game.Lines, l => l.Contains("Click at", StringComparison.Ordinal) && l.Contains("hat_2", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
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

    private static double Brightness((int R, int G, int B) c) => (c.R + c.G + c.B) / 3.0;
}
