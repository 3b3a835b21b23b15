using Vesk.Engine;

namespace Vesk;

/// <summary>
/// The running game for the game's class-wide parts (settings, sound, the ad facade), which live for the whole
/// process. A host attaches its runtime once at start; tests attach theirs and so start the class-wide state afresh.
/// </summary>
public static class GameServices
{
    private static Runtime? runtime;

    /// <summary>Raised when a runtime is attached, so class-wide state can start afresh.</summary>
    public static event Action? Attached;

    public static Runtime Runtime => runtime ?? throw new InvalidOperationException("No game runtime is attached yet");

    public static bool IsAttached => runtime is not null;

    public static void Attach(Runtime running)
    {
        runtime = running;
        Attached?.Invoke();
    }
}
