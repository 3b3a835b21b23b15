using Vesk.Engine;

namespace Vesk;

/// <summary>
/// The running game for the game's class-wide parts (settings, sound, the ad facade), which live for the whole
/// process. A host attaches its runtime once at start; class-wide state read from one runtime starts afresh when
/// another is attached (each test attaches its own).
/// </summary>
public static class GameServices
{
    private static Runtime? runtime;

    public static Runtime Runtime => runtime ?? throw new InvalidOperationException("No game runtime is attached yet");

    public static bool IsAttached => runtime is not null;

    public static void Attach(Runtime running)
    {
        runtime = running;
    }
}
