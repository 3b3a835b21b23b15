namespace Vesk.Engine;

/// <summary>What an animation moves on the animator's own object.</summary>
public enum AnimatedProperty
{
    /// <summary>The object's uniform scale (x and y), which its children follow.</summary>
    Scale,

    /// <summary>The opacity of the object's rectangle and everything below it.</summary>
    Alpha,

    /// <summary>The turn, in degrees clockwise, of the object's own picture.</summary>
    Rotation,
}
