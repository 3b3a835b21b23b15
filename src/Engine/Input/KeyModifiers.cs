namespace Vesk.Engine;

/// <summary>The modifier keys held while a key was pressed.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
