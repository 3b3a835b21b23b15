namespace Vesk.Engine;

/// <summary>
/// Steps every running routine once per frame, after the every-frame hooks. A routine runs its first step
/// inside the call that starts it; it ends when its iterator ends, when it is stopped, or when its owner is
/// deactivated or destroyed.
/// </summary>
public sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> running = [];

    public int Count => running.Count(r => r.IsRunning);

    public Routine Start(Component owner, IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(owner, steps, name);
        running.Add(routine);
        Step(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine is { IsRunning: true })
        {
            Finish(routine);
        }
    }

    public void Stop(Component owner, string name)
    {
        foreach (var r in running.ToArray())
        {
            if (r.Owner == owner && r.Name == name && r.IsRunning)
            {
                Finish(r);
            }
        }
    }

    public void StopAll(Component owner)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Owner == owner)
            {
                Finish(running[i]);
            }
        }
    }

    /// <summary>
    /// The real time at which the earliest routine is due to step: now for one that waits a frame or for a routine
    /// that ended, a poll interval from now for one that polls; none for one that waits for a running routine (that routine's own wait decides) or for game
    /// seconds while the time scale stands at 0.
    /// </summary>
    internal double NextDueRealTime()
    {
        var now = clock.RealTimeSeconds;
        var due = double.PositiveInfinity;
        foreach (var r in running)
        {
            if (!r.IsRunning)
            {
                continue;
            }

            due = Math.Min(due, r.Waiting.Kind switch
            {
                WaitKind.NextFrame => now,
                WaitKind.Poll => now + FramePacer.HookPollInterval,
                WaitKind.RealSeconds => r.ResumeAt,
                WaitKind.GameSeconds => clock.TimeScale > 0 ? now + ((r.ResumeAt - clock.TimeSeconds) / clock.TimeScale) : double.PositiveInfinity,
                _ => r.Waiting.Other is { IsRunning: true } ? double.PositiveInfinity : now,
            });
        }

        return due;
    }

    internal void Advance()
    {
        // Routines started during this pass already ran their first step.
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            var r = running[i];
            if (r.IsRunning && r.LastStepFrame != clock.FrameCount && IsDue(r))
            {
                Step(r);
            }
        }

        running.RemoveAll(r => !r.IsRunning);
    }

    private bool IsDue(Routine r) => r.Waiting.Kind switch
    {
        WaitKind.GameSeconds => clock.Time >= r.ResumeAt,
        WaitKind.RealSeconds => clock.RealTime >= r.ResumeAt,
        WaitKind.Routine => r.Waiting.Other is not { IsRunning: true },
        _ => true,
    };

    private void Step(Routine r)
    {
        r.LastStepFrame = clock.FrameCount;
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e)
        {
            r.Owner.ReportEscaped(e, "routine " + (r.Name ?? "(unnamed)"));
            more = false;
        }

        if (!more || !r.IsRunning)
        {
            Finish(r);
            return;
        }

        var wait = r.Steps.Current;
        r.Waiting = wait;
        r.ResumeAt = wait.Kind switch
        {
            WaitKind.GameSeconds => clock.Time + wait.Amount,
            WaitKind.RealSeconds => clock.RealTime + wait.Amount,
            _ => 0,
        };
    }

    private static void Finish(Routine r)
    {
        if (!r.IsRunning)
        {
            return;
        }

        r.IsRunning = false;
        r.Steps.Dispose();
    }
}
