using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    /// <summary>
    /// Shows or hides the lock overlay (child 1) of an item button. Until rewarded unlocking is in the game,
    /// every item is open, so the overlay stays hidden.
    /// </summary>
    private static void CheckingUnlockItem(Sprite itemIcon, SceneObject btn)
    {
        _ = itemIcon;
        if (btn.Children.Count > 1)
        {
            btn.Children[1].SetActive(false);
        }
    }
}
