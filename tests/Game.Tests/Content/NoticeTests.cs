/*
 * Taps points of the world and a menu button, then reads the notice the player would see. A
 * refused tap must show the notice and no question, and an accepted tap the reverse. The
 * constructor lets the scene run for a moment before the first tap.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Game.Tests.Content;

/// <summary>The game's scene tells the player, for a moment, when a tap can't take something off or a page won't open.</summary>
public sealed class NoticeTests : IDisposable
{
    private readonly HeadlessHost host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);

    public NoticeTests()
    {
        host.Advance(1);
    }

    /// <summary>
    /// Inactive objects are searched too, so that the notice can be found and checked while it is
    /// hidden.
    /// </summary>
    private SceneObject NoticeObject => host.Scene.FindObject("Notice", includeInactive: true)!;

    private string NoticeText => NoticeObject.GetComponentInChildren<Text>(includeInactive: true)!.text;

    [Theory]
    [InlineData(0f, 3.2f, "the face, part of the skin")]
    [InlineData(-3.5f, -1f, "the backdrop beside her")]
    public void A_tap_on_what_cant_be_taken_off_shows_a_notice_that_goes_away(float x, float y, string what)
    {
        host.TapWorld(x, y);

        Assert.True(NoticeObject.ActiveInHierarchy, $"no notice for {what}");
        Assert.Contains("can't be taken off", NoticeText, StringComparison.Ordinal);
        Assert.False(host.Scene.FindObject("UnequipQuestion", includeInactive: true)!.ActiveSelf);
        // The notice has to time out within this wait; nothing dismisses it.
        host.Advance(3);
        Assert.False(NoticeObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_tap_on_what_can_be_taken_off_asks_and_shows_no_notice()
    {
        host.TapWorld(0, 4.6f);

        Assert.True(host.Scene.FindObject("UnequipQuestion")!.ActiveSelf);
        Assert.False(NoticeObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_menu_page_the_desktop_cannot_open_is_told_in_the_window()
    {
        // The host still records the address when opening fails, which is how the test knows that
        // the button tried exactly once.
        host.OpenUrlSucceeds = false;

        host.Scene.FindObject("ButtonPrivacyPolicy")!.GetComponent<Button>()!.Click();

        Assert.Single(host.OpenedUrls);
        Assert.True(NoticeObject.ActiveInHierarchy);
        Assert.Contains("can't be opened", NoticeText, StringComparison.Ordinal);
    }

    public void Dispose() => host.Dispose();
}
