using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// The buttons of one catalogue panel: copied from a hidden stub only when more are needed, never destroyed,
/// reused for whatever the panel shows next, the surplus hidden. The click of each copy hands the copy itself
/// to the handler, so a press maps back to its place in the pool. A pool whose stub or panel the scene lacks (a broken
/// reference, reported when the scene was read) shows no buttons, and the rest of the wardrobe goes on without them.
/// </summary>
internal sealed class ButtonPool(Button? stub, SceneObject? panel, ScrollRect? scrollRect, Action<Button> onPressed)
{
    private readonly List<Button> buttons = [];

    /// <summary>Every button created so far, in creation order, which is also their order on the screen.</summary>
    public IReadOnlyList<Button> Buttons => buttons;

    public int IndexOf(Button button) => buttons.IndexOf(button);

    /// <summary>Hides the stub and scrolls the panel back to its start (left, top) before it is filled again.</summary>
    public void Restart()
    {
        stub?.Owner.SetActive(false);
        if (scrollRect is not null)
        {
            scrollRect.horizontalNormalizedPosition = 0;
            scrollRect.verticalNormalizedPosition = 1;
        }
    }

    /// <summary>Shows button <paramref name="index"/>, creating buttons up to it when the pool is shorter; none without a stub.</summary>
    public Button? Show(int index)
    {
        if (stub is null || panel is null)
        {
            return null;
        }

        while (buttons.Count <= index)
        {
            buttons.Add(CreateButton());
        }

        buttons[index].Owner.SetActive(true);
        return buttons[index];
    }

    /// <summary>Hides every button from <paramref name="count"/> to the end of the pool.</summary>
    public void HideFrom(int count)
    {
        for (var i = count; i < buttons.Count; i++)
        {
            buttons[i].Owner.SetActive(false);
        }
    }

    /// <summary>A copy of the stub at the end of the panel.</summary>
    private Button CreateButton()
    {
        var copy = stub!.Scene!.Instantiate(stub.Owner, panel).GetComponent<Button>()!;
        copy.onClick.Add(() => onPressed(copy));
        copy.Owner.SetActive(true);
        copy.Owner.SetAsLastSibling();
        return copy;
    }
}
