/*
 * Opens the clothes list in a portrait and a landscape window and clicks the cue's arrow until the
 * cue goes away. By then the group row must be scrolled fully to its end.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests.Content;

/// <summary>The game's own scene tells that its group row scrolls, in the portrait and the landscape layout alike.</summary>
public sealed class OverflowCueContentTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_clothes_group_row_shows_its_cue_until_the_arrow_pages_to_its_end(int width, int height)
    {
        using var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, screenWidth: width, screenHeight: height);
        DrawnFrames(host);
        host.Scene.FindObject("Tab_list_clothes")!.GetComponent<Button>()!.Click();
        DrawnFrames(host);
        var cue = host.Scene.FindObject("GroupScroll")!.FindChild("MoreCue")!.FindChild("Cue")!;
        var shownAtStart = cue.ActiveSelf;

        // Five presses at most: a cue that never hides ends the loop and fails below instead of
        // hanging the test.
        for (var page = 0; page < 5 && cue.ActiveSelf; page++)
        {
            cue.FindChild("More")!.GetComponent<Button>()!.Click();
            DrawnFrames(host);
        }

        Assert.True(shownAtStart);
        Assert.False(cue.ActiveSelf);
        Assert.Equal(1f, host.Scene.FindObject("GroupScroll")!.GetComponent<ScrollRect>()!.horizontalNormalizedPosition);
    }

    /// <summary>
    /// Follows each step with a built draw list, as in a game that is really drawn; a bare step
    /// would leave that half of the frame out.
    /// </summary>
    private static void DrawnFrames(HeadlessHost host)
    {
        for (var i = 0; i < 2; i++)
        {
            host.Step();
            host.Runtime.BuildDrawList();
        }
    }
}
