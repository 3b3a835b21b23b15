namespace Vesk.Engine;

/// <summary>
/// The game's clocks. Only the host (or a test) advances them, once per frame; nothing here reads the wall clock.
/// </summary>
public sealed class Clock
{
    private double time;
    private double realTime;

    /// <summary>Scaled seconds since the game started.</summary>
    public float Time => (float)time;

    /// <summary>Scaled duration of the last frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds since the game started.</summary>
    public float RealTime => (float)realTime;

    /// <summary><see cref="RealTime"/> at full precision, for timers that must not drift over a long session.</summary>
    public double RealTimeSeconds => realTime;

    internal double TimeSeconds => time;

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames begun so far; 0 before the first frame.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float realDeltaSeconds)
    {
        var real = Math.Max(0f, realDeltaSeconds);
        UnscaledDeltaTime = real;
        DeltaTime = real * Math.Max(0f, TimeScale);
        realTime += real;
        time += DeltaTime;
        FrameCount++;
    }
}
