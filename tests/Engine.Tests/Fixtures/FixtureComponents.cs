using Vesk.Engine;

namespace Vesk.Engine.Tests;

/// <summary>Writes every hook it gets to the scene's log, so a test can read the order of calls.</summary>
public class HookRecorder : Component
{
    public string label = "";

    protected override void OnWake() => Record("wake");

    protected override void OnBecameActive() => Record("active");

    protected override void OnFirstFrame() => Record("first");

    protected override void OnFrame() => Record("frame");

    protected override void OnBecameInactive() => Record("inactive");

    protected override void OnDestroyed() => Record("destroyed");

    private void Record(string hook) => Runtime.Log.Info($"{label}:{hook}");
}

/// <summary>Starts two routines on its first frame: one on the game clock, one on real time.</summary>
public sealed class RoutineStarter : HookRecorder
{
    public float gameSeconds = 1.5f;
    public float realSeconds = 1f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(WaitGame(), "game");
        StartRoutine(WaitReal(), "real");
    }

    private IEnumerator<Wait> WaitGame()
    {
        yield return Wait.Seconds(gameSeconds);
        Runtime.Log.Info($"game wait over at {Runtime.Clock.Time:0.000}");
    }

    private IEnumerator<Wait> WaitReal()
    {
        yield return Wait.RealSeconds(realSeconds);
        Runtime.Log.Info($"real wait over at {Runtime.Clock.RealTime:0.000}");
    }
}

/// <summary>Does nothing but count its frames; the benchmark's scripted object.</summary>
public sealed class FrameCounter : Component
{
    public int frames;

    protected override void OnFrame() => frames++;
}

public enum FixtureMode
{
    Off,
    On,
}

/// <summary>A field of every kind the file format fills.</summary>
public sealed class FieldKinds : Component
{
    public SceneObject? other;
    public HookRecorder? recorder;
    public List<int> numbers = [];
    public HookRecorder?[] recorders = [];
    public System.Numerics.Vector3 offset;
    public Color tint;
    public FixtureMode mode;
    public string title = "";
    [NotPersisted]
    public int runtimeOnly = 3;
    [Configured]
    private int secret = -1;

    public int Secret => secret;
}
