using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// The wardrobe controller, on the main camera's object beside <see cref="TouchScreen"/>. Its fields are the
/// scene's settings for the wardrobe; the work is done by its parts: the <see cref="Outfit"/> (what is worn
/// where), the <see cref="ItemGroupPanel"/> and <see cref="ItemPanel"/> (the two catalogue panels) and the
/// <see cref="CameraFraming"/>. It ties them together and answers the taps on the character.
/// </summary>
[RequiredCompanions(typeof(Camera), typeof(TouchScreen))]
public sealed partial class SlotDecorator : CheckedBehaviour
{
    [AutoLink]
    private TouchScreen? touchScreen;
    [AutoLink]
    private Camera? camera;
    [Configured]
    internal ItemGroupList[] itemGroupsLists = [];
    [Configured]
    internal SceneObject? panelItemGroups;
    [Configured]
    internal Button? btnStubItemGroup;
    [Configured]
    internal SceneObject? panelItems;
    [Configured]
    internal Button? btnStubItem;
    [Configured]
    internal ScrollRect? scrollRectItemGroups;
    [Configured]
    internal ScrollRect? scrollRectItems;
    [Configured]
    internal Color btn_item;
    [Configured]
    internal Color btn_item_equipped;
    [Configured]
    internal Color btn_item_group;
    [Configured]
    internal Color btn_item_group_selected;
    [Configured]
    [CanBeEmpty]
    internal Sprite[] iconsOfItemsEquippedByDefault = [];
    [CanBeEmpty]
    public Slot[] slotsThatCantBeEmpty = [];
    [Configured]
    internal SceneObject? popupScreenshot;
    [Configured]
    internal SceneObject canvas = null!;
    // Scene data kept for scene authors; nothing reads it.
    [Configured]
    internal AudioClip? audioMakeScreenshot;
    [Configured]
    [CanBeZero]
    internal float cameraTransitionDurationSec;
    [Configured]
    internal SceneObject? popupUnequipQ;
    [Configured]
    internal Image? imgItemToUnequip;
    public List<string> listRewardedItemsName = [];
    private int viewedItemGroupListIndex;
    private Item? itemToUnequip;
    public int screenshotCount = 1;
    public List<Texture> temp = [];

    private Outfit outfit = null!;
    private ItemGroupPanel itemGroupPanel = null!;
    private ItemPanel itemPanel = null!;
    private CameraFraming framing = null!;

    /// <summary>Every tap on the character, resolved once, after the wardrobe has answered it.</summary>
    public event Action<WornItemTap>? WornItemTapped;

    /// <summary>
    /// Every change of the outfit after the start, whoever makes it (buttons, taps, reset, dice, looks, undo); the
    /// outfit the wardrobe starts with is no change. Subscribe any time: no one has to run before another.
    /// </summary>
    internal event Action<OutfitChange>? OutfitChanged;

    /// <summary>The item worn in a slot, or none.</summary>
    public string? ItemIn(Slot slot) => outfit.ItemIn(slot);

    public IReadOnlyDictionary<string, Item> EquippedItems => outfit.EquippedItems;

    public int SelectedItemGroupIndex => itemGroupPanel.SelectedItemGroupIndex;

    public int ViewedItemGroupListIndex => viewedItemGroupListIndex;

    public bool IsItemEquipped(string itemName) => outfit.IsItemEquipped(itemName);

    /// <summary>Puts an item on, pushing out whatever shares a slot with it; refreshes no buttons.</summary>
    public void Equip(string itemName) => outfit.Equip(itemName);

    public void Unequip(string itemName) => outfit.Unequip(itemName);

    /// <summary>What an item button does: put the item on, or take it off unless it holds a protected slot.</summary>
    public void ToggleItemEquippedState(string itemName)
    {
        if (!outfit.EquippedItems.TryGetValue(itemName, out var worn))
        {
            Equip(itemName);
        }
        else if (CanUnequipItemWithoutReplacement(worn))
        {
            Unequip(itemName);
        }

        RefreshEquipStateOfItemsPanel();
    }

    /// <summary>Bound to the reset control: back to the start state, then an interstitial if one is due.</summary>
    public void OnBtnResetPressed()
    {
        ResetEverything();
        MediatonControl.ShowInterstitial(Runtime);
    }

    /// <summary>Shows list <paramref name="index"/> of the item-group lists and selects its first group.</summary>
    public void ViewItemGroupList(int index)
    {
        if (index < 0 || index >= itemGroupsLists.Length)
        {
            Runtime.Log.Error($"There is no item-group list {index} in {nameof(SlotDecorator)} (it has {itemGroupsLists.Length})");
            return;
        }

        viewedItemGroupListIndex = index;
        itemGroupPanel.PopulateItemGroupsButtons(itemGroupsLists[index].groups ?? []);
        if (itemGroupPanel.ViewedItemGroups.Length > 0)
        {
            SelectItemGroup(0);
        }
    }

    public void OnItemGroupBtnPressed(Button button)
    {
        var index = itemGroupPanel.IndexOf(button);
        if (index >= 0)
        {
            SelectItemGroup(index);
        }
    }

    public void OnItemBtnPressed(Button button)
    {
        if (itemPanel.ItemOf(button) is { } itemName)
        {
            ToggleItemEquippedState(itemName);
            ItemCover.TellIfHidden(this, itemName);
        }
    }

    public void RefreshEquipStateOfItemsPanel() => itemPanel.RefreshEquipStateOfItemsPanel();

    /// <summary>The answer to the remove question: true takes the pending item off, both close the question.</summary>
    public void OnUnequipItemA(bool wantsToUnequip)
    {
        popupUnequipQ?.SetActive(false);
        if (wantsToUnequip && itemToUnequip is not null)
        {
            Unequip(itemToUnequip.Owner.Name);
            RefreshEquipStateOfItemsPanel();
        }

        itemToUnequip = null;
    }

    protected override void OnAwake()
    {
        outfit = new Outfit(Scene!);
        itemGroupPanel = new ItemGroupPanel(
            new ButtonPool(btnStubItemGroup, panelItemGroups, scrollRectItemGroups, OnItemGroupBtnPressed), btn_item_group, btn_item_group_selected);
        itemPanel = new ItemPanel(
            new ButtonPool(btnStubItem, panelItems, scrollRectItems, OnItemBtnPressed),
            Runtime.Resources,
            btn_item,
            btn_item_equipped,
            IsItemEquipped,
            CheckingUnlockItem);
        framing = new CameraFraming(this, camera!, () => cameraTransitionDurationSec);
        ItemLocks.KeepUnlocksForGood(this);
        ResetEverything();
        outfit.Changed += change => OutfitChanged?.Invoke(change);
        screenshotCount = Runtime.Preferences.GetInt("screenshotNumber", 1);
    }

    protected override void OnBecameActive()
    {
        if (touchScreen is not null)
        {
            touchScreen.OnTouchDownEvent += HandleOnTouchDownEvent;
        }
    }

    protected override void OnBecameInactive()
    {
        if (touchScreen is not null)
        {
            touchScreen.OnTouchDownEvent -= HandleOnTouchDownEvent;
        }
    }

    /// <summary>
    /// The remove question never outlives its item (another way of dressing may have taken it off); Escape closes
    /// the top dialog as its own button does, and quits only when none is open.
    /// </summary>
    protected override void OnFrame()
    {
        if (popupUnequipQ is { ActiveSelf: true } && (itemToUnequip is null || itemToUnequip.IsDestroyed || !IsItemEquipped(itemToUnequip.Owner.Name)))
        {
            OnUnequipItemA(false);
        }

        if (Runtime.Input.WasKeyPressed(Key.Escape) && !UiSystem.Of(Runtime).DismissTopModal())
        {
            Runtime.Application.Quit();
        }
    }

    private bool CanUnequipItemWithoutReplacement(Item item) => WornItemTap.CanUnequipItemWithoutReplacement(item, slotsThatCantBeEmpty);

    private void SelectItemGroup(int groupIndex)
    {
        itemGroupPanel.Select(groupIndex);
        framing.SetCameraParamsForItemGroup(itemGroupPanel.SelectedItemGroup);
        itemPanel.PopulateItemsButtons(itemGroupPanel.SelectedItemGroup);
    }

    private void EquipDefaultItems()
    {
        foreach (var icon in iconsOfItemsEquippedByDefault)
        {
            Equip(GetItemNameForIcon(icon));
        }

        RefreshEquipStateOfItemsPanel();
    }

    private void ResetEverything()
    {
        popupScreenshot?.SetActive(false);
        popupUnequipQ?.SetActive(false);
        ChangeOutfit(() =>
        {
            outfit.UnequipAllItems();
            if (itemGroupsLists.Length > 0)
            {
                ViewItemGroupList(0);
            }

            EquipDefaultItems();
        });
    }

    /// <summary>
    /// A touch on a worn, removable item asks whether to take it off, showing the item's icon. Without the question
    /// in the scene (its reference is broken, which the scene's reading reported) a touch asks nothing. Either way
    /// the resolved tap goes on to <see cref="WornItemTapped"/>.
    /// </summary>
    private void HandleOnTouchDownEvent(Vector3 tapPos)
    {
        var tap = WornItemTap.Resolve(camera!, tapPos, outfit, slotsThatCantBeEmpty);
        if (popupUnequipQ is not null && tap is { Item: { } item, MayComeOff: true })
        {
            itemToUnequip = item;
            popupUnequipQ.SetActive(true);
            if (imgItemToUnequip is not null)
            {
                imgItemToUnequip.sprite = LoadIconForItem(item.Owner.Name);
            }
        }

        WornItemTapped?.Invoke(tap);
    }
}
