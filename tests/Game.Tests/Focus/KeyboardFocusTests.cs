/*
 * Plays the main scene with Tab, the arrows and the action keys. FocusWalk searches which controls
 * can be reached, and the other tests follow single paths: the order of regions, the item grid,
 * the focus ring and the remove question. Presses through host.Key run a frame, while
 * host.PressKey alone only queues the key, a difference some tests rely on.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests.Focus;

/// <summary>The main scene played by keys alone: every control reachable, regions in reading order, dialogs keep the focus.</summary>
public sealed class KeyboardFocusTests : IDisposable
{
    private readonly HeadlessHost host = FocusWalk.Start();

    private SlotDecorator.SlotDecorator Wardrobe => host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;

    [Fact]
    public void Tab_and_the_arrows_reach_every_control_and_the_hidden_spot_is_passed_over()
    {
        // These actions leave out the frame, because Reachable steps after each one.
        var reached = FocusWalk.Reachable(host,
        [
            () => host.PressKey(Key.Tab), () => host.PressKey(Key.Tab, KeyModifiers.Shift),
            () => host.PressKey(Key.Up), () => host.PressKey(Key.Down), () => host.PressKey(Key.Left), () => host.PressKey(Key.Right),
        ]);

        Assert.Equal(host.Controls().Select(b => b.Owner.Name).Order(), reached.Select(b => b.Owner.Name).Order());
        // The hidden spot is deliberately unreachable, and the check names it in case Controls
        // itself ever lists it.
        Assert.DoesNotContain(reached, b => b.Owner.Name == "HiddenSpot");
    }

    [Fact]
    public void Tab_walks_the_regions_as_the_eye_reads_and_wraps_around()
    {
        var firsts = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            host.Key(Key.Tab);
            firsts.Add(host.Navigator().Focused!.Owner.Name);
        }

        // One Tab goes to the next region, so six of them list the control each region is entered
        // by.
        Assert.Equal(["ButtonReset", "ButtonRandomize", "StubGroupButton", "Lock", "More", "Tab_list_body"], firsts);
        // The seventh Tab wraps round to the first region, and Shift+Tab must wrap back to the
        // last.
        host.Key(Key.Tab);
        host.Key(Key.Tab, KeyModifiers.Shift);
        Assert.Equal("Tab_list_body", host.Navigator().Focused!.Owner.Name);

        // Keys that come faster than frames each count.
        host.PressKey(Key.Tab);
        // Two Tabs within one frame go from the last region past ButtonReset to ButtonRandomize;
        // if one were lost, the focus would stop at ButtonReset.
        host.PressKey(Key.Tab);
        host.Step();
        Assert.Equal("ButtonRandomize", host.Navigator().Focused!.Owner.Name);
    }

    [Fact]
    public void The_ring_shows_from_a_key_press_until_the_pointer_moves()
    {
        Assert.False(host.Navigator().RingShown);
        // Recorded before any key is pressed, as the measure for what the ring adds and for its
        // complete removal.
        var without = host.Runtime.BuildDrawList().Screen.ToList();
        host.Key(Key.Tab);
        Assert.True(host.Navigator().RingShown);
        // The ring is drawn after everything else on the screen, so skipping the earlier count
        // leaves its pieces alone. This needs the rest of the screen to keep its number of
        // entries.
        var ring = host.Runtime.BuildDrawList().Screen.Skip(without.Count).ToList();
        var control = host.Navigator().Focused!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.NotEmpty(ring);
        // Round at the corners, it may cut the control's box there, never its middle.
        var middle = System.Drawing.RectangleF.Inflate(control, -control.Width / 4, -control.Height / 4);
        // Shrinking by a quarter on each side halves the box: a control of 100 x 40 has a middle
        // of 50 x 20.
        Assert.All(ring, q => Assert.False(q.Destination.IntersectsWith(middle), $"{q.Destination} covers the control {control}"));
        // At least one piece must lie wholly to the left, which shows that the ring surrounds the
        // control.
        Assert.Contains(ring, q => q.Destination.Right <= control.Left);

        host.Runtime.Input.MouseHovers = true;
        host.Runtime.Input.MousePosition = new(200, 300);
        host.Step();
        Assert.False(host.Navigator().RingShown);
        Assert.Equal(without, host.Runtime.BuildDrawList().Screen);
    }

    [Fact]
    public void Arrows_walk_the_grid_in_two_dimensions_and_scroll_to_keep_the_focus_in_view()
    {
        var grid = host.Scene.FindObject("ItemScroll")!;
        // Measured once, since scrolling moves the content and not the viewport.
        var view = grid.FindChild("Viewport")!.GetComponent<RectTransform>()!.ScreenRect;
        var first = host.Controls().First(b => b.Owner.Name == "StubItemButton");
        host.Navigator().Focus(first);
        host.Key(Key.Right);
        Assert.True(RectOf(host.Navigator().Focused!).X > RectOf(first).X, $"{RectOf(first)} -> {host.Focused()} {RectOf(host.Navigator().Focused!)}");
        var rows = 1;
        // Down is pressed once before the first test and again after each round, until the focus
        // leaves the grid. Counting starts at one for the row already focused.
        for (host.Key(Key.Down); host.Navigator().Focused!.Owner.Name == "StubItemButton"; host.Key(Key.Down))
        {
            rows++;
            var rect = RectOf(host.Navigator().Focused!);
            // Half a pixel is allowed for rounding. Each row must be inside the view as soon as
            // the focus gets there.
            Assert.True(rect.Top >= view.Top - 0.5f && rect.Bottom <= view.Bottom + 0.5f, $"row {rows} at {rect} outside {view}");
        }

        // Makes sure that scrolling was really needed: with rows 100 high and a view of 250, at
        // least three rows must have been walked.
        Assert.True(rows * RectOf(first).Height > view.Height, "the grid is taller than its view");
        Assert.StartsWith("Tab_", host.Navigator().Focused!.Owner.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void Delete_asks_the_remove_question_which_takes_the_focus_and_gives_it_back()
    {
        host.Scene.FindObject("Tab_list_clothes")!.GetComponent<Button>()!.Click();
        host.Step();
        // Buttons that are not groups give null here and are passed over.
        var jacketGroup = host.Controls().First(b => Wardrobe.GroupOfButton(b)?.GetBaseName() == "jacket");
        host.Navigator().Focus(jacketGroup);
        host.Key(Key.Enter);
        // Searched after Enter has opened the group, because the item buttons depend on the group
        // shown.
        var jacket = host.Controls().First(b => Wardrobe.ItemOfButton(b) is { } item && !item.Contains("Hue", StringComparison.Ordinal));
        host.Navigator().Focus(jacket);
        host.Key(Key.Space);
        Assert.True(Wardrobe.IsItemEquipped(Wardrobe.ItemOfButton(jacket)!));

        host.Key(Key.Delete);
        Assert.True(UiSystem.Of(host.Runtime).IsModalShowing);
        // The question opens with the focus on Yes, so the later Enter confirms it without moving
        // first.
        Assert.Equal("Take it off? Yes", host.Focused());
        host.Key(Key.Escape);
        Assert.False(UiSystem.Of(host.Runtime).IsModalShowing);
        // Escape must leave the jacket on and the focus on its button, or the second Delete would
        // ask about something else.
        Assert.Same(jacket, host.Navigator().Focused);

        host.Key(Key.Delete);
        host.Key(Key.Enter);
        Assert.False(Wardrobe.IsItemEquipped(Wardrobe.ItemOfButton(jacket)!));
        // The button stays focused although its item is no longer worn.
        Assert.Same(jacket, host.Navigator().Focused);
        Assert.Empty(host.Errors);
    }

    private static System.Drawing.RectangleF RectOf(Button b) => b.GetComponent<RectTransform>()!.ScreenRect;

    public void Dispose() => host.Dispose();
}
