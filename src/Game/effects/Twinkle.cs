using System.Numerics;
using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Makes a world sprite twinkle: it grows in when it appears, then its size (around the size it was placed at) and
/// its opacity swing gently on the game clock, each twinkle at its own <see cref="phase"/> of the swing so a sky of
/// them never pulses as one. A slow, soft twinkle may move in steps (<see cref="stepsPerSecond"/>): between two
/// steps its sprite stays exactly as it is, so the window redraws it only at each step.
/// </summary>
[RequiredCompanions(typeof(SpriteRenderer))]
public sealed class Twinkle : CheckedBehaviour
{
    public float periodSec = 1.2f;
    [CanBeZero]
    public float phase;
    public float minScale = 0.8f;
    public float maxScale = 1.1f;
    public float minAlpha = 0.55f;
    [CanBeZero]
    public float appearSec = 0.3f;

    /// <summary>Steps a second on the game clock at which the swing is sampled; 0: every frame.</summary>
    [CanBeZero]
    public float stepsPerSecond;

    [AutoLink]
    private SpriteRenderer? picture;
    private float appearedAt;
    private Vector3 restScale = Vector3.One;

    protected override void OnAwake() => restScale = Owner.LocalScale;

    protected override void OnBecameActive() => appearedAt = Runtime.Clock.Time;

    protected override void OnFrame()
    {
        var clock = Stepped(Runtime.Clock.Time);
        var swing = 0.5f + (0.5f * MathF.Sin(2 * MathF.PI * ((clock / periodSec) + phase)));
        var growth = appearSec > 0 ? Math.Clamp((clock - appearedAt) / appearSec, 0f, 1f) : 1f;
        var scale = (minScale + ((maxScale - minScale) * swing)) * growth;
        Owner.LocalScale = restScale * new Vector3(scale, scale, 1);
        if (picture is not null)
        {
            picture.color = picture.color with { A = minAlpha + ((1 - minAlpha) * swing) };
        }
    }

    /// <summary>The game clock at the last step; a resting host is asked for a frame at the next one.</summary>
    private float Stepped(float clock)
    {
        if (stepsPerSecond <= 0)
        {
            return clock;
        }

        var step = MathF.Floor(clock * stepsPerSecond);
        var scale = Runtime.Clock.TimeScale;
        if (scale > 0)
        {
            var untilNext = ((step + 1) / stepsPerSecond) - clock;
            Runtime.Frames.RequestFrameAt(Runtime.Clock.RealTimeSeconds + (untilNext / scale));
        }

        return step / stepsPerSecond;
    }
}
