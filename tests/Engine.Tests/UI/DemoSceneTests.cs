/*
 * Loads the whole ui-demo scene, advances it and draws one frame, then looks for a sign of each
 * kind of control in the draw list and for problems in host.Errors.
 */
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class DemoSceneTests
{
    [Fact]
    public void The_demo_scene_loads_cleanly_and_draws_its_list_text_bar_and_spinner()
    {
        using var host = TestHost.WithScene("ui-demo");
        host.Advance(0.375f);

        var screen = host.Draw().Screen;

        Assert.Equal(40, host.Component<LayoutGroup>("Content").Owner.Children.Count);
        Assert.Contains(screen, d => d.Text == "scroll" && d.Color == new Color(1, 165 / 255f, 0));
        // The spinner: its angle depends on the 0.375 advanced above, so the two must change
        // together.
        Assert.Contains(screen, d => d.Kind == ScreenDrawKind.Quad && d.RotationDegrees is > 80 and < 100);
        Assert.Contains(screen, d => d.Text == "65%");
        Assert.Empty(host.Errors);
    }
}
