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
    private readonly List<Key> keysSincePoll = [];
    private System.Numerics.Vector2 mouseRead;

    public bool CatchesQuickClicks => mouseButtons is not null;

    /// <summary>Whether the window system asked for the window to be drawn again (it was uncovered) since the last call.</summary>
    public bool TakeRefreshRequest() => mouseButtons?.TakeRefreshRequest() ?? false;

    public void ReadInto(InputState input)
    {
        mouseRead = Raylib.GetMousePosition();
        input.MousePosition = mouseRead;
        ReadMouseButton(input);
        input.WheelDelta = Raylib.GetMouseWheelMove();
        TakeKeys();
        foreach (var key in keysSincePoll)
        {
            input.PressKey(key);
        }

        keysSincePoll.Clear();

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

    /// <summary>
    /// Whether the window reported anything the game reads since the last <see cref="ReadInto"/>. Keys are taken
    /// from raylib's queue here, which the next poll would empty.
    /// </summary>
    public bool HasNews()
    {
        TakeKeys();
        var buttonChanged = mouseButtons?.HasChanges
            ?? (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left));
        return buttonChanged || mouseButtons?.RefreshAsked == true || keysSincePoll.Count > 0 || Raylib.GetMousePosition() != mouseRead || Raylib.GetMouseWheelMove() != 0
            || Raylib.GetTouchPointCount() > 0 || touches.HasFingers;
    }

    private void TakeKeys()
    {
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue(key, out var known))
            {
                keysSincePoll.Add(known);
            }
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
