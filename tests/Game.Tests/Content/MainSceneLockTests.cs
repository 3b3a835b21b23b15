/*
 * Compares the padlock on each item button with the decorator's list of rewarded items, then
 * presses the locked buttons in view one by one and checks the dialog each opens. xUnit builds a
 * new instance for a test, so the constructor steps a fresh host and Dispose ends it.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests.Content;

/// <summary>The game's own scene wires its locks: padlocks on exactly the listed items, and each one in view opens the dialog for its own item.</summary>
public sealed class MainSceneLockTests : IDisposable
{
    private readonly HeadlessHost host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);

    public MainSceneLockTests()
    {
        host.Step(2);
    }

    [Fact]
    public void The_shown_items_carry_padlocks_exactly_when_listed_and_each_opens_the_dialog_for_its_item()
    {
        var listed = host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!.listRewardedItemsName;
        var buttons = host.Scene.FindObject("ItemScroll")!.GetComponentsInChildren<Button>().Where(b => b.Owner.Children.Count > 1).ToList();
        Assert.All(buttons, b => Assert.Equal(listed.Contains(b.IconName()), b.Overlay().ActiveSelf));
        // The screen rectangles read below come from the layout, so it is brought up to date
        // first.
        UiSystem.Of(host.Runtime).UpdateLayout();
        var view = host.Scene.FindObject("ItemScroll")!.GetComponent<RectTransform>()!.ScreenRect;
        // A button whose centre is scrolled out of the view is left out. The check that follows
        // keeps the loop from passing without a single press.
        var locked = buttons.Where(b => b.Overlay().ActiveSelf && view.Contains(ToPoint(b.Owner.GetComponent<RectTransform>()!.ScreenCenter))).ToList();
        Assert.NotEmpty(locked);

        foreach (var button in locked)
        {
            host.Press(button);
            Assert.True(host.Scene.FindObject("UnlockDialog") is not null, button.IconName());
            Assert.Equal(button.IconName(), host.Scene.FindObject("ItemToUnlock")!.GetComponent<Image>()!.sprite?.Name);
            host.Press(host.Scene.FindObject("Close")!.GetComponent<Button>()!);
            // The dialog has to be gone before the next press, or the next round could find this
            // one.
            Assert.Null(host.Scene.FindObject("UnlockDialog"));
        }

        Assert.Empty(host.Errors);
        Assert.Empty(host.Runtime.Preferences.Ints);
    }

    private static System.Drawing.PointF ToPoint(System.Numerics.Vector2 v) => new(v.X, v.Y);

    public void Dispose() => host.Dispose();
}
