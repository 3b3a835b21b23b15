using System.Numerics;
using static Vesk.ArtGen.Scenes.LockComponents;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    private const float DialogWidth = 760;
    private const float DialogHeight = 960;
    private const float OverlayExitSeconds = 0.5f;

    /// <summary>The lock components, on the canvas (the lock dialog is found there by name).</summary>
    private sealed record LockParts(ComponentEntry Locking, ComponentEntry LoadingReward);

    private static LockParts AddLockComponents(SceneObjectEntry canvas) => new(canvas.With(Locking()), canvas.With(LoadingReward()));

    /// <summary>Child 1 of an item button: a padlock badge over a locked item; it shrinks and fades out when the item is unlocked.</summary>
    private static void AddLockOverlay(StubButton itemStub, LockParts locks)
    {
        var overlay = Ui(itemStub.Owner, "Lock", UiRect.Fill, active: false, components: Image(MainStyle.LockOverlay));
        overlay.With(Animator("StarExit", OverlayExitSeconds, ("Scale", 1, 0), ("Alpha", 1, 0)));
        overlay.With(LockButton(locks.Locking, overlay));
    }

    /// <summary>
    /// Hidden until a lock is tapped (the wait hides it whole while a video plays), the dialog: title, the item's icon with a padlock, the progress bar,
    /// a waiting row shown while a video is looked for, the watch button and a close button in the corner.
    /// </summary>
    private static void AddUnlockDialog(SceneObjectEntry canvas, LockParts locks)
    {
        var popup = Ui(canvas, "UnlockDialog", UiRect.Fill, active: false);
        var dialog = Ui(popup, "Dialog", UiRect.At(0.5f, 0.45f, DialogWidth, DialogHeight), components: SlicedImage(MainStyle.Dialog, MainStyle.DialogBorder));
        TermLabel(dialog, "Title", UiRect.Strip(60, 90), Terms.UnlockTitle, 62, MainStyle.Ink);

        var tile = Ui(dialog, "ItemTile", UiRect.At(0.5f, 0.34f, 300, 300), components: SlicedImage(MainStyle.ButtonBackground, MainStyle.ButtonBorder, raycastTarget: false));
        var icon = Ui(tile, "ItemToUnlock", UiRect.Inset(24)).With(Image(null, raycastTarget: false));
        Ui(tile, "Badge", new UiRect(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-22, -22), new Vector2(110, 110)),
            components: Image(MainStyle.LockBadge, raycastTarget: false));

        var track = Ui(dialog, "Progress", UiRect.At(0.5f, 0.56f, 560, 56), components: SlicedImage(MainStyle.ProgressTrack, MainStyle.ProgressBorder, raycastTarget: false));
        var fill = SlicedImage(MainStyle.ProgressFill, MainStyle.ProgressBorder, raycastTarget: false);
        fill.Fields[nameof(Vesk.Engine.Image.fillAmount)] = 0;
        var bar = Ui(track, "Fill", UiRect.Fill, components: fill);
        var waiting = Ui(dialog, "Waiting", UiRect.At(0.5f, 0.63f, 560, 70), components: FadingIn(0.25f));
        Ui(waiting, "Spinner", UiRect.TopLeft(0, 3, 64, 64), components: [Image(MainStyle.Spinner, raycastTarget: false), Spinning(1f)]);
        TermLabel(waiting, "Label", UiRect.TopLeft(80, 0, 480, 70), Terms.WaitingForVideo, 40, MainStyle.Ink, "Left");

        var watch = Ui(dialog, "WatchVideo", UiRect.At(0.5f, 0.8f, 540, 130), components: SlicedImage(MainStyle.WideButton, MainStyle.WideButtonBorder));
        var watchButton = watch.With(Button(locks.Locking, nameof(global::Locking.BtnReward)));
        Ui(watch, "Icon", UiRect.TopLeft(30, 22, 86, 86), components: Image(MainStyle.PlayIcon, raycastTarget: false));
        TermLabel(watch, "Label", UiRect.TopLeft(120, 0, 400, 130), Terms.UnlockWatchVideo, 52, MainStyle.White);

        var close = Ui(dialog, "Close", new UiRect(Vector2.UnitX, Vector2.UnitX, new Vector2(0.5f, 0.5f), new Vector2(-30, 30), new Vector2(104, 104)),
            components: Image(MainStyle.RoundButton));
        var closeButton = close.With(Button(locks.Locking, nameof(global::Locking.BtnNoUnlock)));
        popup.With(DialogCancel(closeButton));
        Icon(close, UiRect.Inset(22), MainStyle.CloseIcon);

        ConfigureLocking(locks.Locking, popup, icon);
        ConfigureLoadingReward(locks.LoadingReward, popup, bar, watchButton, closeButton);
    }
}
