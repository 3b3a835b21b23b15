namespace Vesk.Engine;

/// <summary>On a button the focus passes over: a hidden spot that is no control of the game.</summary>
public sealed class FocusSkip : Component;
