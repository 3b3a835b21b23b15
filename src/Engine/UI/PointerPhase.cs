namespace Vesk.Engine;

/// <summary>What the followed pointer did this frame.</summary>
internal enum PointerPhase
{
    None,
    Down,
    Held,
    Up,
    Cancelled,
}
