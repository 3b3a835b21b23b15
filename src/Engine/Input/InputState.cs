using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// What the player did this frame. The host (or a test) fills it before each frame; game code only reads it.
/// Screen positions are pixels from the top-left corner.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> touches = [];
    private readonly List<(Key Key, KeyModifiers Modifiers)> keysPressed = [];
    private readonly List<string> droppedFiles = [];
    private readonly Queue<bool> laterButtonChanges = new();
    private bool reportedHeld;

    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    public Vector2 MousePosition { get; set; }

    /// <summary>The mouse pointer is over the window, so what lies under it shows it (a phone's finger hovers nowhere).</summary>
    public bool MouseHovers { get; set; }

    public bool MousePressedThisFrame { get; private set; }

    public bool MouseHeld { get; private set; }

    public bool MouseReleasedThisFrame { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls the content up.</summary>
    public float WheelDelta { get; set; }

    /// <summary>The gamepads' buttons, sticks and triggers.</summary>
    public GamepadInput Gamepad { get; } = new();

    /// <summary>Files dropped onto the window this frame, as full paths, in the order they came.</summary>
    public IReadOnlyList<string> DroppedFiles => droppedFiles;

    /// <summary>Whether the key was pressed this frame, whatever modifiers were held.</summary>
    public bool WasKeyPressed(Key key)
    {
        foreach (var pressed in keysPressed)
        {
            if (pressed.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the key was pressed this frame with exactly these modifiers held (Ctrl+Z is not Ctrl+Shift+Z).</summary>
    public bool WasKeyPressed(Key key, KeyModifiers modifiers) => keysPressed.Contains((key, modifiers));

    /// <summary>
    /// A button change the game has not seen yet: one that waits for a later frame, or, read between frames, one
    /// that the next frame will see.
    /// </summary>
    public bool HasUnseenChanges => laterButtonChanges.Count > 0 || MousePressedThisFrame || MouseReleasedThisFrame;

    /// <summary>
    /// Forgets the one-frame events after a frame: presses and releases, the wheel, keys, gamepad presses and dropped files; lifted fingers go,
    /// the others stay down without moving until the host reports them again. A button change that waited for
    /// this frame's end comes next.
    /// </summary>
    public void EndFrame()
    {
        MousePressedThisFrame = false;
        MouseReleasedThisFrame = false;
        if (laterButtonChanges.TryDequeue(out var held))
        {
            ApplyMouseButton(held);
        }

        WheelDelta = 0;
        keysPressed.Clear();
        droppedFiles.Clear();
        Gamepad.EndFrame();
        touches.RemoveAll(t => t.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        }
    }

    /// <summary>
    /// Reports the primary button's state. The game sees at most one change of it per frame: a change reported
    /// in a frame that already has one waits for the next, so a press and release that reach the host within one
    /// frame are a press in this frame and a release in the next. Reporting the state it already has changes nothing.
    /// </summary>
    public void SetMouseButton(bool held)
    {
        if (held == reportedHeld)
        {
            return;
        }

        reportedHeld = held;
        if (MousePressedThisFrame || MouseReleasedThisFrame)
        {
            laterButtonChanges.Enqueue(held);
        }
        else
        {
            ApplyMouseButton(held);
        }
    }

    private void ApplyMouseButton(bool held)
    {
        MousePressedThisFrame |= held;
        MouseReleasedThisFrame |= !held;
        MouseHeld = held;
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => keysPressed.Add((key, modifiers));

    public void DropFiles(IEnumerable<string> paths) => droppedFiles.AddRange(paths);

    public void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }
}
