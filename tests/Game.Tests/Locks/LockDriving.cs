using Vesk.Engine;

namespace Vesk.Game.Tests;

/// <summary>How the lock tests look at the fixture's locks and unlock dialog, and press them as a player would.</summary>
internal static class LockDriving
{
    /// <summary>Game seconds from the press on the watch button to the check that gives up waiting for a video.</summary>
    public const float GraceSeconds = 10.5f;

    public static Locking Locking(this HeadlessHost host) => global::Locking.Of(host.Runtime).Instance!;

    public static SceneObject Overlay(this Button itemButton) => itemButton.Owner.Children[1];

    public static SceneObject Overlay(this HeadlessHost host, string iconName) => host.ItemButton(iconName).Overlay();

    /// <summary>The icons of the shown item buttons whose lock overlay shows, in panel order.</summary>
    public static List<string> ShownLocks(this HeadlessHost host) =>
        [.. host.Shown(items: true).Where(b => b.Overlay().ActiveSelf).Select(b => b.IconName())];

    public static bool IsAtRest(this SceneObject overlay) =>
        overlay.LocalScale.X == 1 && overlay.GetComponent<RectTransform>()!.alpha == 1 && overlay.GetComponent<Button>()!.Enabled;

    public static bool UnlockDialogIsOpen(this HeadlessHost host) => host.Scene.FindObject("UnlockDialog") is not null;

    public static Button DialogButton(this HeadlessHost host, string name) => host.Scene.FindObject(name, includeInactive: true)!.GetComponent<Button>()!;

    public static Sprite? OfferedIcon(this HeadlessHost host) =>
        host.Scene.FindObject("ItemToUnlock", includeInactive: true)!.GetComponent<Image>()!.sprite;

    public static float Bar(this HeadlessHost host) => host.Scene.FindObject("Bar", includeInactive: true)!.GetComponent<Image>()!.fillAmount;

    public static bool IsWaiting(this HeadlessHost host) =>
        host.Scene.FindObject("Spinner", includeInactive: true)!.GetComponent<Animator>()!.GetBool("inDownload");

    /// <summary>A tap on the lock overlay of the shown item button with this icon.</summary>
    public static void TapLock(this HeadlessHost host, string iconName) => host.Press(host.ItemButton(iconName));

    public static void PressDialog(this HeadlessHost host, string name) => host.Press(host.DialogButton(name));

    public static IEnumerable<string> Infos(this HeadlessHost host) => host.LogLines.Messages(LogLevel.Info);
}
