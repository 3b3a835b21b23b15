using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Copies the window's input into the engine's input model once per frame: the mouse, the wheel, the keys the game
/// knows, and touches. Raylib mirrors the mouse as touch point 0 even with no touch screen, so touches are read only
/// while it reports at least one touch point.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Space, KeyboardKey.Space),
        (Key.S, KeyboardKey.S),
        (Key.P, KeyboardKey.P),
        (Key.M, KeyboardKey.M),
        (Key.F12, KeyboardKey.F12),
    ];

    private readonly TouchTracker touches = new();

    public void ReadInto(InputState input)
    {
        input.MousePosition = Raylib.GetMousePosition();
        input.MouseHovers = Raylib.IsCursorOnScreen();
        input.SetMouseButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        input.WheelDelta = Raylib.GetMouseWheelMove();
        foreach (var (key, raylibKey) in Keys)
        {
            if (Raylib.IsKeyPressed(raylibKey))
            {
                input.PressKey(key);
            }
        }

        var count = Raylib.GetTouchPointCount();
        if (count > 0 || touches.HasFingers)
        {
            touches.Begin();
            for (var i = 0; i < count; i++)
            {
                touches.Report(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i));
            }

            input.SetTouches(touches.End());
        }
    }
}
