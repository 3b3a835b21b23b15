namespace Vesk.Engine;

/// <summary>The platform the game reports as running on; the phones are simulated on the desktop.</summary>
public enum RuntimePlatform
{
    Desktop,
    Android,
    IPhone,
}
