using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Undo and redo of the outfit and the backdrop, for this game only (a new game starts from the default outfit).
/// Each change the wardrobe raises (an item button with what the item pushed out, a removal, a reset, the dice, a
/// picture's look) is one step; up to <see cref="MaxSteps"/> are kept. Ctrl+Z undoes, Ctrl+Y and Ctrl+Shift+Z redo,
/// as do the two buttons, which are shown disabled while there is nothing to undo or redo. A change carries the
/// look before it, so the history needs no outfit of its own to start from and may run before or after anyone.
/// </summary>
public sealed class OutfitHistory : CheckedBehaviour
{
    public const int MaxSteps = 256;

    public SlotDecorator wardrobe = null!;
    [CanBeNull]
    public Button? undoButton;
    [CanBeNull]
    public Button? redoButton;

    private readonly List<Look> undoSteps = [];
    private readonly List<Look> redoSteps = [];
    private bool stepping;

    public int UndoCount => undoSteps.Count;

    public int RedoCount => redoSteps.Count;

    public void Undo() => Step(undoSteps, redoSteps);

    public void Redo() => Step(redoSteps, undoSteps);

    protected override void OnBecameActive() => wardrobe.OutfitChanged += TakeChange;

    protected override void OnBecameInactive() => wardrobe.OutfitChanged -= TakeChange;

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (UiSystem.Of(Runtime).IsModalShowing)
        {
            // A dialog is about the outfit as it is; the keys wait until it closes.
        }
        else if (input.WasKeyPressed(Key.Z, KeyModifiers.Control))
        {
            Undo();
        }
        else if (input.WasKeyPressed(Key.Y, KeyModifiers.Control) || input.WasKeyPressed(Key.Z, KeyModifiers.Control | KeyModifiers.Shift))
        {
            Redo();
        }

        SetInteractable(undoButton, undoSteps.Count > 0);
        SetInteractable(redoButton, redoSteps.Count > 0);
    }

    /// <summary>A change becomes a step to undo and ends what could be redone; its own steps are no change.</summary>
    private void TakeChange(OutfitChange change)
    {
        if (stepping)
        {
            return;
        }

        undoSteps.Add(change.Before);
        if (undoSteps.Count > MaxSteps)
        {
            undoSteps.RemoveAt(0);
        }

        redoSteps.Clear();
    }

    private void Step(List<Look> from, List<Look> to)
    {
        if (from.Count == 0)
        {
            return;
        }

        to.Add(Look.Worn(wardrobe));
        stepping = true;
        try
        {
            LookDresser.PutOn(wardrobe, from[^1]);
        }
        finally
        {
            stepping = false;
        }

        from.RemoveAt(from.Count - 1);
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button is not null)
        {
            button.interactable = interactable;
        }
    }
}
