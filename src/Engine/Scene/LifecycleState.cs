namespace Vesk.Engine;

public enum LifecycleState
{
    /// <summary>Constructed and configured; its object has not been active yet.</summary>
    Created,

    /// <summary>Woken, but its object is inactive or the component is disabled.</summary>
    Inactive,

    /// <summary>Woken and running: it gets its first-frame and every-frame calls.</summary>
    Active,

    /// <summary>Destroyed at the end of a frame; no further calls.</summary>
    Destroyed,
}
