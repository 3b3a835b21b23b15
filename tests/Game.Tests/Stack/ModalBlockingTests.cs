/*
 * Starts a headless Android game with simulated ads and lets it settle before each test. The
 * theory brings up one modal through Open, reads the top modal layer, taps the buttons on lower
 * layers and compares the text from State before and after. The other test closes the remove
 * question by Escape and by taking the item off directly. LayerOf gives the ordering used both to
 * choose the buttons and to judge what a tap would hit.
 */
using Vesk.Engine;
using Vesk.Game.Tests.Content;
using Vesk.Packages;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Stack;

/// <summary>
/// The game's own scene on a phone, with its ads: while any dialog, ad screen or system dialog shows, a tap on
/// every other button of the scene changes nothing, and the dialog stays.
/// </summary>
public sealed class ModalBlockingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every modal gets a host of
    /// its own and Dispose ends it.
    /// </summary>
    private readonly HeadlessHost host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, RuntimePlatform.Android,
        beforeLoad: h => h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, AdsConfiguration.Default)));

    public ModalBlockingTests()
    {
        host.Step(2);
        // Past the start-up and the first loads, so nothing changes on its own while the taps land.
        host.Advance(4);
    }

    /// <summary>
    /// Each name needs a case of the same spelling in Open, whose switch has no default: an
    /// unmatched name opens nothing, and the layer assertion has to catch it.
    /// </summary>
    public static TheoryData<string> Modals => ["remove question", "unlock dialog", "waiting for the video", "rewarded video", "screenshot popup", "permission"];

    [Theory]
    [MemberData(nameof(Modals))]
    public void While_it_shows_a_tap_on_every_other_button_changes_nothing(string modal)
    {
        Open(modal);
        var ui = UiSystem.Of(host.Runtime);
        var layer = ui.TopModalLayer;
        Assert.NotNull(layer);
        // Taken once the modal is open, so that what opening it changed is not blamed on the taps.
        var before = State();

        // Strictly lower layers only, so the modal's own buttons are left out. The list is fixed
        // before the first tap, as the taps step frames while it is walked.
        var others = host.Scene.FindAll<Button>(includeInactive: false).Where(b => LayerOf(b.Owner) < layer).ToList();
        Assert.NotEmpty(others);
        foreach (var button in others)
        {
            ui.UpdateLayout();
            var rect = button.Owner.GetComponent<RectTransform>()!.ScreenRect;
            var centre = button.Owner.GetComponent<RectTransform>()!.ScreenCenter;
            // A button with no area cannot be tapped, and one whose centre lies under a button of
            // the modal would press that one instead, so both are passed over.
            if (rect.Width > 0 && rect.Height > 0 && !OnAControlOf(layer.Value, centre))
            {
                // Quick frames: the ad and the waits stand still while the taps land.
                host.PressMouse(centre);
                host.Step(1, TapFrame);
                host.ReleaseMouse();
                host.Step(1, TapFrame);
            }
        }

        // State does not include the dialog, so the layer is compared separately to show that it
        // stayed.
        Assert.Equal(before, State());
        Assert.Equal(layer, ui.TopModalLayer);
    }

    [Fact]
    public void The_remove_question_closes_when_its_item_is_taken_off_another_way_and_Escape_quits_only_with_no_dialog()
    {
        AskAboutAWornItem();
        // With the question open, Escape closes it and must not also quit; the same key at the end
        // of the test, with no dialog left, does.
        host.PressKey(Key.Escape);
        host.Step();
        Assert.Null(host.Scene.FindObject("UnequipQuestion"));
        Assert.False(host.Runtime.Application.QuitRequested);

        AskAboutAWornItem();
        // The question shows only an icon, so the item's name is worked out from the sprite, and
        // this must happen before the toggle closes the question.
        var item = SlotDecorator.SlotDecorator.GetItemNameForIconName(host.Scene.FindObject("ItemToUnequip")!.GetComponent<Image>()!.sprite!.Name);
        host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!.ToggleItemEquippedState(item);
        host.Step();
        Assert.Null(host.Scene.FindObject("UnequipQuestion"));
        Assert.DoesNotContain(item, host.Worn());

        host.PressKey(Key.Escape);
        host.Step();
        Assert.True(host.Runtime.Application.QuitRequested);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Seconds per frame while tapping. A button takes two such frames, so fifty buttons move the
    /// game's clock by only 0.01 s.
    /// </summary>
    private const float TapFrame = 0.0001f;

    /// <summary>Whether the point is on a button of the modal itself: a tap there is that button's, not the one behind it.</summary>
    private bool OnAControlOf(ScreenLayer modal, System.Numerics.Vector2 point)
    {
        // A hit counts only if it is both on the modal's layer or above and part of a button. A
        // centre covered by a plain panel of the modal is therefore still tapped, which is the
        // blocking under test.
        var hits = new List<RaycastResult>();
        EventSystem.Current(host.Runtime)!.RaycastAll(point, hits);
        return hits.Any(h => LayerOf(h.Object) >= modal && IsInButton(h.Object));
    }

    private static bool IsInButton(SceneObject? o)
    {
        // Climbs the parents because a ray can hit a picture or label inside the button and not
        // the button's own object.
        for (; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Button>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private void Open(string modal)
    {
        switch (modal)
        {
            case "remove question":
                AskAboutAWornItem();
                break;
            case "unlock dialog":
                host.Press(FirstLock());
                break;
            case "waiting for the video":
                host.Press(FirstLock());
                host.PressDialog("WatchVideo");
                // A single frame keeps the wait on screen; the rewarded video case advances two
                // seconds to get past it.
                host.Step();
                break;
            case "rewarded video":
                host.Press(FirstLock());
                host.PressDialog("WatchVideo");
                host.Advance(2);
                // Without this check the case could pass on the waiting screen and never try the
                // video.
                Assert.NotNull(host.Scene.FindObject("Test full-screen ads"));
                break;
            case "screenshot popup":
                // The popup is switched on directly, with no capture made; it starts hidden, so
                // the search has to include inactive objects.
                host.Scene.FindObject("ScreenshotPopup", includeInactive: true)!.SetActive(true);
                host.Step();
                break;
            case "permission":
                Permissions.Of(host.Runtime).Request(Permissions.WriteExternalStorage);
                host.Step();
                break;
        }
    }

    /// <summary>Taps the worn items' pieces, middle first, until the remove question asks about one.</summary>
    private void AskAboutAWornItem()
    {
        var camera = host.Scene.FindFirst<Camera>()!;
        foreach (var renderer in host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!.EquippedItems
            .Where(worn => !worn.Key.StartsWith("backdrop", StringComparison.Ordinal))
            .SelectMany(worn => worn.Value.Owner.GetComponentsInChildren<SpriteRenderer>()).Where(r => r.sprite is not null))
        {
            // Projects the piece's world position and scale to a screen rectangle and taps its
            // middle. If no question appears, the loop goes on to the next piece.
            var rect = camera.Projection.SpriteRect(renderer.sprite!, new(renderer.Owner.Position.X, renderer.Owner.Position.Y), new(renderer.Owner.Scale.X, renderer.Owner.Scale.Y));
            host.Click(new(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2)));
            if (host.Scene.FindObject("UnequipQuestion") is not null)
            {
                return;
            }
        }

        Assert.Fail("no worn item asked to be taken off");
    }

    private List<Button> ItemButtons() =>
        [.. host.Scene.FindObject("ItemScroll")!.GetComponentsInChildren<Button>().Where(b => b.Owner.Children.Count > 1)];

    /// <summary>The first padlock in the item panel's view.</summary>
    private Button FirstLock()
    {
        // Rectangles are read after a layout pass, and a lock counts only if its centre is inside
        // the scroll view, where a press can reach it.
        UiSystem.Of(host.Runtime).UpdateLayout();
        var view = host.Scene.FindObject("ItemScroll")!.GetComponent<RectTransform>()!.ScreenRect;
        return ItemButtons().First(b => b.Overlay().ActiveSelf && view.Contains(b.Owner.GetComponent<RectTransform>()!.ScreenCenter.X, b.Owner.GetComponent<RectTransform>()!.ScreenCenter.Y));
    }

    private static ScreenLayer LayerOf(SceneObject obj)
    {
        // The nearest canvas decides, starting with the object itself; an object under no canvas
        // counts as World.
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is { } canvas)
            {
                return canvas.layer;
            }
        }

        return ScreenLayer.World;
    }

    /// <summary>What a tap behind the dialog could change: the outfit, the group and list shown, the items offered, the effect, the prefs.</summary>
    private string State()
    {
        var wardrobe = host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;
        // Joined into one text so that a failed comparison shows what differs. Preferences are
        // sorted by key, so their storage order cannot matter, while the item buttons keep theirs,
        // so a reshuffle counts as a change.
        return string.Join(" | ",
            string.Join(",", host.Worn()),
            wardrobe.SelectedItemGroupIndex,
            wardrobe.ViewedItemGroupListIndex,
            string.Join(",", ItemButtons().Select(b => b.IconName())),
            host.Scene.FindFirst<StarEffects>()?.Chosen,
            Vesk.Audio.Settings.Of(host.Runtime).IsMusicOn,
            string.Join(",", host.Runtime.Preferences.Ints.OrderBy(p => p.Key, StringComparer.Ordinal)),
            host.OpenedUrls.Count,
            host.Runtime.Application.QuitRequested);
    }
}
