using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// What the player did this frame. The host (or a test) fills it before each frame; game code only reads it.
/// Screen positions are pixels from the top-left corner.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> keysPressed = [];
    private readonly Queue<bool> laterButtonChanges = new();
    private bool reportedHeld;

    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    public Vector2 MousePosition { get; set; }

    public bool MousePressedThisFrame { get; private set; }

    public bool MouseHeld { get; private set; }

    public bool MouseReleasedThisFrame { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls the content up.</summary>
    public float WheelDelta { get; set; }

    public bool WasKeyPressed(Key key) => keysPressed.Contains(key);

    /// <summary>
    /// A button change the game has not seen yet: one that waits for a later frame, or, read between frames, one
    /// that the next frame will see.
    /// </summary>
    public bool HasUnseenChanges => laterButtonChanges.Count > 0 || MousePressedThisFrame || MouseReleasedThisFrame;

    /// <summary>
    /// Forgets the one-frame events after a frame: presses and releases, the wheel and keys; lifted fingers go,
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

    public void PressKey(Key key) => keysPressed.Add(key);

    public void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }
}
