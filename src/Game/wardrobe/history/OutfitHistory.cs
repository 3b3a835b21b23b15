using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Undo and redo of the outfit and the backdrop, for this game only (a new game starts from the default outfit).
/// Whatever changed the outfit since the last frame (an item button with what the item pushed out, a removal, a
/// reset, the dice, a picture's look) is one step; up to <see cref="MaxSteps"/> are kept. Ctrl+Z undoes, Ctrl+Y and
/// Ctrl+Shift+Z redo, as do the two buttons, which are shown disabled while there is nothing to undo or redo.
/// Its first frame takes the outfit the game starts with, so it must run its frames before the components that
/// change the outfit in theirs (a picture's look given at the start is then a step like any other).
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
    private Look? current;
    private int seenVersion = -1;

    public int UndoCount => undoSteps.Count;

    public int RedoCount => redoSteps.Count;

    public void Undo() => Step(undoSteps, redoSteps);

    public void Redo() => Step(redoSteps, undoSteps);

    protected override void OnFrame()
    {
        TakeChange();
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

    /// <summary>A changed outfit becomes a step to undo and ends what could be redone.</summary>
    private void TakeChange()
    {
        if (wardrobe.OutfitVersion == seenVersion)
        {
            return;
        }

        seenVersion = wardrobe.OutfitVersion;
        var worn = Look.Worn(wardrobe);
        if (current is not null && !worn.Equals(current))
        {
            undoSteps.Add(current);
            if (undoSteps.Count > MaxSteps)
            {
                undoSteps.RemoveAt(0);
            }

            redoSteps.Clear();
        }

        current = worn;
    }

    private void Step(List<Look> from, List<Look> to)
    {
        TakeChange();
        if (from.Count == 0 || current is null)
        {
            return;
        }

        to.Add(current);
        LookDresser.PutOn(wardrobe, from[^1]);
        from.RemoveAt(from.Count - 1);
        current = Look.Worn(wardrobe);
        seenVersion = wardrobe.OutfitVersion;
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button is not null)
        {
            button.interactable = interactable;
        }
    }
}
