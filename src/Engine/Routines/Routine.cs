namespace Vesk.Engine;

/// <summary>A running timed routine: an iterator stepped once per frame by its owner's scene.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        Owner = owner;
        Steps = steps;
        Name = name;
    }

    public Component Owner { get; }

    public string? Name { get; }

    public bool IsRunning { get; internal set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    internal Wait Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal long LastStepFrame { get; set; } = -1;
}
