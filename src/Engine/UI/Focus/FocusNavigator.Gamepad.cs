using System.Numerics;

namespace Vesk.Engine;

public sealed partial class FocusNavigator
{
    /// <summary>Held this long, a direction moves again, then every <see cref="RepeatInterval"/> (real seconds).</summary>
    public const float RepeatDelay = 0.4f;

    public const float RepeatInterval = 0.12f;

    /// <summary>How far the stick must lean before it counts as a direction.</summary>
    private const float StickLean = 0.5f;

    private static readonly (GamepadButton Button, Vector2 Direction)[] DPad =
    [
        (GamepadButton.DPadUp, -Vector2.UnitY), (GamepadButton.DPadDown, Vector2.UnitY),
        (GamepadButton.DPadLeft, -Vector2.UnitX), (GamepadButton.DPadRight, Vector2.UnitX),
    ];

    private Vector2 heldDirection;
    private double nextRepeat;

    /// <summary>The D-pad and the left stick move (repeating on hold), A presses, B closes the dialog or goes back to the first region.</summary>
    private void FollowGamepad(GamepadInput pad)
    {
        var now = runtime.Clock.RealTimeSeconds;
        var held = HeldDirection(pad);
        var pressed = DPad.Where(d => pad.WasPressed(d.Button)).Select(d => d.Direction).ToList();
        foreach (var direction in pressed)
        {
            Move(direction);
        }

        if (pressed.Count > 0 || held != heldDirection)
        {
            if (pressed.Count == 0 && held != Vector2.Zero)
            {
                Move(held);
            }

            heldDirection = held;
            nextRepeat = now + RepeatDelay;
        }
        else if (held != Vector2.Zero && now >= nextRepeat)
        {
            Move(held);
            nextRepeat = now + RepeatInterval;
        }

        if (held != Vector2.Zero)
        {
            // A held stick sends no events: the host must still wake for the repeat.
            runtime.Frames.RequestFrameAt(nextRepeat);
        }

        if (pad.WasPressed(GamepadButton.South))
        {
            Press();
        }

        if (pad.WasPressed(GamepadButton.East) && !ui.DismissTopModal())
        {
            RingShown = true;
            SetFocus(Regions() is [[var first, ..], ..] ? first : null);
        }
    }

    /// <summary>The direction held now: the D-pad, else the stick leaning past half way along its stronger axis.</summary>
    private static Vector2 HeldDirection(GamepadInput pad)
    {
        foreach (var (button, direction) in DPad)
        {
            if (pad.IsHeld(button))
            {
                return direction;
            }
        }

        var stick = pad.LeftStick;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickLean)
        {
            return Vector2.Zero;
        }

        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0) : new Vector2(0, MathF.Sign(stick.Y));
    }
}
