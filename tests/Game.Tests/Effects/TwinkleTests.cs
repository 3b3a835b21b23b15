using System.Numerics;
using Vesk.Engine;

namespace Vesk.Game.Tests.Effects;

/// <summary>
/// A twinkle that moves in steps: between steps its sprite stays exactly as it is, at each step it takes the size and
/// opacity an every-frame twinkle of the same swing has at that moment, and a resting host is asked for that frame.
/// </summary>
public sealed class TwinkleTests : IDisposable
{
    // Frames of 1/64 s land exactly on the steps, sixteen a second.
    private const float FrameTime = 1f / 64;
    private const int FramesPerStep = 4;
    private const int Steps = 12;

    private readonly HeadlessHost host = GameHost.WithFixtureScene("twinkles");

    [Fact]
    public void A_stepped_twinkle_holds_between_steps_and_matches_the_smooth_one_at_each_step()
    {
        var (smooth, stepped) = (Look("Smooth"), Look("Stepped"));
        host.Step(1, FrameTime);
        var held = stepped();
        var steps = 0;
        for (var frame = 2; frame <= (Steps * FramesPerStep) + 1; frame++)
        {
            host.Step(1, FrameTime);
            if (frame % FramesPerStep == 0)
            {
                Assert.Equal(smooth(), stepped());
                steps += stepped() != held ? 1 : 0;
                held = stepped();
            }
            else
            {
                Assert.Equal(held, stepped());
                Assert.NotEqual(smooth(), stepped());
            }
        }

        Assert.Equal(Steps, steps);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_resting_host_is_asked_for_the_frame_of_the_next_step()
    {
        host.Step(2, FrameTime);

        // Every-frame hooks alone would let it rest a tenth of a second, past the step 1/16 s in.
        Assert.Equal((1.0 / 16) - (2 * FrameTime), new FramePacer(host.Runtime).SecondsToNextFrame(pictureChanged: false), 6);
    }

    public void Dispose() => host.Dispose();

    /// <summary>What the draw list takes from a twinkle: its size and its opacity.</summary>
    private Func<(Vector3 Scale, float Alpha)> Look(string name)
    {
        var owner = host.Scene.FindObject(name)!;
        var picture = owner.GetComponent<SpriteRenderer>()!;
        return () => (owner.LocalScale, picture.color.A);
    }
}
