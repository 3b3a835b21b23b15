/*
 * Drives the time-based animations of one object from two entry points that share the same
 * per-index state. SetBool stores the parameter, rewinds the animations bound to it and requests a
 * frame; OnFrame then advances the running ones and requests another frame for as long as one
 * runs. Both call EnsureState first, since either may come before the other, and both write
 * through Apply. When two animations move the same property, the later one in the array wins.
 */
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// Plays small property animations (scale, opacity, rotation) on its own object, switched by boolean parameters:
/// each of <see cref="animations"/> runs while its parameter is true and rests at its start value while it is false.
/// An animation without a parameter runs from the start. Time is the game clock.
/// </summary>
public sealed class Animator : Component
{
    public BoolAnimation[] animations = [];

    private readonly Dictionary<string, bool> parameters = new(StringComparer.Ordinal);
    /// <summary>
    /// Seconds played, index for index with animations; running is sized alongside it.
    /// </summary>
    private float[] elapsed = [];
    private bool[] running = [];
    private HashSet<string>? reportedUnknown;
    private bool reportedNoRect;

    public bool GetBool(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Sets a parameter; a change starts (true) or resets (false) the animations it switches.</summary>
    public void SetBool(string name, bool value)
    {
        // The first call for a name counts as a change even when the value is false, so the start
        // values get written; repeating a value does not restart anything.
        var changed = parameters.GetValueOrDefault(name) != value || !parameters.ContainsKey(name);
        parameters[name] = value;
        EnsureState();
        var used = false;
        for (var i = 0; i < animations.Length; i++)
        {
            if (animations[i] is not { } animation || animation.parameter != name)
            {
                continue;
            }

            used = true;
            if (changed)
            {
                elapsed[i] = 0;
                running[i] = value;
                // Written for both values, so a switch to false shows the start value although
                // OnFrame skips the animation from then on.
                Apply(animation.property, animation.from);
                Runtime.Frames.RequestNextFrame();
            }
        }

        if (!used && (reportedUnknown ??= []).Add(name))
        {
            Runtime.Log.Warning($"Animator on {Owner.Name}: no animation uses the parameter '{name}'");
        }
    }

    protected override void OnFrame()
    {
        EnsureState();
        var dt = Runtime.Clock.DeltaTime;
        for (var i = 0; i < animations.Length; i++)
        {
            if (!running[i] || animations[i] is not { } animation)
            {
                continue;
            }

            Runtime.Frames.RequestNextFrame();
            elapsed[i] += dt;
            Apply(animation.property, animation.ValueAt(elapsed[i]));
            // The value is applied before this check and ValueAt caps at the end: with duration
            // 0.5 and steps of 0.2, elapsed reaches 0.6 and the end value is written before
            // running is cleared.
            if (!animation.loop && elapsed[i] >= animation.duration)
            {
                running[i] = false;
                if (animation.deactivateWhenDone)
                {
                    Owner.SetActive(false);
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Only a changed array length rebuilds the state, which drops all progress and leaves running
    /// just the animations without a parameter.
    /// </summary>
    private void EnsureState()
    {
        if (elapsed.Length == animations.Length)
        {
            return;
        }

        elapsed = new float[animations.Length];
        running = new bool[animations.Length];
        for (var i = 0; i < animations.Length; i++)
        {
            running[i] = animations[i] is { parameter.Length: 0 };
        }
    }

    private void Apply(AnimatedProperty property, float value)
    {
        // Scale comes first because it needs no RectTransform; the other properties do.
        if (property == AnimatedProperty.Scale)
        {
            Owner.LocalScale = new Vector3(value, value, Owner.LocalScale.Z);
            return;
        }

        if (GetComponent<RectTransform>() is not { } rect)
        {
            if (!reportedNoRect)
            {
                reportedNoRect = true;
                Runtime.Log.Error($"Animator on {Owner.Name}: {property} needs a RectTransform on the object; it is not animated");
            }

            return;
        }

        if (property == AnimatedProperty.Alpha)
        {
            rect.alpha = value;
        }
        else
        {
            rect.rotation = value;
        }
    }
}
