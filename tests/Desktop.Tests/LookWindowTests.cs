/*
 * Judges the character's look by sampling single pixels of window captures. Where she has to be
 * found or dressed, a WardrobeMirror turns world points into window pixels, gives the rectangles
 * of bars and panels, and takes the same presses as the game. That works as long as mirror and
 * game have the same size, the same NoAds arguments and the same presses behind them. Colours are
 * judged by loose channel comparisons or by their distance from another sample, so shading does
 * not matter. The sprite edge test needs no mirror: it reads a picture that the game writes of a
 * fixture scene.
 */
using System.Drawing;
using System.Numerics;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// What a player sees of the character in the real window: whole and clear of the bars in portrait and landscape
/// windows, the hover tint, and sprite edges without filtering seams. A headless run of the same scene at the same
/// size says where the character's parts are in the window.
/// </summary>
public sealed class LookWindowTests : IDisposable
{
    // Points on the default outfit (world units): top of the hair, a lock by the temple, both hands, a knee in the
    // jeans, a shoe's sole; and the top of a hat (hat_2, which is not locked).
    private static readonly Vector2 HairTop = new(0, 4.68f);
    private static readonly Vector2 HairLock = new(-1.26f, 3.62f);
    private static readonly Vector2 LeftHand = new(-1.3f, -1.32f);
    private static readonly Vector2 RightHand = new(1.3f, -1.32f);
    private static readonly Vector2 Knee = new(-0.37f, -2.85f);
    private static readonly Vector2 Sole = new(-0.37f, -4.57f);
    /// <summary>
    /// World y grows upwards, from the sole at -4.57 to this point at 4.8, whereas window y grows
    /// downwards; ScreenOf converts between them.
    /// </summary>
    private static readonly Vector2 HatTop = new(-0.3f, 4.8f);

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-look-window-").FullName;

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void A_landscape_window_shows_the_whole_character_beside_the_panels_and_an_item_goes_on(int width, int height)
    {
        using var mirror = new WardrobeMirror(width, height, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        using var game = StartGame(display, width, height);
        var window = display.FindGameWindow();
        var shot = Capture(display, window, "start.png");

        // The mirror's points fit the capture only if the window really got the size asked for.
        Assert.Equal((width, height), (shot.Width, shot.Height));
        var view = mirror.Rect("WorldView");
        var panel = mirror.Rect("BottomPanel");
        var character = mirror.CharacterBounds();
        Assert.True(view.Contains(character), $"the character {character} is not inside the world's view {view}");
        // She must end left of the panels and fill over 60% of the height: more than 360 pixels of
        // 600, or 432 of 720.
        Assert.True(character.Right <= panel.Left && character.Height > 0.6f * height, $"the character {character} is not large beside the panels {panel}");
        AssertDefaultOutfitSeen(shot, mirror);
        var hair = shot.At(mirror.ScreenOf(HairTop));
        Assert.True(hair.R > hair.B + 30 && hair.R < 200, $"no hair at the top of her head: {hair}");
        // Six pixels above her bounds must be free, which shows that nothing cuts off the top of
        // her head.
        AssertBackdrop(shot, mirror, mirror.ScreenOf(HairTop) with { Y = character.Top - 6 }, "above her head");

        // Each point is asked of the mirror after the press before it, since a press can change
        // what the panel shows.
        mirror.Press(display, window, mirror.TabFor("hat"));
        mirror.Press(display, window, mirror.GroupButton("hat"));
        mirror.Press(display, window, mirror.ItemButton("hat_2_icon"));
        var worn = Capture(display, window, "worn.png");
        // The same pixel is compared in the captures before and after, so the change comes from
        // the hat and needs no known hat colour.
        var hat = mirror.WornItem("hat_2");
        Assert.True(Distance(shot.At(hat), worn.At(hat)) > 40, "no hat on the character");
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_full_view_in_the_portrait_window_keeps_the_character_and_her_hat_below_the_title_bar()
    {
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        using var game = StartGame(display, 540, 960);
        var window = display.FindGameWindow();
        mirror.Press(display, window, mirror.TabFor("hat"));
        mirror.Press(display, window, mirror.GroupButton("hat"));
        mirror.Press(display, window, mirror.ItemButton("hat_2_icon"));
        // Going back to the skin tab gives the full view with the hat still on. Bounds and points
        // are read after this press so that they match the capture.
        mirror.Press(display, window, mirror.TabFor("skin"));
        var shot = Capture(display, window, "full-view.png");

        var bar = mirror.Rect("TitleBar");
        var character = mirror.CharacterBounds();
        // Both rectangles are in window pixels with y growing downwards, so a top at or beyond the
        // bar's bottom means no overlap.
        Assert.True(character.Top >= bar.Bottom, $"the character {character} reaches under the title bar ending at {bar.Bottom}");
        // Three pixels under the bar, in the hat's column, the backdrop must show: there is a gap
        // between the bar and the hat.
        AssertBackdrop(shot, mirror, new Vector2(mirror.ScreenOf(HatTop).X, bar.Bottom + 3), "just below the title bar");
        var hatTop = shot.At(mirror.ScreenOf(HatTop));
        Assert.True(hatTop.R > hatTop.B + 60, $"the hat's top is not seen below the title bar: {hatTop}");
        AssertDefaultOutfitSeen(shot, mirror);
    }

    [Fact]
    public void The_button_under_the_mouse_shows_a_hover_tint()
    {
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        using var game = StartGame(display, 540, 960);
        var window = display.FindGameWindow();
        var button = mirror.ItemButton("skin_3_icon");
        // 36 pixels left of the centre lies the button's own background, clear of the icon, where
        // a tint shows evenly.
        var background = button with { X = button.X - 36 };

        // The mouse is first parked away from the button to get an untinted reference. It is moved
        // and not pressed, so a worn item's tint cannot pass for the hover one.
        display.Run("xdotool", "mousemove", "--window", window, "270", "300", "sleep", "0.5");
        var away = Capture(display, window, "away.png");
        display.Run("xdotool", "mousemove", "--window", window, Px(button.X), Px(button.Y), "sleep", "0.5");
        var over = Capture(display, window, "over.png");

        Assert.True(Distance(away.At(background), over.At(background)) > 25, $"no hover tint: {away.At(background)} and {over.At(background)}");
        Assert.True(Distance(away.At(new Vector2(20, 20)), over.At(new Vector2(20, 20))) < 8, "the hover tints what is not under the mouse");
    }

    [Fact]
    public void A_zoomed_sprite_shows_no_line_from_its_other_edge()
    {
        using var display = new XvfbDisplay();
        var capture = Path.Combine(folder, "zoomed.png");
        using var game = new GameProcess(display, "--scene", WindowTests.Fixture("Scenes/edges.json"), "--data-dir", folder, "--quit-after", "3", "--capture", capture);
        // The capture is loaded after the game has ended, when its file is complete.
        Assert.Equal(0, game.WaitForExit());
        var shot = Screenshot.Load(capture);

        // 4 x 4 texels (red rows over blue rows) drawn 96 pixels a texel, centred: rows 288 to 672 of the window.
        shot.AssertColour(270, 290, "#E02020", "the sprite's top edge (wrapping round would mix in the blue bottom)");
        // Linear filtering blends within half a texel, 48 pixels, of an edge. Were the texture to
        // wrap, y 290, 46 pixels from the first row's centre at 336, would be about 48% blue (46 /
        // 96), and y 300 still about 37%.
        shot.AssertColour(270, 300, "#E02020", "near the top edge");
        // The last row's centre is at 624, so wrapping would make this pixel about 47% red (45 /
        // 96).
        shot.AssertColour(270, 669, "#2040E0", "the sprite's bottom edge (wrapping round would mix in the red top)");
        shot.AssertColour(270, 284, "#000000", "above the sprite");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Starts the game without ads on a data folder of the test's own, so she wears the default
    /// outfit, and returns once a frame is drawn, so that a capture has something to show. The
    /// caller disposes the game.
    /// </summary>
    private GameProcess StartGame(XvfbDisplay display, int width, int height)
    {
        var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--width", Px(width), "--height", Px(height), "--quit-after", "40"]);
        game.WaitForLine("First frame drawn");
        return game;
    }

    /// <summary>The hair by the temple, both hands, the jeans and a sole are drawn where the game puts them, not covered by a bar or panel.</summary>
    private static void AssertDefaultOutfitSeen(Screenshot shot, WardrobeMirror mirror)
    {
        var hair = shot.At(mirror.ScreenOf(HairLock));
        // Hair is a warm, darker tone: (120, 70, 50) passes, while light skin such as (240, 200,
        // 170) fails the upper bound on red.
        Assert.True(hair.R > hair.B + 30 && hair.R < 200, $"no hair by her temple: {hair}");
        foreach (var hand in new[] { LeftHand, RightHand })
        {
            var skin = shot.At(mirror.ScreenOf(hand));
            // Skin is light with red over green over blue, an order that a grey or bluish panel
            // covering the hand does not have.
            Assert.True(skin.R > 190 && skin.R > skin.G && skin.G > skin.B, $"no hand at {mirror.ScreenOf(hand)}: {skin}");
        }

        foreach (var (point, what) in new[] { (Knee, "jeans"), (Sole, "sole") })
        {
            var blue = shot.At(mirror.ScreenOf(point));
            Assert.True(blue.B > blue.R + 50, $"no {what} at {mirror.ScreenOf(point)}: {blue}");
        }
    }

    /// <summary>The point shows the backdrop: neither the title bar's nor the panels' colour (taken from the same capture), nor her hair.</summary>
    private static void AssertBackdrop(Screenshot shot, WardrobeMirror mirror, Vector2 at, string where)
    {
        var bar = mirror.Rect("TitleBar");
        var panel = mirror.Rect("ItemScroll");
        var seen = shot.At(at);
        // The reference colours come from 45% across the title bar at half its height, and from 8
        // pixels inside the panel's lower right corner.
        foreach (var (ui, what) in new[] { (new Vector2(bar.Left + (bar.Width * 0.45f), bar.Top + (bar.Height * 0.5f)), "title bar"), (new Vector2(panel.Right - 8, panel.Bottom - 8), "panel") })
        {
            Assert.True(Distance(seen, shot.At(ui)) > 30, $"{where} at {at} looks like the {what}: {seen}");
        }

        // The limit on green keeps a light, warm backdrop from counting as hair: (190, 160, 120)
        // has hair's red and blue but too much green.
        Assert.False(seen.R > seen.B + 30 && seen.R < 200 && seen.G < 150, $"{where} at {at} is her hair, not the backdrop: {seen}");
    }

    private Screenshot Capture(XvfbDisplay display, string window, string name) => display.Capture(window, Path.Combine(folder, name));

    /// <summary>
    /// A change of 15 on each channel gives about 26, just over the 25 that the hover test asks
    /// for.
    /// </summary>
    private static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));
}
