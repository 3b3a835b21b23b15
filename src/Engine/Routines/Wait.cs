namespace Vesk.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount, Routine? other)
    {
        Kind = kind;
        Amount = amount;
        Other = other;
    }

    /// <summary>Resume in the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>
    /// Resume in the next frame, for a routine that only watches state which changes in frames the game runs anyway
    /// (an SDK's answer handed over through the dispatcher, a button's press): a resting host need not run frames for
    /// it, and comes back within <see cref="FramePacer.HookPollInterval"/> as it does for every-frame hooks.
    /// </summary>
    public static Wait Poll => new(WaitKind.Poll, 0, null);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal Routine? Other { get; }

    /// <summary>Resume once this many seconds of game clock (scaled) have passed.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds, seconds, null);

    /// <summary>Resume once this many seconds of real time (unscaled) have passed.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds, null);

    /// <summary>Resume when another routine has finished.</summary>
    public static Wait For(Routine other) => new(WaitKind.Routine, 0, other);
}

internal enum WaitKind
{
    NextFrame,
    Poll,
    GameSeconds,
    RealSeconds,
    Routine,
}
