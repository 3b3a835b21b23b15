using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// The item panel: one button per icon of the selected group, recoloured variants included, each tinted by
/// whether its item is worn. It remembers which item each button stands for, so a press or a refresh needs
/// no name work.
/// </summary>
internal sealed class ItemPanel(
    ButtonPool pool,
    ResourceLoader resources,
    Color notWornBackground,
    Color wornBackground,
    Func<string, bool> isItemEquipped,
    Action<Sprite, SceneObject> checkingUnlockItem)
{
    private readonly List<Sprite> loadedItemIcons = [];
    private readonly Dictionary<Button, string> itemOfButton = [];

    /// <summary>The item a button of this panel stands for; none for any other button.</summary>
    public string? ItemOf(Button button) => itemOfButton.GetValueOrDefault(button);

    /// <summary>Fills the panel with the icons of a group's folder, in the loader's order.</summary>
    public void PopulateItemsButtons(ItemGroup group)
    {
        pool.Restart();
        loadedItemIcons.Clear();
        resources.ReleaseUnusedAtEndOfFrame();
        foreach (var icon in resources.LoadAll<Sprite>(ItemPaths.IconFolder(group.GetBaseName())))
        {
            OnItemIconLoaded(icon);
        }

        pool.HideFrom(loadedItemIcons.Count);
        LetHiddenButtonsGoOfTheirIcons();
    }

    /// <summary>Tints every item button, hidden ones included, by whether its item is worn.</summary>
    public void RefreshEquipStateOfItemsPanel()
    {
        foreach (var button in pool.Buttons)
        {
            RefreshEquipStateOfItemButton(button);
        }
    }

    private void OnItemIconLoaded(Sprite itemIcon)
    {
        loadedItemIcons.Add(itemIcon);
        if (pool.Show(loadedItemIcons.Count - 1) is not { } button)
        {
            return;
        }

        PanelButton.SetIcon(button, itemIcon);
        itemOfButton[button] = SlotDecorator.GetItemNameForIcon(itemIcon);
        checkingUnlockItem(itemIcon, button.Owner);
        RefreshEquipStateOfItemButton(button);
    }

    /// <summary>A hidden button keeps no icon alive: the release at the end of the frame frees the icons no longer shown.</summary>
    private void LetHiddenButtonsGoOfTheirIcons()
    {
        for (var i = loadedItemIcons.Count; i < pool.Buttons.Count; i++)
        {
            PanelButton.SetIcon(pool.Buttons[i], null);
            itemOfButton.Remove(pool.Buttons[i]);
        }
    }

    private void RefreshEquipStateOfItemButton(Button button)
    {
        if (ItemOf(button) is { } itemName)
        {
            PanelButton.SetBackground(button, isItemEquipped(itemName) ? wornBackground : notWornBackground);
        }
    }
}
