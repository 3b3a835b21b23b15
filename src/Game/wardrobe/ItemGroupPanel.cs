using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>The item-group panel: one button per group of the list shown, the selected one tinted.</summary>
internal sealed class ItemGroupPanel(ButtonPool pool, Color background, Color selectedBackground)
{
    /// <summary>The groups of the list shown; empty until a list is shown.</summary>
    public ItemGroup[] ViewedItemGroups { get; private set; } = [];

    /// <summary>The selected group's index in <see cref="ViewedItemGroups"/>; -1 until one is selected.</summary>
    public int SelectedItemGroupIndex { get; private set; } = -1;

    public ItemGroup SelectedItemGroup => ViewedItemGroups[SelectedItemGroupIndex];

    /// <summary>The group a pressed button shows, or -1 for a button that is not one of this panel's.</summary>
    public int IndexOf(Button button) => pool.IndexOf(button);

    public void PopulateItemGroupsButtons(ItemGroup[] groups)
    {
        ViewedItemGroups = groups;
        pool.Restart();
        for (var i = 0; i < groups.Length; i++)
        {
            if (pool.Show(i) is { } button)
            {
                PanelButton.SetIcon(button, groups[i].icon);
            }
        }

        pool.HideFrom(groups.Length);
    }

    /// <summary>Selects a group and tints the shown buttons; hidden surplus buttons keep their colour.</summary>
    public void Select(int groupIndex)
    {
        SelectedItemGroupIndex = groupIndex;
        for (var i = 0; i < Math.Min(ViewedItemGroups.Length, pool.Buttons.Count); i++)
        {
            PanelButton.SetBackground(pool.Buttons[i], i == groupIndex ? selectedBackground : background);
        }
    }
}
