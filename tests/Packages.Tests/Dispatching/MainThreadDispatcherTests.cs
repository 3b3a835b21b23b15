/*
 * Checks the queue that carries actions from any thread to the thread stepping the host. Actions
 * are enqueued through the dispatcher of the fixture's runtime and run when the test calls Step,
 * so the test thread plays the main thread. The cases cover waking an idle host, many threads
 * enqueuing at once, and actions that throw or enqueue further work.
 */
using Vesk.Engine;

namespace Vesk.Packages.Tests.Dispatching;

/// <summary>Work handed to the main thread: never lost, never reordered, one failure doesn't stop the rest.</summary>
public sealed class MainThreadDispatcherTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost(Path.GetTempPath()).WithPackages();

    private MainThreadDispatcher Dispatcher => MainThreadDispatcher.Of(host.Runtime);

    [Fact]
    public async Task Work_queued_from_another_thread_wakes_a_resting_host_for_the_next_frame()
    {
        var dispatcher = Dispatcher;
        var pacer = new FramePacer(host.Runtime);
        var woken = 0;
        host.Runtime.Frames.WakeHost = () => Interlocked.Increment(ref woken);
        host.Step();
        var restingFor = pacer.SecondsToNextFrame(pictureChanged: false);

        // The action is empty because the test is about the wake-up: one call to WakeHost, and a
        // wait that drops from infinity to one frame interval.
        await Task.Run(() => dispatcher.Enqueue(() => { }));

        Assert.Equal(double.PositiveInfinity, restingFor);
        Assert.Equal(1, woken);
        Assert.Equal(FramePacer.FrameInterval, pacer.SecondsToNextFrame(pictureChanged: false));
    }

    [Fact]
    public void Eight_threads_enqueuing_ten_thousand_actions_each_run_once_on_the_main_thread_in_each_threads_order()
    {
        const int threads = 8, perThread = 10_000;
        var mainThread = Environment.CurrentManagedThreadId;
        var dispatcher = Dispatcher;
        // A plain list without a lock is enough, as the actions that add to it run inside Step on
        // this thread. The RanOn check below would expose any that didn't.
        var seen = new List<(int Thread, int Index, int RanOn)>();
        // Holds the workers until all eight have arrived, so that they compete for the queue from
        // the first action.
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            start.SignalAndWait();
            for (var i = 0; i < perThread; i++)
            {
                // The closures would share the loop variable and could read a later value of i, so
                // each captures its own copy.
                var index = i;
                dispatcher.Enqueue(() => seen.Add((t, index, Environment.CurrentManagedThreadId)));
            }
        })).ToList();

        workers.ForEach(w => w.Start());
        while (workers.Any(w => w.IsAlive))
        {
            host.Step();
        }

        // A worker may enqueue after the loop's last step has emptied the queue and then end, so
        // one more step picks up the remainder.
        host.Step();

        Assert.Equal(threads * perThread, seen.Count);
        Assert.All(seen, s => Assert.Equal(mainThread, s.RanOn));
        foreach (var group in seen.GroupBy(s => s.Thread))
        {
            // Order is promised within a thread, not between threads, so each thread's indexes
            // must read 0 to 9,999 while the groups may interleave.
            Assert.Equal(Enumerable.Range(0, perThread), group.Select(s => s.Index));
        }
    }

    [Fact]
    public void A_throwing_action_is_logged_and_the_next_ones_still_run_and_work_queued_while_running_waits_a_frame()
    {
        var ran = new List<string>();
        Dispatcher.Enqueue(() => ran.Add("first"));
        Dispatcher.Enqueue(() => throw new InvalidOperationException("boom"));
        // The inner action joins the queue while it is being worked off. It is missing from the
        // copy taken after one frame and appears after the second step.
        Dispatcher.Enqueue(() => Dispatcher.Enqueue(() => ran.Add("queued while running")));
        Dispatcher.Enqueue(() => ran.Add("last"));

        host.Step();
        var afterOneFrame = ran.ToList();
        host.Step();

        Assert.Equal(["first", "last"], afterOneFrame);
        Assert.Equal(["first", "last", "queued while running"], ran);
        Assert.Equal(["InvalidOperationException in an action queued for the main thread: boom"], host.Errors);
    }

    public void Dispose() => host.Dispose();
}
