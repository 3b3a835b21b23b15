namespace Vesk.Engine;

/// <summary>
/// One property animation of an <see cref="Animator"/>, in scene data. When <see cref="parameter"/> turns true it
/// runs from <see cref="from"/> to <see cref="to"/> over <see cref="duration"/> game seconds, then holds (or starts
/// over, when looping); when it turns false the property goes back to <see cref="from"/>. Without a parameter it
/// runs from the start.
/// </summary>
public sealed class BoolAnimation
{
    /// <summary>The boolean that switches it; empty: always on.</summary>
    public string parameter = "";

    public AnimatedProperty property;

    public float from;

    public float to = 1f;

    public float duration = 1f;

    public bool loop;

    /// <summary>A one-shot that has run to its end hides the animator's object.</summary>
    public bool deactivateWhenDone;

    internal float ValueAt(float elapsed)
    {
        var t = duration > 0 ? elapsed / duration : 1f;
        t = loop ? t - MathF.Floor(t) : Math.Min(t, 1f);
        return from + ((to - from) * t);
    }
}
