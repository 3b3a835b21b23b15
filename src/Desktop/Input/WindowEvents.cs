using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Takes the window's events one by one, in the order they came, into the engine's input: every press and release
/// of a mouse button or key, each wheel step, finger and gamepad button, and the files dropped onto the window.
/// A mouse that SDL makes up from a touch is left out, so a touch is never a click as well. It also notes what the
/// window itself asks for: to be drawn again, to be closed. With a trace log each key the game takes is logged.
/// </summary>
internal sealed unsafe class WindowEvents(SdlWindow window, InputState input, Gamepads gamepads, Log? keyTrace = null)
{
    private readonly TouchTracker touches = new();
    private readonly List<string> dropped = [];
    private bool redrawAsked;
    private ulong pressedAt;

    /// <summary>The window was closed by the player or the desktop.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Whether the window must be drawn again (uncovered, resized, restored) since the last call.</summary>
    public bool TakeRedrawRequest()
    {
        var asked = redrawAsked;
        redrawAsked = false;
        return asked;
    }

    /// <summary>When the last press or release since the last call reached SDL (its clock, in nanoseconds); 0 for none.</summary>
    public ulong TakePressTime()
    {
        var at = pressedAt;
        pressedAt = 0;
        return at;
    }

    /// <summary>Before a frame: the fingers' state for that frame.</summary>
    public void BeginFrame()
    {
        if (touches.HasFingers || input.TouchCount > 0)
        {
            input.SetTouches(touches.TakeFrame());
        }
    }

    /// <summary>Takes one event; true when the game or the window has something new to show for it.</summary>
    public bool Handle(SDL_Event* e)
    {
        var type = (SDL_EventType)e->type;
        if (e->type == window.WakeEvent)
        {
            return true;
        }

        if (type is >= SDL_EventType.SDL_EVENT_MOUSE_MOTION and <= SDL_EventType.SDL_EVENT_MOUSE_WHEEL
            or >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED)
        {
            // Window units to the pixels the game lays out in.
            SDL3.SDL_ConvertEventToRenderCoordinates(window.Renderer, e);
        }

        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                redrawAsked = true;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseHovers = type == SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER;
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e->motion.which != SDL3.SDL_TOUCH_MOUSEID:
                input.MousePosition = new(e->motion.x, e->motion.y);
                input.MouseHovers = true;
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e->button.which != SDL3.SDL_TOUCH_MOUSEID:
                pressedAt = e->button.timestamp;
                return MouseButton(e->button);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e->wheel.which != SDL3.SDL_TOUCH_MOUSEID:
                input.WheelDelta += e->wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e->wheel.y : e->wheel.y;
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Find(e->key.key) is { } key && (!e->key.repeat || KeyMap.Repeats(key)):
                input.PressKey(key, KeyMap.Modifiers(e->key.mod));
                keyTrace?.Info($"Key {key} pressed");
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                touches.Down((ulong)e->tfinger.fingerID, new(e->tfinger.x, e->tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                touches.Move((ulong)e->tfinger.fingerID, new(e->tfinger.x, e->tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                touches.Up((ulong)e->tfinger.fingerID, new(e->tfinger.x, e->tfinger.y), type == SDL_EventType.SDL_EVENT_FINGER_CANCELED);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Added(e->gdevice.which, input.Gamepad);
                return false;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Removed(e->gdevice.which, input.Gamepad);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                Gamepads.Button(e->gbutton, input.Gamepad);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Gamepads.Axis(e->gaxis, input.Gamepad);
                return true;
            case SDL_EventType.SDL_EVENT_DROP_FILE:
                if (Marshal.PtrToStringUTF8((nint)e->drop.data) is { Length: > 0 } path)
                {
                    dropped.Add(path);
                }

                return false;
            case SDL_EventType.SDL_EVENT_DROP_COMPLETE:
                input.DropFiles(dropped);
                dropped.Clear();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The primary button feeds the game; the others are not used by it.</summary>
    private bool MouseButton(in SDL_MouseButtonEvent button)
    {
        input.MousePosition = new(button.x, button.y);
        if (button.button != SDL3.SDL_BUTTON_LEFT)
        {
            return false;
        }

        input.SetMouseButton(button.down);
        return true;
    }
}
