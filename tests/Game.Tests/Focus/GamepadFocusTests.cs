/*
 * Plays the main scene with the d-pad, the left stick, the buttons and a trigger. Most steps go
 * through FocusWalk's Tap, which ends with a frame; the stick and the trigger are set directly,
 * since they hold a value until it is changed. The host starts in English for each test.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Game.Tests.Focus;

/// <summary>The main scene played by a gamepad alone.</summary>
public sealed class GamepadFocusTests : IDisposable
{
    private readonly HeadlessHost host = FocusWalk.Start();

    private SlotDecorator.SlotDecorator Wardrobe => host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;

    [Fact]
    public void The_d_pad_reaches_every_control()
    {
        var pad = host.Runtime.Input.Gamepad;
        // Each action presses and releases one direction; Reachable runs the frame that acts on
        // it.
        var reached = FocusWalk.Reachable(host,
            [.. new[] { GamepadButton.DPadUp, GamepadButton.DPadDown, GamepadButton.DPadLeft, GamepadButton.DPadRight }
                .Select(b => (Action)(() => { pad.Press(b); pad.Release(b); }))]);

        // Compares sorted names with their repeats, so buttons that share a name must also match
        // in number.
        Assert.Equal(host.Controls().Select(b => b.Owner.Name).Order(), reached.Select(b => b.Owner.Name).Order());
    }

    [Fact]
    public void A_held_stick_moves_once_then_repeats_after_the_delay()
    {
        host.Tap(GamepadButton.South);
        var start = host.Navigator().Focused;
        host.Runtime.Input.Gamepad.LeftStick = new Vector2(0.9f, 0.1f);
        var seen = new List<Button?>();
        // Runs in steps of 0.02 s until halfway between two repeats, where the number of moves is
        // settled.
        for (var t = 0f; t < FocusNavigator.RepeatDelay + (2.5f * FocusNavigator.RepeatInterval); t += 0.02f)
        {
            host.Step(1, 0.02f);
            // Notes the focus after the first step and then whenever it changes, so holding still
            // adds nothing.
            if (seen.Count == 0 || seen[^1] != host.Navigator().Focused)
            {
                seen.Add(host.Navigator().Focused);
            }
        }

        Assert.NotSame(start, seen[0]);
        // One move at once, one after the delay, and two more at one and two intervals past it
        // make four. A third interval would need longer than the 2.5 the loop allows.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void The_buttons_press_take_off_roll_switch_tabs_undo_and_close()
    {
        host.Tap(GamepadButton.RightShoulder);
        Assert.Equal(1, Wardrobe.ViewedItemGroupListIndex);
        host.Tap(GamepadButton.LeftShoulder);
        Assert.Equal(0, Wardrobe.ViewedItemGroupListIndex);

        host.Tap(GamepadButton.RightShoulder);
        // Taking off needs a worn item under the focus, so the first such button is picked.
        var worn = host.Controls().First(b => Wardrobe.ItemOfButton(b) is { } item && Wardrobe.IsItemEquipped(item));
        host.Navigator().Focus(worn);
        // Copied into a list, so the later roll can't change what is compared.
        var before = Wardrobe.EquippedItems.Keys.Order().ToList();
        host.Tap(GamepadButton.West);
        Assert.True(UiSystem.Of(host.Runtime).IsModalShowing);
        host.Tap(GamepadButton.East);
        Assert.False(UiSystem.Of(host.Runtime).IsModalShowing);
        // Closing the question must hand the focus back to the very button it came from.
        Assert.Same(worn, host.Navigator().Focused);

        host.Tap(GamepadButton.North);
        Assert.NotEqual(before, Wardrobe.EquippedItems.Keys.Order().ToList());
        // The trigger is a value and not a button: it is pulled for one frame and let go in the
        // next, which undoes the roll.
        host.Runtime.Input.Gamepad.LeftTrigger = 1;
        host.Step();
        host.Runtime.Input.Gamepad.LeftTrigger = 0;
        host.Step();
        Assert.Equal(before, Wardrobe.EquippedItems.Keys.Order().ToList());

        // Start moves the focus into the menu, and East then brings it out to the first control.
        host.Tap(GamepadButton.Start);
        Assert.Equal("ButtonMoreGames", host.Navigator().Focused!.Owner.Name);
        host.Tap(GamepadButton.East);
        Assert.Equal("ButtonReset", host.Navigator().Focused!.Owner.Name);
        Assert.Empty(host.Errors);
    }

    public void Dispose() => host.Dispose();
}
