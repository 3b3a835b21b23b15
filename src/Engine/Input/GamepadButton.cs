namespace Vesk.Engine;

/// <summary>A gamepad's buttons by where they sit (South is A on one make of pad and a cross on another).</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Back,
    Start,
    LeftShoulder,
    RightShoulder,
    LeftStick,
    RightStick,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
