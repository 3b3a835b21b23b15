using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>Tints the tab of the item-group list the wardrobe shows, so the player sees where they are.</summary>
public sealed class ListTabHighlight : CheckedBehaviour
{
    public SlotDecorator wardrobe = null!;
    public Image[] tabs = [];
    public Color selectedColor = Color.White;
    public Color normalColor = Color.White;

    private int shown = -1;

    protected override void OnFrame()
    {
        var viewed = wardrobe.ViewedItemGroupListIndex;
        if (viewed == shown)
        {
            return;
        }

        shown = viewed;
        SelectionTint.Apply(tabs, viewed, selectedColor, normalColor);
    }
}
