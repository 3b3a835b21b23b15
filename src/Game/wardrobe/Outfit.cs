using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// What the character wears: the item in each slot and the live instance of each worn item, named with its item
/// name. A new item pushes out every worn item that shares a slot with it, so no two worn items share one.
/// Each change a caller makes, however many items it moves, is raised once as <see cref="Changed"/>.
/// </summary>
internal sealed class Outfit(Scene scene)
{
    private readonly string?[] slotsContent = new string?[(int)Slot.NUM_OF];
    private readonly Dictionary<string, Item> equippedItems = new(StringComparer.Ordinal);
    private int changeDepth;
    private Look? lookBeforeChange;

    /// <summary>Raised after a change that left a different look on her, with the looks before and after it.</summary>
    public event Action<OutfitChange>? Changed;

    public IReadOnlyDictionary<string, Item> EquippedItems => equippedItems;

    public Look Look => new(equippedItems.Keys);

    /// <summary>Runs <paramref name="change"/> as one change: nested changes and every item it moves are heard once.</summary>
    public void Change(Action change)
    {
        if (changeDepth++ == 0)
        {
            lookBeforeChange = Look;
        }

        try
        {
            change();
        }
        finally
        {
            if (--changeDepth == 0)
            {
                var after = Look;
                if (!after.Equals(lookBeforeChange))
                {
                    Changed?.Invoke(new OutfitChange(lookBeforeChange!, after));
                }
            }
        }
    }

    public string? ItemIn(Slot slot) => slotsContent[(int)slot];

    public bool IsItemEquipped(string itemName) => equippedItems.ContainsKey(itemName);

    /// <summary>
    /// Loads the item's template, takes off every worn item sharing a slot with it (itself included, when it is
    /// already worn), and places a fresh copy named with the full item name, recoloured by its suffix.
    /// </summary>
    public void Equip(string itemName) => Change(() => EquipNow(itemName));

    public void Unequip(string itemName) => Change(() => UnequipNow(itemName));

    public void UnequipAllItems() => Change(() =>
    {
        foreach (var worn in slotsContent)
        {
            if (worn is not null)
            {
                UnequipNow(worn);
            }
        }
    });

    private void EquipNow(string itemName)
    {
        var resources = scene.Runtime.Resources;
        resources.ReleaseUnusedAtEndOfFrame();
        var (baseName, suffix) = SlotDecorator.SplitRecolorSuffix(itemName);
        var path = ItemPaths.Template(SlotDecorator.GetGroupOfItem(itemName), baseName);
        var template = resources.Load<Template>(path)?.Root.GetComponent<Item>();
        if (template is null)
        {
            resources.ReportMissing(path, $"No item template at {path}: {itemName} can't be put on");
            return;
        }

        UnequipAllItemsSharingSlotWith(template);
        foreach (var slot in template.neededSlots)
        {
            slotsContent[(int)slot] = itemName;
        }

        var copy = scene.Instantiate(template.Owner);
        copy.Name = itemName;
        var item = copy.GetComponent<Item>()!;
        ReplaceSpritesWithRecoloredInItem(item, suffix);
        equippedItems[itemName] = item;
    }

    private void UnequipNow(string itemName)
    {
        if (!equippedItems.Remove(itemName, out var instance))
        {
            return;
        }

        foreach (var slot in instance.neededSlots)
        {
            slotsContent[(int)slot] = null;
        }

        scene.Destroy(instance.Owner);
    }

    private void UnequipAllItemsSharingSlotWith(Item item)
    {
        foreach (var slot in item.neededSlots)
        {
            if (slotsContent[(int)slot] is { } worn)
            {
                UnequipNow(worn);
            }
        }
    }

    /// <summary>
    /// Swaps every piece's sprite for its variant. The piece is known by the sprite its template names, even when
    /// that base sprite is missing; a missing variant leaves the piece empty and is named once in the log.
    /// </summary>
    private void ReplaceSpritesWithRecoloredInItem(Item item, string recolorSuffix)
    {
        var resources = scene.Runtime.Resources;
        var group = SlotDecorator.GetGroupOfItem(item.Owner.Name);
        foreach (var piece in item.Owner.GetComponentsInChildren<SpriteRenderer>())
        {
            if (PieceSpriteName(piece) is not { } spriteName)
            {
                continue;
            }

            var path = ItemPaths.Sprite(group, spriteName, recolorSuffix);
            piece.sprite = resources.Load<Sprite>(path);
            if (piece.sprite is null)
            {
                resources.ReportMissing(path, $"No sprite at {path} for a piece of {item.Owner.Name}: that piece is not drawn");
            }
        }
    }

    private static string? PieceSpriteName(SpriteRenderer piece) =>
        piece.sprite?.Name ?? (piece.MissingAssetPath(nameof(SpriteRenderer.sprite)) is { } path ? path[(path.LastIndexOf('/') + 1)..] : null);
}
