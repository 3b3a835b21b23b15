namespace Vesk.Engine;

/// <summary>
/// When a failed save is tried again: after a second, then after twice the last pause, up to a minute, so a folder
/// that stays unwritable costs a try a minute rather than one a frame. Times are the runtime's real seconds.
/// </summary>
internal sealed class SaveRetry
{
    public const double FirstPauseSeconds = 1;
    public const double LongestPauseSeconds = 60;

    private double pause;
    private double nextTry;

    /// <summary>The last save failed and none has succeeded since.</summary>
    public bool IsFailing => pause > 0;

    public bool IsDue(double now) => now >= nextTry;

    /// <summary>The real time of the next try (0: at once).</summary>
    public double NextTry => nextTry;

    public void Failed(double now)
    {
        pause = IsFailing ? Math.Min(pause * 2, LongestPauseSeconds) : FirstPauseSeconds;
        nextTry = now + pause;
    }

    public void Succeeded()
    {
        pause = 0;
        nextTry = 0;
    }
}
