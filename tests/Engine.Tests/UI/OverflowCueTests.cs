/*
 * Checks OverflowCue on the ui-panel scroll view: the cue object is active while content remains
 * below, and ScrollPage moves the content on. The test records the cue's state and the position of
 * Button 0 before the first page and after each one, then compares the two lists index by index.
 */
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class OverflowCueTests
{
    [Fact]
    public void The_cue_shows_while_content_lies_past_the_far_edge_and_each_page_moves_one_viewport_on()
    {
        using var host = TestHost.WithScene("ui-panel");
        var scroll = host.Component<ScrollRect>("ScrollView");
        // The cue is a separate object from the one carrying OverflowCue, so hiding it does not
        // deactivate the component that has to show it again.
        var cue = host.Scene.CreateObject("Cue", scroll.Owner);
        var overflow = host.Scene.CreateObject("MoreCue", scroll.Owner).AddComponent<OverflowCue>();
        (overflow.scroll, overflow.cue) = (scroll, cue);
        DrawnFrames(host);
        var viewport = host.Component<RectTransform>("Viewport").ScreenRect;

        var shown = new List<bool> { cue.ActiveSelf };
        var tops = new List<float> { host.CenterOf("Button 0").Y };
        for (var page = 0; page < 6; page++)
        {
            overflow.ScrollPage();
            DrawnFrames(host);
            shown.Add(cue.ActiveSelf);
            tops.Add(host.CenterOf("Button 0").Y);
        }

        Assert.True(shown[0]);
        Assert.False(shown[^1]);
        Assert.Equal(viewport.Height, tops[0] - tops[1], 2);
        Assert.Equal(0f, scroll.verticalNormalizedPosition);
        // The cue must go off on the very page that reaches the end: the first hidden index equals
        // the first index with the final position. Later pages therefore may not move the content
        // at all.
        Assert.Equal(shown.IndexOf(false), tops.IndexOf(tops[^1]));
    }

    /// <summary>Two frames as the window runs them: each one drawn, so the cue sees the last layout.</summary>
    private static void DrawnFrames(HeadlessHost host)
    {
        for (var i = 0; i < 2; i++)
        {
            host.Step();
            host.Draw();
        }
    }
}
