/*
 * Checks which button, if any, a mouse or touch gesture ends up clicking, and when the gesture
 * scrolls the list instead. Each test loads ui-panel, takes window positions from CenterOf, plays
 * the input and reads the clicks that ClickRecorder logged. PressMouse, ReleaseMouse and Touch
 * only set input, so a Step has to follow before their effect can be seen.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

/// <summary>The fixture: a 540 x 960 window over a 1080 x 1920 canvas (scale 0.5), a scroll view of 12 buttons 100 px tall.</summary>
public sealed class PointerRoutingTests
{
    [Fact]
    public void A_click_on_a_button_inside_the_scroll_view_clicks_that_button()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();

        host.Click(host.CenterOf("Button 1"));

        Assert.Equal(["clicked Button 1"], host.Clicks());
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The threshold is inclusive: 10 px of movement still clicks, 11 px does not.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(80, false)]
    public void A_press_clicks_unless_it_moved_beyond_the_drag_threshold(int upwards, bool clicks)
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var start = host.CenterOf("Button 1");

        // The halfway point uses integer division, so 11 goes through 5; the last point decides
        // the total movement.
        host.Drag(start, start - new Vector2(0, upwards / 2), start - new Vector2(0, upwards));

        Assert.Equal(clicks ? ["clicked Button 1"] : [], host.Clicks());
    }

    [Fact]
    public void A_drag_scrolls_the_content_with_the_pointer_from_where_the_drag_began()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var start = host.CenterOf("Button 1");

        // The first move of 20 px passes the threshold and only starts the drag. Scrolling counts
        // from there, so the content follows the remaining 120 - 20 = 100 px.
        host.Drag(start, start - new Vector2(0, 20), start - new Vector2(0, 120));

        Assert.Equal(start.Y - 100, host.CenterOf("Button 1").Y, 3);
        Assert.True(host.Component<ScrollRect>("ScrollView").verticalNormalizedPosition < 1f);
        Assert.Empty(host.Clicks());
    }

    [Fact]
    public void Content_clipped_by_the_viewport_is_not_hit()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var hidden = host.CenterOf("Button 6");
        // Guards the setup: if Button 6 were inside the viewport, the click below would test
        // nothing about clipping.
        Assert.True(hidden.Y > host.Component<RectTransform>("Viewport").ScreenRect.Bottom);

        host.Click(hidden);

        Assert.Empty(host.Clicks());
    }

    [Fact]
    public void A_popup_blocks_clicks_on_what_lies_behind_it_and_its_own_button_clicks()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Scene.FindObject("Popup", includeInactive: true)!.SetActive(true);
        host.Step();

        // Button 0 is active and would normally click; the popup in front takes this press, so
        // only the dialog's own button is logged.
        host.Click(host.CenterOf("Button 0"));
        host.Click(host.CenterOf("Dialog OK"));

        Assert.Equal(["clicked Dialog OK"], host.Clicks());
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_clicks_and_shows_the_disabled_tint()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var button = host.Component<Button>("Button 2");

        host.Click(host.CenterOf("Button 2"));

        Assert.Empty(host.Clicks());
        // The tint is read from the Image on the same object, which is where the button's state
        // becomes visible.
        Assert.Equal(button.disabledColor, host.Component<Image>("Button 2").Tint);
    }

    [Fact]
    public void A_held_press_shows_the_pressed_tint_until_release()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var button = host.Component<Button>("Button 0");
        var image = host.Component<Image>("Button 0");

        host.PressMouse(host.CenterOf("Button 0"));
        host.Step();
        Assert.Equal(button.pressedColor, image.Tint);

        host.ReleaseMouse();
        host.Step();
        // Releasing does not move the mouse, so the button goes from pressed to highlighted and
        // not straight to normal.
        Assert.Equal(button.highlightedColor, image.Tint);

        // The mouse is still over it; away from it the button is back to normal.
        host.MoveMouse(new System.Numerics.Vector2(5, 5));
        host.Step();
        Assert.Equal(button.normalColor, image.Tint);
    }

    [Fact]
    public void Touches_drive_the_pointer_and_the_first_touch_wins_over_the_mouse()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        // Read before any input, so that the touch begins and ends at the same point and counts as
        // a click.
        var onButton = host.CenterOf("Button 3");

        host.Touch(TouchPhase.Began, onButton);
        // Pressed in the same frame as the touch begins. If the mouse were also followed, Button 0
        // would appear in the clicks after the release.
        host.PressMouse(host.CenterOf("Button 0"));
        host.Step();
        host.Touch(TouchPhase.Ended, onButton);
        host.ReleaseMouse();
        host.Step();

        Assert.Equal(["clicked Button 3"], host.Clicks());
    }
}
