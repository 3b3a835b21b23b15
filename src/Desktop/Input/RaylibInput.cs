using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Copies the window's input into the engine's input model once per frame: the mouse, the wheel, the keys the game
/// knows, and touches. Button changes and key presses are taken as the window reported them between frames, not
/// as states at the frame's start, so a quick click or tap of a key is never lost. Raylib mirrors the mouse as
/// touch point 0 even with no touch screen, so touches are read only while it reports at least one touch point.
/// </summary>
internal sealed class RaylibInput(MouseButtonHook? mouseButtons) : IDisposable
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.P] = Key.P,
        [KeyboardKey.M] = Key.M,
        [KeyboardKey.F12] = Key.F12,
    };

    private readonly TouchTracker touches = new();

    public bool CatchesQuickClicks => mouseButtons is not null;

    public void ReadInto(InputState input)
    {
        input.MousePosition = Raylib.GetMousePosition();
        ReadMouseButton(input);
        input.WheelDelta = Raylib.GetMouseWheelMove();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue(key, out var known))
            {
                input.PressKey(known);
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

    private void ReadMouseButton(InputState input)
    {
        if (mouseButtons is null)
        {
            input.SetMouseButton(Raylib.IsMouseButtonDown(MouseButton.Left));
            return;
        }

        while (mouseButtons.TryTakeLeftButtonChange(out var held))
        {
            input.SetMouseButton(held);
        }
    }

    public void Dispose() => mouseButtons?.Dispose();
}
