/*
 * Checks when a Button counts as highlighted and which tint its target graphic then takes. Each
 * test sets the input first and then steps a frame, since the step is what turns the mouse, touch
 * and popup state into IsHighlighted and Tint. The cases without a highlight all start with the
 * mouse over the button, so that only the named situation can be what prevents it.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

/// <summary>The mouse over a button tints it; the tint follows the mouse, and neither a touch nor a covered button shows it.</summary>
public sealed class HoverTests
{
    [Fact]
    public void The_button_under_the_mouse_takes_the_highlighted_tint_and_gives_it_up_when_the_mouse_moves_on()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var first = host.Component<Button>("Button 0");
        var second = host.Component<Button>("Button 1");

        host.MoveMouse(host.CenterOf("Button 0"));
        host.Step();
        Assert.Equal((true, false), (first.IsHighlighted, second.IsHighlighted));
        Assert.Equal(first.highlightedColor, first.targetGraphic!.Tint);

        host.MoveMouse(host.CenterOf("Button 1"));
        host.Step();
        Assert.Equal((false, true), (first.IsHighlighted, second.IsHighlighted));
        // The tint is checked as well as the flag, because a button that lost its highlight must
        // also be painted back to normal.
        Assert.Equal(first.normalColor, first.targetGraphic.Tint);
    }

    [Fact]
    public void Pressing_shows_the_pressed_tint_over_the_highlight()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var button = host.Component<Button>("Button 0");

        // Moves the mouse onto the button and holds it down, so the highlight and the press both
        // apply in the next step and the pressed colour has to win.
        host.PressMouse(host.CenterOf("Button 0"));
        host.Step();

        Assert.Equal(button.pressedColor, button.targetGraphic!.Tint);
    }

    [Theory]
    [InlineData("touch")]
    [InlineData("mouse outside the window")]
    [InlineData("not interactable")]
    [InlineData("covered by a popup")]
    public void No_highlight_without_a_mouse_over_the_button_itself(string situation)
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        // Button 2 is the fixture's button that is not interactable; the other cases use one that
        // would otherwise highlight.
        var name = situation == "not interactable" ? "Button 2" : "Button 0";
        host.MoveMouse(host.CenterOf(name));
        switch (situation)
        {
            case "touch":
                host.Touch(TouchPhase.Began, host.CenterOf(name));
                break;
            case "mouse outside the window":
                host.Runtime.Input.MouseHovers = false;
                break;
            case "covered by a popup":
                // The popup is searched for with includeInactive because a hidden object has to be
                // found before it can be shown.
                host.Scene.FindObject("Popup", includeInactive: true)!.SetActive(true);
                break;
        }

        host.Step();

        var button = host.Component<Button>(name);
        Assert.False(button.IsHighlighted);
        // Only rules the highlighted colour out, since the right tint differs by case: a button
        // that is not interactable shows its disabled colour.
        Assert.NotEqual(button.highlightedColor, button.targetGraphic!.Tint);
    }
}
