/*
 * Measures the main scene in pixels at several window sizes. Panel and view rectangles come from
 * the UI layout, and character bounds from projecting sprites through the camera, so both can be
 * compared in the same screen space. Some tests start at a given size; others resize a running
 * game and step it before measuring.
 */
using System.Drawing;
using System.Numerics;
using Vesk.Engine;
using Vesk.SlotDecorator;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.Game.Tests.Content;

/// <summary>
/// The game's scene in the window shapes it must fit: the character stays whole inside the world's view (between
/// the bars in portrait, beside the panels in landscape), and a resize lays out and frames again in the same frame.
/// </summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 1170, false)]
    [InlineData(720, 960, false)]
    [InlineData(800, 600, true)]
    [InlineData(1280, 720, true)]
    public void The_start_view_shows_the_whole_character_inside_the_worlds_view(int width, int height, bool landscape)
    {
        using var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, screenWidth: width, screenHeight: height);
        host.Step();

        var view = Rect(host, "WorldView");
        var character = CharacterBounds(host);
        Assert.True(view.Contains(character), $"{width} x {height}: the character {character} leaves the view {view}");
        // Guards against a character that fits merely because it is tiny: in a window 960 high it
        // must be taller than 336 pixels.
        Assert.True(character.Height > 0.35f * height, $"{width} x {height}: the character is small: {character}");
        var panel = Rect(host, "BottomPanel");
        // Landscape is recognised by a panel that starts away from the left edge and above
        // mid-height. At 800 x 600 that means Left above 0 and Top below 300; in portrait at least
        // one of the two must fail.
        Assert.Equal(landscape, panel.Left > 0 && panel.Top < height / 2f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1100, 620)]
    public void The_effect_picker_sits_at_the_end_of_the_group_row_clear_of_the_item_grid(int width, int height)
    {
        using var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, screenWidth: width, screenHeight: height);
        host.Step(2);
        var tab = Rect(host, "Tab_list_scene");
        // Clicks the middle of the tab by screen position, so the press goes through the pointer
        // rather than straight to the button.
        host.Click(new Vector2(tab.X + (tab.Width / 2), tab.Y + (tab.Height / 2)));
        host.Advance(2);

        var picker = Rect(host, "EffectsPicker");
        var groups = Rect(host, "GroupScroll");
        // The banner moves the panels, so the positions below would prove less if it were not
        // showing.
        Assert.True(BannerAds.Of(host.Runtime).instance!.ShownHeightPixels > 0, "the banner that lifts the panels is not shown");
        // Two vertical ranges overlap when each starts before the other ends; the picker need not
        // line up exactly with the row.
        Assert.True(picker.Top < groups.Bottom && picker.Bottom > groups.Top, $"{width} x {height}: the picker {picker} is off the group row {groups}");
        // Four pixels of overlap with the grid are tolerated.
        Assert.True(picker.Bottom <= Rect(host, "ItemScroll").Top + 4, $"{width} x {height}: the picker {picker} covers the item grid");
    }

    [Fact]
    public void Turning_the_window_to_landscape_lays_out_and_frames_again_in_the_next_frame()
    {
        using var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);
        host.Step();

        Resize(host, 1280, 720);
        host.Step();

        // 640 is half of the new width.
        Assert.True(Rect(host, "BottomPanel").Left > 640, "the panels are not a column on the right");
        Assert.True(Rect(host, "WorldView").Contains(CharacterBounds(host)), "the character is not framed again in the new view");
    }

    [Fact]
    public void A_glide_that_lands_on_a_framing_moved_by_a_resize_takes_the_new_one()
    {
        using var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);
        host.Step();
        var wardrobe = host.Scene.FindFirst<Decorator>()!;
        var groupButtons = host.Scene.FindObject("GroupScroll")!.GetComponentsInChildren<Button>();
        wardrobe.OnItemGroupBtnPressed(groupButtons[^1]);
        // The resize is meant to come while the glide is still under way, five frames after the
        // press. The second that follows gives it time to land.
        host.Step(5);

        Resize(host, 800, 600);
        host.Advance(1);

        var hair = host.Scene.FindObject("hair_1")!.GetComponentsInChildren<SpriteRenderer>();
        var view = Rect(host, "WorldView");
        // Checked sprite by sprite, so a failure names the part of the hair that is out of view.
        Assert.All(hair, r => Assert.True(view.Contains(ScreenBounds(host, r)), $"{r.Owner.Name} is not in the view {view}"));
    }

    [Fact]
    public void Framings_follow_the_view_without_moving_a_marker()
    {
        using var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);
        host.Step();
        var markers = host.Scene.FindAll<FramedRegion>(includeInactive: true).Select(r => r.GetComponent<Camera>()!).ToList();
        // The list copies positions and sizes now. Left as a lazy query, it would read the markers
        // after the resizes and compare them with themselves.
        var placed = markers.Select(m => (m.Owner.Position, m.orthographicSize)).ToList();

        Resize(host, 1280, 720);
        host.Step();
        Resize(host, 540, 1170);
        host.Step();

        // With no markers, the comparison below would hold for two empty lists.
        Assert.NotEmpty(markers);
        Assert.Equal(placed, markers.Select(m => (m.Owner.Position, m.orthographicSize)));
        // After the last resize the camera must draw into exactly the rectangle the layout gives
        // the world.
        Assert.Equal(Rect(host, "WorldView"), host.Scene.FindFirst<Decorator>()!.GetComponent<Camera>()!.View);
    }

    /// <summary>
    /// Changes just the size the application reports; callers run a frame afterwards so that the
    /// scene can respond.
    /// </summary>
    private static void Resize(HeadlessHost host, int width, int height)
    {
        var app = host.Runtime.Application;
        (app.ScreenWidth, app.ScreenHeight) = (width, height);
    }

    /// <summary>
    /// Updates the layout before reading, so the rectangle is not one from before a resize. The
    /// named object must be active and have a RectTransform.
    /// </summary>
    private static RectangleF Rect(HeadlessHost host, string name)
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        return host.Scene.FindObject(name)!.GetComponent<RectTransform>()!.ScreenRect;
    }

    /// <summary>
    /// Joins the bounds of the enabled sprites of all worn items. Aggregate has no seed and throws
    /// on an empty sequence, so at least one sprite must be showing.
    /// </summary>
    private static RectangleF CharacterBounds(HeadlessHost host) =>
        host.Scene.FindFirst<Decorator>()!.EquippedItems.Values.SelectMany(i => i.Owner.GetComponentsInChildren<SpriteRenderer>())
            .Where(r => r.Enabled && r.sprite is not null).Select(r => ScreenBounds(host, r)).Aggregate(RectangleF.Union);

    private static RectangleF ScreenBounds(HeadlessHost host, SpriteRenderer renderer)
    {
        var camera = host.Scene.FindFirst<Camera>()!;
        // Half the sprite's size on either side of its centre gives two opposite corners: 2 x 4
        // units at the origin reach from (-1, -2) to (1, 2).
        var half = new Vector3(renderer.sprite!.WorldSize / 2, 0);
        var a = camera.WorldToScreenPoint(renderer.Owner.Position - half);
        var b = camera.WorldToScreenPoint(renderer.Owner.Position + half);
        // The corners are sorted per axis, because world up may be screen down: y values of 700
        // and 300 become Top 300 and Bottom 700.
        return RectangleF.FromLTRB(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
