using System.Numerics;

namespace Vesk.Engine;

/// <summary>One finger on the screen; positions are screen pixels, y growing downwards from the top-left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
