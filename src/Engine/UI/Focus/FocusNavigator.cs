using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// The keyboard and gamepad focus over the controls of the top layer of the screen stack. Tab and Shift+Tab move
/// between regions, the arrows (the D-pad, the left stick) to the nearest control that way, within the region
/// first; Enter, Space or A press the focused control, B closes the top dialog or goes back to the first region.
/// A dialog takes the focus when it opens and gives it back when it closes. The ring shows from the first key
/// press until the pointer moves. Each change, and a change of the focused control's name by its press, is announced: read aloud when <see cref="Speaks"/>, logged when
/// <see cref="TracesFocus"/>.
/// </summary>
public sealed partial class FocusNavigator : IFrameStartListener, IFrameEndListener
{
    private readonly Runtime runtime;
    private readonly UiSystem ui;
    private readonly Stack<(ScreenLayer Layer, Button? Focus)> givenBack = new();
    private ScreenLayer layer = ScreenLayer.Controls;
    private Vector2? lastMouse;
    private Button? pressed;
    private string pressedName = "";

    private FocusNavigator(Runtime runtime, UiSystem ui)
    {
        this.runtime = runtime;
        this.ui = ui;
        runtime.ScreenLayers.Add(new FocusRing(this));
    }

    public static FocusNavigator Of(Runtime runtime) => runtime.Services.Get<FocusNavigator>();

    /// <summary>The focused control; none before the first key press or when the top layer has no control.</summary>
    public Button? Focused { get; private set; }

    /// <summary>Whether the ring is drawn: from a key or button press until the pointer moves.</summary>
    public bool RingShown { get; private set; }

    /// <summary>The accessible name of a control, in the player's language; the object's name when not set.</summary>
    public Func<Button, string>? Names { get; set; }

    /// <summary>Whether each focus change is read aloud through the host.</summary>
    public bool Speaks { get; set; }

    /// <summary>Whether each focus change is logged as "Focus: name".</summary>
    public bool TracesFocus { get; set; }

    /// <summary>Raised after the focus moved to another control.</summary>
    public event Action<Button>? FocusChanged;

    public string NameOf(Button button) => Names?.Invoke(button) ?? button.Owner.Name;

    /// <summary>The controls the focus can reach now, region by region, in reading order (laid out as they are now).</summary>
    public List<List<Button>> Regions()
    {
        ui.UpdateLayout();
        return FocusControls.Regions(ui);
    }

    /// <summary>
    /// A dialog opened by this frame's press takes the focus before it is drawn; a control that stays focused and
    /// reads otherwise after its press ("worn" now) is announced again.
    /// </summary>
    void IFrameEndListener.OnFrameEnd()
    {
        FollowTopLayer();
        if (pressed is { } button && button == Focused && NameOf(button) is var name && name != pressedName)
        {
            Announce(name);
        }

        pressed = null;
    }

    void IFrameStartListener.OnFrameStart()
    {
        var input = runtime.Input;
        HideOnPointer(input);
        FollowTopLayer();
        KeepFocusOnAControl();
        for (var i = input.PressCount(Key.Tab); i > 0; i--)
        {
            StepRegion(1);
        }

        for (var i = input.PressCount(Key.Tab, KeyModifiers.Shift); i > 0; i--)
        {
            StepRegion(-1);
        }

        foreach (var (key, direction) in ArrowKeys)
        {
            for (var i = input.PressCount(key); i > 0; i--)
            {
                Move(direction);
            }
        }

        if (input.WasKeyPressed(Key.Enter) || input.WasKeyPressed(Key.Space))
        {
            Press();
        }

        FollowGamepad(input.Gamepad);
    }

    /// <summary>Moves the focus to the first control of the next (or, with -1, the previous) region, wrapping around.</summary>
    public void StepRegion(int step)
    {
        var regions = Regions();
        if (regions.Count == 0)
        {
            return;
        }

        var at = Focused is null ? -1 : regions.FindIndex(r => r.Contains(Focused));
        var next = at < 0 ? (step > 0 ? 0 : regions.Count - 1) : (((at + step) % regions.Count) + regions.Count) % regions.Count;
        Focus(regions[next][0]);
    }

    /// <summary>Presses the focused control as a tap would; the first press only shows where the focus is.</summary>
    public void Press()
    {
        if (ShowFocus() is { } button)
        {
            (pressed, pressedName) = (button, NameOf(button));
            button.Click();
        }
    }

    /// <summary>Focuses a control and scrolls it into view; the ring shows.</summary>
    public void Focus(Button button)
    {
        RingShown = true;
        SetFocus(button);
    }

    /// <summary>Focuses the first control under an object (a row of the top bar); false when it holds none that can take the focus.</summary>
    public bool FocusFirstUnder(SceneObject holder)
    {
        var button = Regions().SelectMany(r => r).FirstOrDefault(b => IsUnder(b.Owner, holder));
        if (button is not null)
        {
            Focus(button);
        }

        return button is not null;
    }

    /// <summary>Makes the ring show; without a focus yet, the first control takes it. Returns the control that had the focus before, if any.</summary>
    private Button? ShowFocus()
    {
        if (RingShown && Focused is not null)
        {
            return Focused;
        }

        RingShown = true;
        if (Focused is null && Regions() is [[var first, ..], ..])
        {
            SetFocus(first);
        }

        return null;
    }

    private void SetFocus(Button? button)
    {
        if (button == Focused)
        {
            return;
        }

        Focused = button;
        if (button is null)
        {
            return;
        }

        Reveal(button);
        Announce(NameOf(button));
        FocusChanged?.Invoke(button);
    }

    private void Announce(string name)
    {
        if (TracesFocus)
        {
            runtime.Log.Info($"Focus: {name}");
        }

        if (Speaks)
        {
            runtime.Application.Speak(name);
        }
    }

    /// <summary>Scrolls every scroll view the control sits in so that it shows whole.</summary>
    private void Reveal(Button button)
    {
        ui.UpdateLayout();
        for (var o = button.Owner.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollRect>() is { IsActive: true } scroll)
            {
                scroll.Reveal(FocusControls.RectOf(button));
            }
        }

        ui.UpdateLayout();
    }

    private void HideOnPointer(InputState input)
    {
        var moved = lastMouse is { } last && input.MouseHovers && last != input.MousePosition;
        if (moved || input.MousePressedThisFrame || input.TouchCount > 0)
        {
            RingShown = false;
        }

        lastMouse = input.MousePosition;
    }

    /// <summary>A dialog that opened takes the focus; one that closed gives back the focus of the layer below.</summary>
    private void FollowTopLayer()
    {
        var top = ui.TopInteractiveLayer;
        if (top == layer)
        {
            return;
        }

        if (top > layer)
        {
            givenBack.Push((layer, Focused));
            layer = top;
            Focused = null;
            SetFocus(Regions() is [[var first, ..], ..] ? first : null);
            return;
        }

        Button? back = null;
        while (givenBack.TryPeek(out var kept) && kept.Layer >= top)
        {
            back = givenBack.Pop().Focus;
        }

        layer = top;
        Focused = null;
        SetFocus(back is null or { IsActive: true } ? back : NearestTo(back));
    }

    /// <summary>A focused control that went (a hidden cue, a list refilled) hands the focus to the nearest control left.</summary>
    private void KeepFocusOnAControl()
    {
        if (Focused is null || Focused.IsActive)
        {
            return;
        }

        var gone = Focused;
        Focused = null;
        SetFocus(NearestTo(gone));
    }

    /// <summary>The control nearest to where one that went was (the item under a lock that opened, say).</summary>
    private Button? NearestTo(Button gone)
    {
        var centre = Centre(gone);
        return Regions().SelectMany(r => r).OrderBy(b => Vector2.Distance(Centre(b), centre)).FirstOrDefault();
    }

    private static bool IsUnder(SceneObject o, SceneObject holder)
    {
        for (var at = o; at is not null; at = at.Parent)
        {
            if (at == holder)
            {
                return true;
            }
        }

        return false;
    }
}
