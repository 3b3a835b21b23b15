using System.Numerics;

namespace Vesk.Engine;

public sealed partial class EventSystem
{
    private Button? hoveredButton;

    /// <summary>Highlights the interactable button under the mouse, the top-most hit only; none without a mouse over the window.</summary>
    private void Hover(Vector2? mouse)
    {
        var button = mouse is { } at && TopMost(at) is { } hit ? FindAbove<Button>(hit.Object) : null;
        if (button is { interactable: false })
        {
            button = null;
        }

        if (button == hoveredButton)
        {
            return;
        }

        SetHighlighted(hoveredButton, false);
        hoveredButton = button;
        SetHighlighted(hoveredButton, true);
    }

    private static void SetHighlighted(Button? button, bool highlighted)
    {
        if (button is not null && !button.IsDestroyed)
        {
            button.IsHighlighted = highlighted;
            button.RefreshTint();
        }
    }
}
