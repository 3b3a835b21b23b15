/*
 * Sets up a scene doing one particular thing and asks FramePacer how many seconds the host may
 * rest before the next frame. The main theory takes its rows from Scenes, and Build turns each
 * row's name into a scene, so the strings in the two must match. Positive infinity means that
 * nothing in the scene calls for a frame at any known time. The other tests cover a changed
 * picture, a wake from another thread and the stepping of polling routines.
 */
namespace Vesk.Engine.Tests;

/// <summary>How long a host may rest after a frame, decided from what the scene is doing.</summary>
public sealed class FramePacerTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly FramePacer pacer;

    public FramePacerTests()
    {
        pacer = new FramePacer(host.Runtime);
    }

    /// <summary>
    /// Waits are in real seconds, so 3 game seconds at half speed become 3 / 0.5 = 6, and with time
    /// stopped a game wait never ends. An ended animation still gets the hook poll interval, not
    /// infinity.
    /// </summary>
    public static TheoryData<string, double> Scenes => new()
    {
        { "nothing", double.PositiveInfinity },
        { "an every-frame hook", FramePacer.HookPollInterval },
        { "a routine waiting a frame", FramePacer.FrameInterval },
        { "a routine polling", FramePacer.HookPollInterval },
        { "a routine waiting 2 real seconds", 2 },
        { "a routine waiting 3 game seconds at half speed", 6 },
        { "a routine waiting game seconds with time stopped", double.PositiveInfinity },
        { "a playing animation", FramePacer.FrameInterval },
        { "an animation that has ended", FramePacer.HookPollInterval },
        { "a frame asked for in 4 seconds", 4 },
        { "a quick click's release waiting its frame", FramePacer.FrameInterval },
        { "a failed save waiting to be tried again", 1 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_resting_host_waits_for_what_the_scene_is_doing(string what, double seconds)
    {
        host.Step(2);
        Build(what);

        // The last argument is a precision of three decimals.
        Assert.Equal(seconds, pacer.SecondsToNextFrame(pictureChanged: false), 3);
    }

    [Fact]
    public void A_frame_that_changed_the_picture_is_followed_by_the_next_at_the_normal_pace()
    {
        host.Step();

        // The scene is empty and would otherwise let the host rest for ever, so the short wait
        // comes from pictureChanged alone.
        Assert.Equal(FramePacer.FrameInterval, pacer.SecondsToNextFrame(pictureChanged: true));
    }

    [Fact]
    public async Task A_wake_from_another_thread_ends_the_rest_and_brings_the_next_frame()
    {
        var wokenHost = new ManualResetEventSlim();
        // The callback only sets an event, which shows that Wake reached the host even though it
        // was called on a pool thread.
        host.Runtime.Frames.WakeHost = wokenHost.Set;
        host.Step();

        await Task.Run(host.Runtime.Frames.Wake);

        // Read before the next step, because that frame uses up the wake; afterwards the empty
        // scene gives infinity again.
        var afterWake = pacer.SecondsToNextFrame(pictureChanged: false);
        host.Step();

        Assert.True(wokenHost.IsSet);
        Assert.Equal(FramePacer.FrameInterval, afterWake);
        Assert.Equal(double.PositiveInfinity, pacer.SecondsToNextFrame(pictureChanged: false));
    }

    [Fact]
    public void A_polling_routine_steps_in_every_frame_that_runs()
    {
        var poller = host.Scene.CreateObject("poller").AddComponent<Poller>();
        host.Step();
        // Steps taken while the poller started up are subtracted, leaving one for each of the five
        // frames.
        var before = poller.Steps;

        host.Step(5);

        Assert.Equal(5, poller.Steps - before);
    }

    public void Dispose() => host.Dispose();

    /// <summary>Sets the scene up, ending with a frame just run.</summary>
    private void Build(string what)
    {
        var obj = host.Scene.CreateObject(what);
        // A name with no case, such as "nothing", leaves just the empty object made above.
        switch (what)
        {
            case "an every-frame hook":
                obj.AddComponent<FrameCounter>();
                host.Step();
                break;
            case "a routine waiting a frame":
                StartWaiting(obj, Wait.NextFrame);
                break;
            case "a routine polling":
                StartWaiting(obj, Wait.Poll);
                break;
            case "a routine waiting 2 real seconds":
                StartWaiting(obj, Wait.RealSeconds(2));
                break;
            case "a routine waiting 3 game seconds at half speed":
                host.Runtime.Clock.TimeScale = 0.5f;
                StartWaiting(obj, Wait.Seconds(3));
                break;
            case "a routine waiting game seconds with time stopped":
                host.Runtime.Clock.TimeScale = 0;
                StartWaiting(obj, Wait.Seconds(1));
                break;
            case "a playing animation" or "an animation that has ended":
                var animator = obj.AddComponent<Animator>();
                // After the two steps below, the 10 s animation is still running while the 0.01 s
                // one is over.
                animator.animations = [new BoolAnimation { property = AnimatedProperty.Scale, duration = what == "a playing animation" ? 10 : 0.01f }];
                host.Step(2);
                break;
            case "a frame asked for in 4 seconds":
                // RequestFrameAt takes a moment on the real-time clock, not a span, hence now plus
                // 4.
                host.Runtime.Frames.RequestFrameAt(host.Runtime.Clock.RealTimeSeconds + 4);
                break;
            case "a failed save waiting to be tried again":
                // A folder standing where the preferences file belongs makes the save fail in the
                // step below, which leaves a retry pending.
                Directory.CreateDirectory(Path.Combine(host.DataPath, RuntimeOptions.PreferencesFileName));
                host.Runtime.Preferences.SetInt("tries", 1);
                host.Step();
                break;
            case "a quick click's release waiting its frame":
                // Both reports arrive before one frame. That frame shows the press, and the
                // release is kept for the next, so the host must not rest long.
                host.Runtime.Input.SetMouseButton(held: true);
                host.Runtime.Input.SetMouseButton(held: false);
                host.Step();
                break;
        }
    }

    /// <summary>A routine started by a component that has had its first frame, so only the routine's wait counts.</summary>
    private void StartWaiting(SceneObject obj, Wait wait)
    {
        var waiter = obj.AddComponent<Waiter>();
        host.Step();
        waiter.Start(wait);
    }

    /// <summary>
    /// Inside this class the name hides the public FrameCounter of the same namespace. Its OnFrame
    /// override is what makes the scene one with an every-frame hook.
    /// </summary>
    private sealed class FrameCounter : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }

    private sealed class Poller : Component
    {
        public int Steps { get; private set; }

        protected override void OnWake() => StartRoutine(Poll());

        private IEnumerator<Wait> Poll()
        {
            while (true)
            {
                // Counted before the yield, so Steps grows by one each time the routine is
                // resumed.
                Steps++;
                yield return Wait.Poll;
            }
        }
    }

    private sealed class Waiter : Component
    {
        public void Start(Wait wait) => StartRoutine(Steps(wait));

        private static IEnumerator<Wait> Steps(Wait wait)
        {
            yield return wait;
            // Keeps the routine alive after the first wait, so that it does not simply end.
            yield return Wait.RealSeconds(1000);
        }
    }
}
