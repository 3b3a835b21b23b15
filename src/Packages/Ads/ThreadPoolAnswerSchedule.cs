using System.Diagnostics;

namespace Vesk.Packages.Ads;

/// <summary>
/// Answers the way a real network does: on thread-pool threads, after their latency on the wall clock. One
/// answer runs at a time, in the order they fall due, so an ad's events never overtake each other.
/// </summary>
internal sealed class ThreadPoolAnswerSchedule : IAnswerSchedule
{
    // Timers fire in whole milliseconds: an answer due within one counts as due.
    private const double TimerGrain = 0.001;

    private readonly Stopwatch wallClock = Stopwatch.StartNew();
    private readonly PriorityQueue<Action, (double Due, long Order)> pending = new();
    private readonly object gate = new();
    private readonly object runner = new();
    private readonly Action<Exception> report;
    private readonly Timer timer;
    private long order;
    private bool disposed;

    public ThreadPoolAnswerSchedule(Action<Exception> report)
    {
        this.report = report;
        timer = new Timer(_ => RunDue(), null, Timeout.Infinite, Timeout.Infinite);
    }

    private double Now => wallClock.Elapsed.TotalSeconds;

    public void After(float seconds, Action answer)
    {
        lock (gate)
        {
            if (disposed)
            {
                return;
            }

            pending.Enqueue(answer, (Now + Math.Max(0f, seconds), order++));
            ArmForNext();
        }
    }

    public void FrameStarted()
    {
    }

    private void RunDue()
    {
        // A timer tick may start while another runs; the second waits, so answers keep their order.
        lock (runner)
        {
            while (TakeDue() is { } answer)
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

        lock (gate)
        {
            ArmForNext();
        }
    }

    private Action? TakeDue()
    {
        lock (gate)
        {
            return !disposed && pending.TryPeek(out _, out var at) && at.Due <= Now + TimerGrain ? pending.Dequeue() : null;
        }
    }

    private void ArmForNext()
    {
        if (!disposed && pending.TryPeek(out _, out var at))
        {
            timer.Change(TimeSpan.FromSeconds(Math.Max(0, at.Due - Now)), Timeout.InfiniteTimeSpan);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            pending.Clear();
            timer.Dispose();
        }
    }
}
