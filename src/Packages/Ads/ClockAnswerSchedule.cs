using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>
/// Answers on the runtime's own clock (real time, unaffected by the time scale): at the start of the first frame
/// at or after their latency, on the main thread. Tests step the clock and see each answer land in a known frame.
/// An answer given while answers run waits for the next frame.
/// </summary>
internal sealed class ClockAnswerSchedule(Clock clock, Action<Exception> report) : IAnswerSchedule
{
    // Float clock steps add up to a hair under the latency.
    private const float Tolerance = 1e-4f;

    private readonly PriorityQueue<Action, (double Due, long Order)> pending = new();
    private readonly object gate = new();
    private long order;

    public void After(float seconds, Action answer)
    {
        lock (gate)
        {
            pending.Enqueue(answer, (clock.RealTime + Math.Max(0f, seconds), order++));
        }
    }

    public void FrameStarted()
    {
        long givenBefore;
        lock (gate)
        {
            givenBefore = order;
        }

        while (TakeDue(givenBefore) is { } answer)
        {
            try
            {
                answer();
            }
            catch (Exception e)
            {
                report(e);
            }
        }
    }

    private Action? TakeDue(long givenBefore)
    {
        lock (gate)
        {
            return pending.TryPeek(out var answer, out var at) && at.Due <= clock.RealTime + Tolerance && at.Order < givenBefore
                ? pending.Dequeue()
                : null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            pending.Clear();
        }
    }
}
