using System.Numerics;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Fingers and gamepads in the real window host, in this process: SDL's own touch events are pushed into its event
/// queue and a virtual gamepad is plugged in and out, and what the host makes of them is read from the engine's input.
/// </summary>
public sealed unsafe class DeviceEventWindowTests : IDisposable
{
    private const int Width = 200;
    private const int Height = 400;

    private readonly XvfbDisplay display = new();
    private readonly SdlWindow window;
    private readonly InputState input = new();
    private readonly Gamepads gamepads = new(new Log());
    private readonly WindowEvents events;

    public DeviceEventWindowTests()
    {
        // SDL reads the display from the process's own environment, which .NET's copy does not reach.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Display, 1);
        SDL3.SDL_setenv_unsafe("XAUTHORITY", display.Authority, 1);
        Assert.True(SdlWindow.Start("Device events"), SDL3.SDL_GetError());
        var (opened, problem) = SdlWindow.Open("Device events", Width, Height);
        window = opened ?? throw new InvalidOperationException(problem);
        gamepads.Start();
        events = new WindowEvents(window, input, gamepads);
        Pump();
    }

    [Fact]
    public void Fingers_begin_move_and_end_with_small_ids_and_a_tap_between_two_frames_is_not_lost()
    {
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 901, 0.5f, 0.25f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 377, 0.1f, 0.5f);
        Assert.Equal([new Touch(0, TouchPhase.Began, new(100, 100)), new Touch(1, TouchPhase.Began, new(20, 200))], Frame());

        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 377, 0.2f, 0.5f);
        Assert.Equal([new Touch(0, TouchPhase.Stationary, new(100, 100)), new Touch(1, TouchPhase.Moved, new(40, 200))], Frame());

        // The first finger lifts; a third comes down and up again before the next frame, and takes the free id 0.
        Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 901, 0.5f, 0.25f);
        Assert.Equal([new Touch(0, TouchPhase.Ended, new(100, 100)), new Touch(1, TouchPhase.Stationary, new(40, 200))], Frame());
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 55, 0.5f, 0.5f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 55, 0.5f, 0.5f);
        Assert.Equal(TouchPhase.Began, Frame()[0].Phase);
        Assert.Equal([new Touch(0, TouchPhase.Ended, new(100, 200)), new Touch(1, TouchPhase.Stationary, new(40, 200))], Frame());
    }

    [Fact]
    public void The_mouse_sdl_makes_up_for_a_touch_is_not_a_click_as_well()
    {
        var press = new SDL_Event { button = { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, which = SDL3.SDL_TOUCH_MOUSEID, button = (byte)SDL3.SDL_BUTTON_LEFT, down = true, windowID = window.Id, x = 50, y = 50 } };
        Push(press);
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.25f, 0.125f);
        Pump();

        Assert.False(input.MousePressedThisFrame);
        Assert.Single(Frame());

        press.button.which = 0;
        Push(press);
        Pump();
        Assert.True(input.MousePressedThisFrame);
    }

    [Fact]
    public void A_gamepad_plugged_in_is_read_until_it_is_pulled_out()
    {
        var desc = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL3.SDL_AttachVirtualJoystick(&desc);
        Assert.NotEqual(0u, (uint)id);
        var stick = SDL3.SDL_OpenJoystick(id);
        try
        {
            PumpUntil(() => input.Gamepad.Connected);

            // A press and release before the next frame still counts once; the held stick stays where it was put.
            SDL3.SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
            SDL3.SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
            PumpUntil(() => input.Gamepad.IsHeld(GamepadButton.South) && input.Gamepad.LeftStick.X == 1);
            SDL3.SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, false);
            PumpUntil(() => !input.Gamepad.IsHeld(GamepadButton.South));
            Assert.Equal([GamepadButton.South], input.Gamepad.Pressed);
            input.EndFrame();
            Assert.Empty(input.Gamepad.Pressed);
            Assert.Equal(new Vector2(1, 0), input.Gamepad.LeftStick);
        }
        finally
        {
            SDL3.SDL_CloseJoystick(stick);
            SDL3.SDL_DetachVirtualJoystick(id);
        }

        PumpUntil(() => !input.Gamepad.Connected);
        Assert.Equal(Vector2.Zero, input.Gamepad.LeftStick);
    }

    public void Dispose()
    {
        gamepads.Dispose();
        window.Dispose();
        display.Dispose();
    }

    /// <summary>Fingers are placed in the window's own units, 0 to 1 across and down.</summary>
    private void Finger(SDL_EventType type, ulong finger, float x, float y) =>
        Push(new SDL_Event { tfinger = { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)finger, x = x, y = y, windowID = window.Id } });

    private static void Push(SDL_Event e) => Assert.True(SDL3.SDL_PushEvent(&e), SDL3.SDL_GetError());

    /// <summary>What the game would see in its next frame; the frame then ends.</summary>
    private Touch[] Frame()
    {
        Pump();
        events.BeginFrame();
        var touches = input.Touches.ToArray();
        input.EndFrame();
        return touches;
    }

    private void Pump()
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            events.Handle(&e);
        }
    }

    /// <summary>Takes events as they come until the condition holds; a device's news takes a few rounds of SDL's update.</summary>
    private void PumpUntil(Func<bool> condition)
    {
        for (var round = 0; round < 100 && !condition(); round++)
        {
            SDL_Event e;
            if (SDL3.SDL_WaitEventTimeout(&e, 50))
            {
                events.Handle(&e);
            }
        }

        Assert.True(condition(), "the gamepad's news never came");
    }
}
