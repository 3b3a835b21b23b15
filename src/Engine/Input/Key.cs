namespace Vesk.Engine;

/// <summary>The keys the game reacts to.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    S,
    P,
    M,
    F12,
    T,
    Y,
    Z,
    C,
    V,
}
