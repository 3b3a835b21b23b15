using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.SlotDecorator;

/// <summary>
/// Looks that leave the game and come back. Every picture saved gets the worn item names and the star effect in a
/// "VeskLook" note and frames her whole (<see cref="PictureFrame"/>); a picture dropped onto the window (or named by
/// --look) puts its look on. Ctrl+C copies the look as a code (<see cref="LookCode"/>) to the clipboard, Ctrl+V puts
/// on the look of a code from it. Items the catalogue no longer has and items still locked are left out with a
/// warning each; a look that leaves nothing to put on, a picture without a look, a damaged one, another file or a
/// text that is no code changes nothing and says so in the window.
/// </summary>
public sealed class PictureLooks : CheckedBehaviour
{
    public const string LookKeyword = "VeskLook";

    [Resolved]
    private PictureSubject subject = null!;

    [Resolved]
    private PictureNotes notes = null!;

    [Resolved]
    private UiSystem ui = null!;

    public SlotDecorator wardrobe = null!;

    [CanBeNull]
    public StarEffects? effects;

    /// <summary>The note a picture of what is on now keeps, the star effect included.</summary>
    public string CurrentLookText => Current.ToText();

    internal Look Current => new(Look.Worn(wardrobe).Items, effects is { Chosen: >= 0 } shown ? shown.Chosen : null);

    protected override void OnBecameActive()
    {
        notes.Set(LookKeyword, () => Current.ToText());
        subject.Region = () => PictureFrame.Of(wardrobe);
    }

    protected override void OnBecameInactive()
    {
        notes.Remove(LookKeyword);
        subject.Region = null;
    }

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        var dropped = input.DroppedFiles;
        if (ui.IsModalShowing)
        {
            // What a dialog asks about must not change under it: drops and the code keys wait for it to close.
            foreach (var file in dropped)
            {
                Runtime.Log.Info($"A picture dropped while a dialog is open is left alone: {file}");
            }

            return;
        }

        for (var i = 0; i < dropped.Count; i++)
        {
            PutOnLookOf(dropped[i]);
        }

        if (input.WasKeyPressed(Key.C, KeyModifiers.Control))
        {
            Runtime.Application.SetClipboardText(LookCode.Of(Current));
            Notice.ShowTerm(Runtime, Terms.LookCodeCopied);
        }

        if (input.WasKeyPressed(Key.V, KeyModifiers.Control))
        {
            PutOnLookOfCode(Runtime.Application.GetClipboardText());
        }
    }

    /// <summary>Puts on the look a picture keeps; the message in the window says how it went. False when it is not on.</summary>
    public bool PutOnLookOf(string file)
    {
        var reading = PngText.Read(file, LookKeyword);
        var look = reading.Status == PictureTextStatus.Found ? Look.Parse(reading.Text!) : null;
        if (look is null)
        {
            var (term, why) = reading.Status switch
            {
                PictureTextStatus.Absent => (Terms.LookNone, reading.Detail),
                PictureTextStatus.Corrupt or PictureTextStatus.Found => (Terms.LookDamaged, reading.Detail.Length > 0 ? reading.Detail : "its look is no list of item names"),
                _ => (Terms.LookNotPicture, reading.Detail),
            };
            Runtime.Log.Warning($"No look is taken from {file}: {why}");
            Notice.ShowTerm(Runtime, term);
            return false;
        }

        return PutOn(look, file);
    }

    /// <summary>Puts on the look of a code (as Ctrl+V does); false when it is no code or has nothing to put on.</summary>
    public bool PutOnLookOfCode(string? code)
    {
        if (LookCode.Read(code) is not { } look)
        {
            Runtime.Log.Warning("That is no look code; nothing is put on");
            Notice.ShowTerm(Runtime, Terms.LookCodeInvalid);
            return false;
        }

        return PutOn(look, "the look code");
    }

    private bool PutOn(Look look, string source)
    {
        var open = look.Items.Where(name => IsOpen(name, source)).ToList();
        var effect = look.Effect is { } chosen && effects is not null && chosen < Math.Max(effects.starEffects.Length, effects.backgroundEffects.Length) ? chosen : (int?)null;
        if (open.Count == 0)
        {
            Runtime.Log.Warning($"The look of {source} names no item that can be put on; nothing changes");
            Notice.ShowTerm(Runtime, Terms.LooksNothingToPutOn);
            return false;
        }

        var wanted = new Look(open, effect ?? Current.Effect);
        if (wanted.Equals(Current))
        {
            Notice.ShowTerm(Runtime, Terms.LooksAlreadyOn);
            return true;
        }

        LookDresser.PutOn(wardrobe, wanted);
        if (effect is { } number && number != effects!.Chosen)
        {
            effects.ShowEffect(number);
        }

        wardrobe.FrameWholeCharacter();
        Runtime.Log.Info($"Put on the look of {source}: {string.Join(", ", open)}");
        Notice.ShowTerm(Runtime, open.Count == look.Items.Count ? Terms.LookPutOn : Terms.LookPartlyPutOn);
        return true;
    }


    private bool IsOpen(string itemName, string source)
    {
        if (wardrobe.Catalogue.ItemOf(itemName) is null)
        {
            Runtime.Log.Warning($"The look of {source} wears {itemName}, which the game no longer has; it is left out");
            return false;
        }

        if (ItemLocks.IsLocked(wardrobe, itemName))
        {
            Runtime.Log.Warning($"The look of {source} wears {itemName}, which is still locked; it is left out");
            return false;
        }

        return true;
    }
}
