using Vesk.Audio;
using Vesk.Engine;
using Vesk.Packages;
using Vesk.SlotDecorator;

namespace Vesk.Focus;

/// <summary>
/// The game's side of playing without a pointer, beside the wardrobe: names for the focus, and the keys and pad
/// buttons that act on the game. Delete or X take the focused worn item off (through the remove question), Y rolls
/// the dice, the shoulder buttons switch list tabs, the triggers undo and redo, Start goes to the menu row.
/// </summary>
public sealed class FocusPlay : Component
{
    /// <summary>How far a trigger must be pulled to count as a press.</summary>
    private const float TriggerPull = 0.5f;

    [Resolved]
    private FocusNavigator navigator = null!;

    [Resolved]
    private UiSystem ui = null!;

    [Resolved]
    private Localization texts = null!;

    [Resolved]
    private Settings settings = null!;

    private SlotDecorator.SlotDecorator? wardrobe;
    private bool leftPulled;
    private bool rightPulled;

    protected override void OnWake()
    {
        wardrobe = GetComponent<SlotDecorator.SlotDecorator>();
        if (wardrobe is null)
        {
            Runtime.Log.Error($"{nameof(FocusPlay)} on {Owner.Name}: no wardrobe beside it; controls have no names");
        }
    }

    protected override void OnBecameActive()
    {
        if (wardrobe is not null)
        {
            navigator.Names = new ControlNames(wardrobe, texts).NameOf;
        }

        navigator.Speaks = settings.IsSpeechOn;
    }

    protected override void OnBecameInactive() => navigator.Names = null;

    protected override void OnFrame()
    {
        if (wardrobe is null)
        {
            return;
        }

        var input = Runtime.Input;
        var pad = input.Gamepad;
        var (left, right) = (pad.LeftTrigger >= TriggerPull, pad.RightTrigger >= TriggerPull);
        var (undo, redo) = (left && !leftPulled, right && !rightPulled);
        (leftPulled, rightPulled) = (left, right);
        if (ui.IsModalShowing)
        {
            return;
        }

        if ((input.WasKeyPressed(Key.Delete) || pad.WasPressed(GamepadButton.West)) && navigator.Focused is { } focused)
        {
            TakeOff(focused);
        }

        if (pad.WasPressed(GamepadButton.North))
        {
            Press("ButtonRandomize");
        }

        if (pad.WasPressed(GamepadButton.LeftShoulder) || pad.WasPressed(GamepadButton.RightShoulder))
        {
            SwitchTab(pad.WasPressed(GamepadButton.RightShoulder) ? 1 : -1);
        }

        if (undo || redo)
        {
            Press(undo ? "ButtonUndo" : "ButtonRedo");
        }

        if (pad.WasPressed(GamepadButton.Start) && Runtime.Scene.FindObject("Menu") is { } menu)
        {
            navigator.FocusFirstUnder(menu);
        }
    }

    private void TakeOff(Button focused)
    {
        var item = wardrobe!.ItemOfButton(focused) ?? (focused.Owner.Parent?.GetComponent<Button>() is { } covered ? wardrobe.ItemOfButton(covered) : null);
        if (item is not null)
        {
            wardrobe.AskToTakeOff(item);
        }
    }

    /// <summary>Presses the tab beside the one shown, wrapping around, as a tap on it would.</summary>
    private void SwitchTab(int step)
    {
        var tabs = Runtime.Scene.FindObject("ListTabs")?.GetComponentsInChildren<Button>() ?? [];
        if (tabs.Count > 0)
        {
            var next = tabs[(((wardrobe!.ViewedItemGroupListIndex + step) % tabs.Count) + tabs.Count) % tabs.Count];
            next.Click();
            navigator!.Focus(next);
        }
    }

    private void Press(string control) => Runtime.Scene.FindObject(control)?.GetComponent<Button>()?.Click();
}
