namespace Vesk.Engine;

public abstract partial class Component
{
    /// <summary>Starts a timed routine owned by this component; its first step runs now.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) =>
        Owner.Scene?.Routines.Start(this, steps, name)
        ?? throw new InvalidOperationException($"{GetType().Name} on {Owner.Name} can't run routines outside a scene");

    public void StopRoutine(Routine? routine) => Owner.Scene?.Routines.Stop(routine);

    public void StopRoutine(string name) => Owner.Scene?.Routines.Stop(this, name);

    public void StopAllRoutines() => Owner.Scene?.Routines.StopAll(this);
}
