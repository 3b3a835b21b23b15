using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    public bool IsItemEquipped(string itemName) => equippedItems.ContainsKey(itemName);

    /// <summary>
    /// Puts an item on: loads its template, takes off every worn item sharing a slot with it (itself included,
    /// when it is already worn), and places a fresh copy named with the full item name, recoloured by its suffix.
    /// </summary>
    public void Equip(string itemName)
    {
        Runtime.Resources.ReleaseUnused();
        var (baseName, suffix) = SplitRecolorSuffix(itemName);
        var path = ItemPaths.Template(GetGroupOfItem(itemName), baseName);
        var template = Runtime.Resources.Load<Template>(path)?.Root.GetComponent<Item>();
        if (template is null)
        {
            Runtime.Log.Error($"No item template at {path}: {itemName} can't be put on");
            return;
        }

        UnequipAllItemsSharingSlotWith(template);
        foreach (var slot in template.neededSlots)
        {
            slotsContent[(int)slot] = itemName;
        }

        var copy = Scene!.Instantiate(template.Owner);
        copy.Name = itemName;
        var item = copy.GetComponent<Item>()!;
        ReplaceSpritesWithRecoloredInItem(item, suffix);
        equippedItems[itemName] = item;
    }

    public void Unequip(string itemName)
    {
        if (!equippedItems.Remove(itemName, out var instance))
        {
            return;
        }

        foreach (var slot in instance.neededSlots)
        {
            slotsContent[(int)slot] = null;
        }

        Scene!.Destroy(instance.Owner);
    }

    /// <summary>What an item button does: put the item on, or take it off unless it holds a protected slot.</summary>
    public void ToggleItemEquippedState(string itemName)
    {
        if (!equippedItems.TryGetValue(itemName, out var worn))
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

    private bool CanUnequipItemWithoutReplacement(Item item) =>
        !item.neededSlots.Any(slot => slotsThatCantBeEmpty.Contains(slot));

    private void UnequipAllItemsSharingSlotWith(Item item)
    {
        foreach (var slot in item.neededSlots)
        {
            if (slotsContent[(int)slot] is { } worn)
            {
                Unequip(worn);
            }
        }
    }

    private void UnequipAllItems()
    {
        for (var slot = 0; slot < (int)Slot.NUM_OF; slot++)
        {
            if (slotsContent[slot] is { } worn)
            {
                Unequip(worn);
            }
        }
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
        popupScreenshot.SetActive(false);
        popupUnequipQ.SetActive(false);
        UnequipAllItems();
        if (itemGroupsLists.Length > 0)
        {
            ViewItemGroupList(0);
        }

        EquipDefaultItems();
    }

    /// <summary>Swaps every piece's sprite for its variant; a missing variant leaves that piece empty.</summary>
    private void ReplaceSpritesWithRecoloredInItem(Item item, string recolorSuffix)
    {
        var group = GetGroupOfItem(item.Owner.Name);
        foreach (var piece in item.Owner.GetComponentsInChildren<SpriteRenderer>())
        {
            if (piece.sprite is { } sprite)
            {
                piece.sprite = Runtime.Resources.Load<Sprite>(ItemPaths.Sprite(group, sprite.Name, recolorSuffix));
            }
        }
    }
}
