using System.Runtime.InteropServices;
using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Copies the window's input into the engine's input model once per frame: the mouse, the wheel, the keys the game
/// knows with the modifiers held, touches and files dropped onto the window. Button changes and key presses are
/// taken as the window reported them between frames, not as states at the frame's start, so a quick click or tap
/// of a key is never lost. Raylib mirrors the mouse as touch point 0 even with no touch screen, so touches are read
/// only while it reports at least one touch point.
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
        [KeyboardKey.T] = Key.T,
        [KeyboardKey.Y] = Key.Y,
        [KeyboardKey.Z] = Key.Z,
        [KeyboardKey.C] = Key.C,
        [KeyboardKey.V] = Key.V,
    };

    private static readonly (KeyboardKey Key, KeyModifiers Modifier)[] ModifierKeys =
    [
        (KeyboardKey.LeftShift, KeyModifiers.Shift), (KeyboardKey.RightShift, KeyModifiers.Shift),
        (KeyboardKey.LeftControl, KeyModifiers.Control), (KeyboardKey.RightControl, KeyModifiers.Control),
        (KeyboardKey.LeftAlt, KeyModifiers.Alt), (KeyboardKey.RightAlt, KeyModifiers.Alt),
    ];

    private readonly TouchTracker touches = new();
    private readonly List<(Key Key, KeyModifiers Modifiers)> keysSincePoll = [];
    private KeyModifiers modifiersAtLastRead;
    private System.Numerics.Vector2 mouseRead;

    public bool CatchesQuickClicks => mouseButtons is not null;

    /// <summary>Whether the window system asked for the window to be drawn again (it was uncovered) since the last call.</summary>
    public bool TakeRefreshRequest() => mouseButtons?.TakeRefreshRequest() ?? false;

    public void ReadInto(InputState input)
    {
        mouseRead = Raylib.GetMousePosition();
        input.MousePosition = mouseRead;
        input.MouseHovers = Raylib.IsCursorOnScreen();
        ReadMouseButton(input);
        input.WheelDelta = Raylib.GetMouseWheelMove();
        TakeKeys();
        foreach (var (key, modifiers) in keysSincePoll)
        {
            input.PressKey(key, modifiers);
        }

        keysSincePoll.Clear();
        ReadDroppedFiles(input);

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
            || Raylib.GetTouchPointCount() > 0 || touches.HasFingers || Raylib.IsFileDropped();
    }

    /// <summary>
    /// A modifier counts for a key when it is down now, was down when the keys were last taken, or was pressed
    /// before the key since then: a quick Ctrl+Z may be over, Ctrl released too, by the time the window is polled.
    /// </summary>
    private void TakeKeys()
    {
        var modifiers = HeldModifiers() | modifiersAtLastRead;
        modifiersAtLastRead = HeldModifiers();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue(key, out var known))
            {
                keysSincePoll.Add((known, modifiers));
            }
            else
            {
                modifiers |= ModifierOf(key);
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

    private static KeyModifiers HeldModifiers()
    {
        var held = KeyModifiers.None;
        foreach (var (key, modifier) in ModifierKeys)
        {
            if (Raylib.IsKeyDown(key))
            {
                held |= modifier;
            }
        }

        return held;
    }

    private static KeyModifiers ModifierOf(KeyboardKey key)
    {
        foreach (var (modifierKey, modifier) in ModifierKeys)
        {
            if (modifierKey == key)
            {
                return modifier;
            }
        }

        return KeyModifiers.None;
    }

    private static unsafe void ReadDroppedFiles(InputState input)
    {
        if (!Raylib.IsFileDropped())
        {
            return;
        }

        var dropped = Raylib.LoadDroppedFiles();
        try
        {
            var paths = new List<string>((int)dropped.Count);
            for (var i = 0; i < dropped.Count; i++)
            {
                if (Marshal.PtrToStringUTF8((nint)dropped.Paths[i]) is { Length: > 0 } path)
                {
                    paths.Add(path);
                }
            }

            input.DropFiles(paths);
        }
        finally
        {
            Raylib.UnloadDroppedFiles(dropped);
        }
    }

    public void Dispose() => mouseButtons?.Dispose();
}
