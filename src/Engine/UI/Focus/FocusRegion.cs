namespace Vesk.Engine;

/// <summary>
/// Marks a row of controls for the focus: Tab moves from one region to the next, the arrows move within one. Buttons
/// under no region belong to their canvas's region.
/// </summary>
public sealed class FocusRegion : Component;
