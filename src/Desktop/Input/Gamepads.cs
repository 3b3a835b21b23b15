/*
 * Keeps a table of open SDL gamepads and translates SDL's device, button and axis events into one
 * shared GamepadInput. Start must succeed before SDL reports pads; Added then opens each one and
 * Removed closes it, while Button and Axis only translate and never look at the table. Since the
 * input is shared, it is disconnected only when the last pad goes. Dispose closes whatever is
 * still open.
 */
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// The gamepads plugged in, opened as they come and closed as they go, their buttons and sticks read into the
/// engine's <see cref="GamepadInput"/>. Every pad counts as the same player's.
/// </summary>
internal sealed unsafe class Gamepads(Log log) : IDisposable
{
    /// <summary>
    /// The largest positive value of a signed 16-bit axis, so full deflection that way gives
    /// exactly 1.
    /// </summary>
    private const float AxisRange = 32767f;

    private static readonly Dictionary<SDL_GamepadButton, GamepadButton> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = GamepadButton.South,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = GamepadButton.East,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = GamepadButton.West,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = GamepadButton.North,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = GamepadButton.Back,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = GamepadButton.Start,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = GamepadButton.LeftShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = GamepadButton.RightShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK] = GamepadButton.LeftStick,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK] = GamepadButton.RightStick,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = GamepadButton.DPadUp,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = GamepadButton.DPadDown,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = GamepadButton.DPadLeft,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = GamepadButton.DPadRight,
    };

    /// <summary>
    /// Handles this class owns and must close, by SDL's id for the device; kept as nint because a
    /// pointer type can't be a generic argument.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> open = [];

    /// <summary>
    /// Starts SDL's gamepad support, which scans the devices: once the first frame is shown, as nothing drawn needs it.
    /// Pads plugged in already come with the next events, as pads plugged in later do.
    /// </summary>
    public void Start()
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            // A failure is only logged, so the game goes on without gamepads.
            log.Warning($"Gamepads can't be read: {SDL3.SDL_GetError()}");
        }
    }

    public void Added(SDL_JoystickID id, GamepadInput input)
    {
        // A second event for an open pad is ignored, so each entry stands for one open to be
        // matched by one close.
        if (open.ContainsKey(id))
        {
            return;
        }

        var pad = SDL3.SDL_OpenGamepad(id);
        if (pad is null)
        {
            log.Warning($"A gamepad was plugged in but could not be opened: {SDL3.SDL_GetError()}");
            return;
        }

        open[id] = (nint)pad;
        input.Connected = true;
        log.Info($"Gamepad connected: {SDL3.SDL_GetGamepadName(pad)}");
    }

    public void Removed(SDL_JoystickID id, GamepadInput input)
    {
        // Ids that were never opened, such as a pad whose opening failed, have nothing to close.
        if (!open.Remove(id, out var pad))
        {
            return;
        }

        SDL3.SDL_CloseGamepad((SDL_Gamepad*)pad);
        log.Info("Gamepad disconnected");
        // With two pads, unplugging one leaves the input connected for the other.
        if (open.Count == 0)
        {
            input.Disconnect();
        }
    }

    public static void Button(in SDL_GamepadButtonEvent e, GamepadInput input)
    {
        // Buttons missing from the table are ignored.
        if (!Buttons.TryGetValue((SDL_GamepadButton)e.button, out var button))
        {
            return;
        }

        if (e.down)
        {
            input.Press(button);
        }
        else
        {
            input.Release(button);
        }
    }

    public static void Axis(in SDL_GamepadAxisEvent e, GamepadInput input)
    {
        // The negative side reaches one step further: -32768 / 32767 is about -1.00003, which the
        // clamp brings back to -1.
        var value = Math.Clamp(e.value / AxisRange, -1f, 1f);
        switch ((SDL_GamepadAxis)e.axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                // Each event carries a single axis, so the stick's other coordinate is kept.
                input.LeftStick = input.LeftStick with { X = value };
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                input.LeftStick = input.LeftStick with { Y = value };
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                input.RightStick = input.RightStick with { X = value };
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                input.RightStick = input.RightStick with { Y = value };
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                // Triggers have no negative side, so their value stays within 0 to 1.
                input.LeftTrigger = Math.Max(0, value);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                input.RightTrigger = Math.Max(0, value);
                break;
        }
    }

    public void Dispose()
    {
        foreach (var pad in open.Values)
        {
            SDL3.SDL_CloseGamepad((SDL_Gamepad*)pad);
        }

        // Emptied so that a second Dispose can't close the same handles again.
        open.Clear();
    }
}
