namespace Vesk.Engine;

/// <summary>
/// Marks a dialog's root with the button that dismisses it, so the back key (Escape) can press it: the key closes
/// the top dialog exactly as its own button would.
/// </summary>
public sealed class DialogCancel : Component
{
    public Button? cancelButton;
}
