using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Groups the dice leaves as they are. Each group button carries a pin (its child named "Pin"): the selected
/// group's button offers a faint one, a tap on it holds the group and the pin turns solid on that group's button
/// wherever the list is; another tap lets it go.
/// </summary>
public sealed class GroupHolds : CheckedBehaviour
{
    public const string PinName = "Pin";

    public SlotDecorator wardrobe = null!;
    public Color heldColor = Color.White;
    public Color offeredColor = Color.White;

    private readonly HashSet<string> held = new(StringComparer.Ordinal);
    private readonly Dictionary<Button, Image?> pins = [];
    private int heldChanges;
    private (int List, int Selected, int Buttons, int HeldChanges) shown = (-1, -1, -1, -1);

    public IReadOnlySet<string> Held => held;

    /// <summary>Holds a group by its base name, or lets it go.</summary>
    public void Toggle(string groupBaseName)
    {
        if (!held.Remove(groupBaseName))
        {
            held.Add(groupBaseName);
        }

        heldChanges++;
        Runtime.Log.Info(held.Contains(groupBaseName) ? $"The dice keeps {groupBaseName} as it is" : $"The dice dresses {groupBaseName} again");
    }

    protected override void OnFrame()
    {
        var buttons = wardrobe.ItemGroupButtons;
        var now = (wardrobe.ViewedItemGroupListIndex, wardrobe.SelectedItemGroupIndex, buttons.Count, heldChanges);
        if (now == shown)
        {
            return;
        }

        shown = now;
        var groups = wardrobe.ViewedItemGroups;
        for (var i = 0; i < buttons.Count; i++)
        {
            if (PinOf(buttons[i]) is not { } pin)
            {
                continue;
            }

            var isHeld = i < groups.Count && held.Contains(groups[i].GetBaseName());
            var offered = i < groups.Count && i == wardrobe.SelectedItemGroupIndex;
            pin.Owner.SetActive(isHeld || offered);
            pin.color = isHeld ? heldColor : offeredColor;
        }
    }

    /// <summary>The pin's picture on a group button; its tap is wired the first time the button is seen.</summary>
    private Image? PinOf(Button groupButton)
    {
        if (pins.TryGetValue(groupButton, out var known))
        {
            return known;
        }

        var pin = groupButton.Owner.FindChild(PinName);
        pin?.GetComponent<Button>()?.onClick.Add(() => TogglePinOf(groupButton));
        pins[groupButton] = pin?.GetComponent<Image>();
        return pins[groupButton];
    }

    private void TogglePinOf(Button groupButton)
    {
        var index = wardrobe.ItemGroupButtons.ToList().IndexOf(groupButton);
        if (index >= 0 && index < wardrobe.ViewedItemGroups.Count)
        {
            Toggle(wardrobe.ViewedItemGroups[index].GetBaseName());
        }
    }
}
