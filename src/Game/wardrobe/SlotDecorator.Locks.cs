using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    /// <summary>
    /// Shows the lock overlay (child 1) of an item button, at rest, while the icon is in the locked list and its item
    /// has not been unlocked; hides it otherwise. The list is matched whole: a key that is only part of another
    /// entry ("hair_1_icon" in "hair_1_icon_Hue+020") neither locks nor frees the item.
    /// </summary>
    private void CheckingUnlockItem(Sprite itemIcon, SceneObject btn)
    {
        if (btn.Children.Count < 2)
        {
            return;
        }

        var overlay = btn.Children[1];
        var key = itemIcon.Name;
        if (listRewardedItemsName.Contains(key) && !UnlockedFlags.IsUnlocked(Runtime.Preferences, key))
        {
            Locking.ShowAtRest(overlay);
        }
        else
        {
            overlay.SetActive(false);
        }
    }

    /// <summary>Authoring command: locks each texture of <see cref="temp"/> on a coin toss, appending its name to the locked list.</summary>
    public void randomReward()
    {
        foreach (var texture in temp)
        {
            if (Runtime.Random.Next(1, 3) == 1)
            {
                listRewardedItemsName.Add(texture.Name);
            }
        }
    }
}
