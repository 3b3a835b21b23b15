/*
 * Checks animations driven by named bool parameters in the ui-animator fixture scene. A test sets
 * a parameter, advances the host's clock, then reads the object's transform, its active state or
 * the quads drawn for it.
 */
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class AnimatorTests
{
    [Fact]
    public void An_exit_animation_scales_down_and_fades_on_the_game_clock_then_hides_the_object()
    {
        using var host = TestHost.WithScene("ui-animator");
        host.Step();
        var animator = host.Component<Animator>("Lock");

        animator.SetBool("StarExit", true);
        host.Advance(0.25f);

        var lockObject = animator.Owner;
        // Compared to one decimal place, so the exit must be about half done after 0.25 seconds.
        // The further 0.3 seconds below take it past its end, which hides the object.
        Assert.Equal(0.5f, lockObject.LocalScale.X, 1);
        Assert.Equal(0.5f, lockObject.GetComponent<RectTransform>()!.alpha, 1);
        Assert.True(lockObject.ActiveSelf);

        host.Advance(0.3f);
        Assert.False(lockObject.ActiveSelf);
        Assert.True(animator.GetBool("StarExit"));
    }

    [Fact]
    public void Turning_the_parameter_off_puts_the_object_back_at_rest()
    {
        using var host = TestHost.WithScene("ui-animator");
        host.Step();
        var animator = host.Component<Animator>("Lock");
        animator.SetBool("StarExit", true);
        host.Advance(1f);

        animator.SetBool("StarExit", false);
        // The finished exit left the object inactive, so it must be switched on again before the
        // step that shows it at rest.
        animator.Owner.SetActive(true);
        host.Step();

        Assert.Equal(1f, animator.Owner.LocalScale.X);
        Assert.Equal(1f, animator.Owner.GetComponent<RectTransform>()!.alpha);
        Assert.Contains(host.Draw().Screen, d => d.Color.A == 1f && d.Destination.Width == 100);
    }

    /// <summary>
    /// The spinner makes one turn a second: 0.25 seconds is 90 degrees, and 1.5 seconds is 540,
    /// which wraps to 180.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 90f)]
    [InlineData(1.5f, 180f)]
    public void A_looping_spinner_turns_while_its_parameter_is_on_and_the_quad_carries_the_turn(float seconds, float degrees)
    {
        using var host = TestHost.WithScene("ui-animator");
        host.Step();
        host.Component<Animator>("Spinner").SetBool("inDownload", true);

        host.Advance(seconds);

        Assert.Equal(degrees, host.Component<RectTransform>("Spinner").rotation, 0);
        Assert.Contains(host.Draw().Screen, d => Math.Abs(d.RotationDegrees - degrees) < 1.5f);
    }

    [Fact]
    public void A_parameter_no_animation_uses_is_kept_and_warned_about_once()
    {
        using var host = TestHost.WithScene("ui-animator");
        var animator = host.Component<Animator>("Spinner");

        animator.SetBool("Nothing", true);
        animator.SetBool("Nothing", false);

        Assert.False(animator.GetBool("Nothing"));
        // Two calls with the unknown name must give one warning, while the value is still stored
        // and can be read back.
        Assert.Single(host.LogLines.Messages(LogLevel.Warning), m => m.Contains("'Nothing'", StringComparison.Ordinal));
    }
}
