/*
 * Runs a component's hooks for the scene and turns what escapes them into log lines. The scene
 * sets the component's state first and then calls Run, so a hook that throws leaves that state in
 * place. RoutineScheduler reports a failed routine step through the same ReportEscaped.
 */
namespace Vesk.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, bool> FrameOverrides = [];

    /// <summary>Whether this class overrides <see cref="OnFrame"/>; only those are put on the frame list.</summary>
    internal bool HasFrameHook
    {
        get
        {
            var type = GetType();
            lock (FrameOverrides)
            {
                if (!FrameOverrides.TryGetValue(type, out var has))
                {
                    // The lookup yields the most derived OnFrame, so its declaring type is
                    // Component only when no class below overrides it.
                    var method = type.GetMethod(nameof(OnFrame), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
                    has = method.DeclaringType != typeof(Component);
                    FrameOverrides[type] = has;
                }

                return has;
            }
        }
    }

    /// <summary>Calls one hook; an exception that escapes it is logged and ends only this call.</summary>
    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: OnWake(); break;
                case Hook.BecameActive: OnBecameActive(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.BecameInactive: OnBecameInactive(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception e)
        {
            ReportEscaped(e, "On" + hook);
        }
    }

    /// <summary>
    /// Outside a scene the message is dropped; hooks run by DestroyNow still reach the log, as the
    /// object leaves its scene after them.
    /// </summary>
    internal void ReportEscaped(Exception e, string where) =>
        Scene?.Runtime.Log.Error($"{e.GetType().Name} in {GetType().Name}.{where} on object {Owner.Name}: {e.Message}");
}

/// <summary>
/// Member names end up in the log: "On" and Wake give "OnWake".
/// </summary>
internal enum Hook
{
    Wake,
    BecameActive,
    FirstFrame,
    Frame,
    BecameInactive,
    Destroyed,
}
