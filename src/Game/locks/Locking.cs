using Vesk.Engine;

/// <summary>
/// The locks on items, on the UI root "Canvas": the unlock dialog, taps on lock overlays, the unlock itself and the
/// overlays placed in the scene by hand. An overlay lies over an item button (child 0 of the button is its icon)
/// and takes its taps; unlocking stores the flag under the item key and lets the overlay play its exit animation.
/// </summary>
public sealed class Locking : Component
{
    private const string ExitParameter = "StarExit";
    private const float OverlayRemovalDelaySeconds = 1f;

    /// <summary>Overlays placed by hand, each named with the item key it locks.</summary>
    public SceneObject?[] unlock = [];

    /// <summary>The unlock dialog: a watch-video button bound to <see cref="BtnReward"/>, a close button bound to <see cref="BtnNoUnlock"/>.</summary>
    public SceneObject dialogUnlock = null!;

    /// <summary>The image in the dialog that shows the icon of the item on offer; none: the dialog shows no icon.</summary>
    public Image? imgItemToUnlock;

    /// <summary>The lock overlay tapped last.</summary>
    public SceneObject? curent_Lock;

    /// <summary>Scene data of the dialog's authors; the game does not read it.</summary>
    public int index_group;

    /// <summary>The overlay-removal routine started last.</summary>
    [NotPersisted]
    public Routine? cor;

    private string itemName = "";
    private string recowerItemName = "";

    public static LockingShared Of(Runtime runtime) => runtime.Services.Get<LockingShared>();

    protected override void OnFirstFrame()
    {
        dialogUnlock.SetActive(false);
        foreach (var overlay in unlock)
        {
            overlay?.SetActive(!UnlockedFlags.IsUnlocked(Runtime.Preferences, overlay.Name));
        }
    }

    /// <summary>A lock overlay was tapped: the dialog opens, idle, for the item the overlay covers.</summary>
    public void BtnLock(SceneObject g_o)
    {
        // Without the key a video would unlock whatever was offered before.
        if (ItemKeyOf(g_o) is not { } key)
        {
            Runtime.Log.Error($"{nameof(Locking)}: the lock overlay {g_o?.Name ?? "(none)"} lies over no item icon; the unlock dialog stays closed");
            return;
        }

        dialogUnlock.SetActive(true);
        ShowOfferedIcon(IsPlacedByHand(g_o) ? null : IconUnder(g_o));

        LoadingReward.Of(Runtime).instance?.LoadingOff();
        curent_Lock = g_o;
        itemName = key;
    }

    public void BtnNoUnlock() => dialogUnlock.SetActive(false);

    /// <summary>The player will watch a video: the waiting dialog looks for one.</summary>
    public void BtnReward()
    {
        if (LoadingReward.Of(Runtime).instance is { } loading)
        {
            loading.LoadingON();
        }
        else
        {
            Runtime.Log.Error($"{nameof(Locking)}: there is no {nameof(LoadingReward)} in the scene to wait for a video");
        }
    }

    /// <summary>Unlocks the item of the lock tapped last, for good: a reward came, or the wait for a video ran out.</summary>
    public void UnLockObject()
    {
        if (curent_Lock is not { } overlay)
        {
            Runtime.Log.Error($"{nameof(Locking)}: an unlock came before any lock was tapped; nothing is unlocked");
            return;
        }

        DisableLock();
        cor = StartRoutine(FFF());
        recowerItemName = itemName;
        Runtime.Log.Info("itemName " + itemName);
        UnlockedFlags.Unlock(Runtime.Preferences, itemName);
        dialogUnlock.SetActive(false);
        SetButtonEnabled(overlay, false);
        PutOnUnlocked();
    }

    /// <summary>The player asked for this item: once it is theirs it goes on at once.</summary>
    private void PutOnUnlocked()
    {
        if (Runtime.Scene.FindFirst<Vesk.SlotDecorator.SlotDecorator>() is not { } wardrobe || string.IsNullOrEmpty(itemName))
        {
            return;
        }

        var item = Vesk.SlotDecorator.SlotDecorator.GetItemNameForIconName(itemName);
        if (!wardrobe.IsItemEquipped(item))
        {
            wardrobe.ToggleItemEquippedState(item);
            wardrobe.RefreshEquipStateOfItemsPanel();
        }
    }

    /// <summary>Starts the exit animation of the lock tapped last.</summary>
    public void DisableLock() => curent_Lock?.GetComponent<Animator>()?.SetBool(ExitParameter, true);

    /// <summary>
    /// Hides the faded overlay a second after the unlock and makes it tappable again for the item it covers next.
    /// It waits for the next refill instead when another lock was tapped meanwhile or its button shows another item by now.
    /// </summary>
    private IEnumerator<Wait> FFF()
    {
        yield return Wait.Seconds(OverlayRemovalDelaySeconds);
        if (UnlockedFlags.IsUnlocked(Runtime.Preferences, itemName) && recowerItemName == itemName
            && curent_Lock is { } overlay && ItemKeyOf(overlay) == itemName)
        {
            overlay.SetActive(false);
            SetButtonEnabled(overlay, true);
        }
    }

    /// <summary>Shows an item button's overlay at rest, tappable: a reused overlay may still be faded or disabled from an unlock.</summary>
    public static void ShowAtRest(SceneObject overlay)
    {
        overlay.SetActive(true);
        overlay.GetComponent<Animator>()?.SetBool(ExitParameter, false);
        SetButtonEnabled(overlay, true);
    }

    /// <summary>The item key of an overlay: the name of an overlay placed by hand, else the name of the icon it covers.</summary>
    private string? ItemKeyOf(SceneObject? overlay) => IsPlacedByHand(overlay) ? overlay!.Name : IconUnder(overlay)?.Name;

    private bool IsPlacedByHand(SceneObject? overlay) => overlay is not null && unlock.Contains(overlay);

    /// <summary>The dialog's picture of the item; an overlay placed by hand has no icon to show, so the picture is left out.</summary>
    private void ShowOfferedIcon(Sprite? icon)
    {
        if (imgItemToUnlock is not null)
        {
            imgItemToUnlock.sprite = icon;
            imgItemToUnlock.Enabled = icon is not null;
        }
    }

    /// <summary>The icon of the item button an overlay lies on: the image on child 0 of the overlay's parent.</summary>
    private static Sprite? IconUnder(SceneObject? overlay) =>
        overlay?.Parent is { Children: [var icon, ..] } && icon != overlay ? icon.GetComponent<Image>()?.sprite : null;

    private static void SetButtonEnabled(SceneObject overlay, bool enabled)
    {
        if (overlay.GetComponent<Button>() is { } button)
        {
            button.Enabled = enabled;
        }
    }
}
