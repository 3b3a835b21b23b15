/*
 * Drives two button panels: one button per group of the viewed list, and one per icon of the
 * selected group. Viewing a list fills the group buttons and selects group 0; selecting a group
 * tints those buttons, moves the camera and refills the item buttons. Both panels reuse their
 * buttons, adding one when they run short and hiding the surplus, so button i stands for group i
 * or icon i. The viewed groups must therefore be set before either panel is filled.
 */
using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    /// <summary>Shows list <paramref name="index"/> of the item-group lists and selects its first group.</summary>
    public void ViewItemGroupList(int index)
    {
        // A bad index is logged and leaves the current view as it was.
        if (index < 0 || index >= itemGroupsLists.Length)
        {
            Runtime.Log.Error($"There is no item-group list {index} in {nameof(SlotDecorator)} (it has {itemGroupsLists.Length})");
            return;
        }

        viewedItemGroupListIndex = index;
        viewedItemGroups = itemGroupsLists[index].groups ?? [];
        PopulateItemGroupsButtons();
        // An empty list has no group 0, and selecting it would index past the end.
        if (viewedItemGroups.Length > 0)
        {
            SelectItemGroup(0);
        }
    }

    public void OnItemGroupBtnPressed(Button button)
    {
        var index = btnItemGroups.IndexOf(button);
        // IndexOf gives -1 for a button outside the pool, and such a press is ignored.
        if (index >= 0)
        {
            SelectItemGroup(index);
        }
    }

    /// <summary>
    /// The item is worked out from the icon on the button: "hair_3_icon_Hue+020" toggles
    /// "hair_3_Hue+020".
    /// </summary>
    public void OnItemBtnPressed(Button button) => ToggleItemEquippedState(GetItemNameForIcon(IconOf(button)!));

    /// <summary>Tints every item button, hidden ones included, by whether its item is worn.</summary>
    public void RefreshEquipStateOfItemsPanel()
    {
        foreach (var button in btnItems)
        {
            RefreshEquipStateOfItemButton(button);
        }
    }

    private void PopulateItemGroupsButtons()
    {
        ResetScrollRect(scrollRectItemGroups);
        btnStubItemGroup.Owner.SetActive(false);
        // With 3 buttons and 5 groups this adds two; with 2 groups it adds none, and the loop
        // below hides button 2.
        while (btnItemGroups.Count < viewedItemGroups.Length)
        {
            btnItemGroups.Add(CreatePooledButton(btnStubItemGroup, panelItemGroups, OnItemGroupBtnPressed));
        }

        for (var i = 0; i < btnItemGroups.Count; i++)
        {
            var shown = i < viewedItemGroups.Length;
            btnItemGroups[i].Owner.SetActive(shown);
            if (shown)
            {
                SetIcon(btnItemGroups[i], viewedItemGroups[i].icon);
            }
        }
    }

    private void SelectItemGroup(int groupIndex)
    {
        // Set first, because the tinting and the item panel below both read it.
        selectedItemGroupIndex = groupIndex;
        RefreshSelectedStateOfItemGroupsPanel();
        SetCameraParamsForItemGroup(groupIndex);
        PopulateItemsButtonsForViewedItemGroup();
    }

    private void RefreshSelectedStateOfItemGroupsPanel()
    {
        for (var i = 0; i < viewedItemGroups.Length; i++)
        {
            SetBackground(btnItemGroups[i], i == selectedItemGroupIndex ? btn_item_group_selected : btn_item_group);
        }
    }

    private void PopulateItemsButtonsForViewedItemGroup()
    {
        btnStubItem.Owner.SetActive(false);
        ResetScrollRect(scrollRectItems);
        // The count of this list picks the next button, so it must be back at zero before the
        // first icon arrives.
        loadedItemIcons.Clear();
        Runtime.Resources.ReleaseUnused();
        var group = viewedItemGroups[selectedItemGroupIndex].GetBaseName();
        foreach (var icon in Runtime.Resources.LoadAll<Sprite>(ItemPaths.IconFolder(group)))
        {
            OnItemIconLoaded(icon);
        }

        HideUnneededItemButtons();
    }

    private void OnItemIconLoaded(Sprite itemIcon)
    {
        loadedItemIcons.Add(itemIcon);
        var i = loadedItemIcons.Count - 1;
        // Icons arrive one at a time, so the pool is never more than one button short here.
        if (btnItems.Count < loadedItemIcons.Count)
        {
            btnItems.Add(CreatePooledButton(btnStubItem, panelItems, OnItemBtnPressed));
        }

        var button = btnItems[i];
        button.Owner.SetActive(true);
        SetIcon(button, itemIcon);
        // A reused button still carries the lock overlay and tint of its previous icon, so both
        // are set again.
        CheckingUnlockItem(itemIcon, button.Owner);
        RefreshEquipStateOfItemButton(button);
    }

    private void HideUnneededItemButtons()
    {
        for (var i = loadedItemIcons.Count; i < btnItems.Count; i++)
        {
            btnItems[i].Owner.SetActive(false);
        }
    }

    private void RefreshEquipStateOfItemButton(Button button)
    {
        // A button without an icon names no item and keeps its background.
        if (IconOf(button) is { } icon)
        {
            SetBackground(button, IsItemEquipped(GetItemNameForIcon(icon)) ? btn_item_equipped : btn_item);
        }
    }

    /// <summary>Copies the stub into the panel, at its end; the copy's click hands the copy itself to the handler.</summary>
    private Button CreatePooledButton(Button stub, SceneObject panel, Action<Button> onPressed)
    {
        var copy = Scene!.Instantiate(stub.Owner, panel).GetComponent<Button>()!;
        copy.onClick.Add(() => onPressed(copy));
        copy.Owner.SetActive(true);
        // Placing each copy last keeps the panel's order the same as the pool's.
        copy.Owner.SetAsLastSibling();
        return copy;
    }

    private static void ResetScrollRect(ScrollRect scrollRect)
    {
        scrollRect.horizontalNormalizedPosition = 0;
        scrollRect.verticalNormalizedPosition = 1;
    }

    /// <summary>
    /// Null when the button has no child or child 0 has no image; SetIcon then does nothing.
    /// </summary>
    private static Image? IconImage(Button button) => button.Owner.Children.Count > 0 ? button.Owner.Children[0].GetComponent<Image>() : null;

    private static Sprite? IconOf(Button button) => IconImage(button)?.sprite;

    private static void SetIcon(Button button, Sprite icon)
    {
        if (IconImage(button) is { } image)
        {
            image.sprite = icon;
        }
    }

    private static void SetBackground(Button button, Color color)
    {
        if (button.Owner.GetComponent<Image>() is { } background)
        {
            background.color = color;
        }
    }
}
