using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// The gamepads, read as one: which buttons went down this frame (each press counts, however short), which are
/// held, and where the sticks and triggers are. Sticks go from -1 to 1, y growing downwards; triggers from 0 to 1.
/// With no pad connected everything is at rest.
/// </summary>
public sealed class GamepadInput
{
    private readonly List<GamepadButton> pressed = [];
    private readonly HashSet<GamepadButton> held = [];

    public bool Connected { get; set; }

    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    public float LeftTrigger { get; set; }

    public float RightTrigger { get; set; }

    /// <summary>The presses of this frame in the order they came.</summary>
    public IReadOnlyList<GamepadButton> Pressed => pressed;

    public bool WasPressed(GamepadButton button) => pressed.Contains(button);

    public bool IsHeld(GamepadButton button) => held.Contains(button);

    public void Press(GamepadButton button)
    {
        pressed.Add(button);
        held.Add(button);
    }

    public void Release(GamepadButton button) => held.Remove(button);

    /// <summary>The last pad went: nothing is held and the sticks rest.</summary>
    public void Disconnect()
    {
        Connected = false;
        held.Clear();
        LeftStick = RightStick = Vector2.Zero;
        LeftTrigger = RightTrigger = 0;
    }

    internal void EndFrame() => pressed.Clear();
}
