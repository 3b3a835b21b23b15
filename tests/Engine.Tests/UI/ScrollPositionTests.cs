/*
 * Checks where a ScrollRect puts its content for a normalised position or a wheel step, and how
 * the layout group stacks and sizes that content. The tests change the ui-panel scroll view and
 * then compare rectangles or button centres. ScreenRect and CenterOf are in window pixels, while
 * Rect is in canvas units, twice as many at the fixture's scale of 0.5.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class ScrollPositionTests
{
    [Fact]
    public void Normalised_positions_0_horizontal_and_1_vertical_show_the_start_of_the_content()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var start = host.CenterOf("Button 0");
        // Scrolls away from the start first; otherwise the positions set below would already hold
        // and prove nothing.
        host.Drag(start, start - new Vector2(0, 50), start - new Vector2(0, 300));
        var scroll = host.Component<ScrollRect>("ScrollView");
        Assert.NotEqual(start, host.CenterOf("Button 0"));

        scroll.horizontalNormalizedPosition = 0;
        scroll.verticalNormalizedPosition = 1;

        var viewport = host.Component<RectTransform>("Viewport").ScreenRect;
        var first = host.Component<RectTransform>("Button 0");
        // The result is dropped on purpose: no step follows the new positions, and this call
        // brings the layout up to date before ScreenRect is read.
        host.CenterOf("Button 0");
        Assert.Equal(viewport.Top, first.ScreenRect.Top, 3);
        Assert.Equal(viewport.Left, first.ScreenRect.Left, 3);
        Assert.Equal(0f, scroll.horizontalNormalizedPosition);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
    }

    [Fact]
    public void Vertical_position_0_shows_the_end_of_the_content()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();

        host.Component<ScrollRect>("ScrollView").verticalNormalizedPosition = 0;

        // Called for the layout, not for its result, as the rectangles below are read without a
        // step in between.
        host.CenterOf("Button 11");
        Assert.Equal(host.Component<RectTransform>("Viewport").ScreenRect.Bottom, host.Component<RectTransform>("Button 11").ScreenRect.Bottom, 3);
    }

    /// <summary>
    /// A negative step moves the content up, 30 px for one step. A positive one would move it down,
    /// but the list is already at its start, so it stays.
    /// </summary>
    [Theory]
    [InlineData(-1f, 30f)]
    [InlineData(1f, 0f)]
    public void The_wheel_over_a_scroll_view_scrolls_it_and_stops_at_the_start(float steps, float movedUp)
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var before = host.CenterOf("Button 0");

        host.MoveMouse(before);
        host.Runtime.Input.WheelDelta = steps;
        host.Step();

        Assert.Equal(before.Y - movedUp, host.CenterOf("Button 0").Y, 3);
    }

    [Fact]
    public void The_layout_group_stacks_active_children_and_sizes_the_content()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Scene.FindObject("Button 1")!.SetActive(false);
        host.Step();

        host.CenterOf("Content");
        var content = host.Component<RectTransform>("Content");
        // Eleven of the twelve buttons remain, 200 units each with ten gaps of 20: 2200 + 200 =
        // 2420. The hidden one takes neither height nor gap.
        Assert.Equal((11 * 200) + (10 * 20), content.Rect.Height, 3);
        Assert.Equal(host.Component<RectTransform>("Button 0").Rect.Bottom + 20, host.Component<RectTransform>("Button 2").Rect.Top, 3);
    }
}
