using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.SlotDecorator;

/// <summary>
/// Looks kept in gallery pictures: every picture saved gets the worn item names in a "VeskLook" note, and a
/// picture dropped onto the window (or named by --look) puts its look on. Items the catalogue no longer has and
/// items still locked are left out with a warning each; a picture without a look, a damaged one or another file
/// changes nothing and says so in the window.
/// </summary>
public sealed class PictureLooks : CheckedBehaviour
{
    public const string LookKeyword = "VeskLook";

    [Resolved]
    private PictureNotes notes = null!;

    public SlotDecorator wardrobe = null!;

    protected override void OnBecameActive() => notes.Set(LookKeyword, () => Look.Worn(wardrobe).ToText());

    protected override void OnBecameInactive() => notes.Remove(LookKeyword);

    protected override void OnFrame()
    {
        var dropped = Runtime.Input.DroppedFiles;
        for (var i = 0; i < dropped.Count; i++)
        {
            PutOnLookOf(dropped[i]);
        }
    }

    /// <summary>Puts on the look a picture keeps; the message in the window says how it went.</summary>
    private void PutOnLookOf(string file)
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
            return;
        }

        var open = look.Items.Where(name => IsOpen(name, file)).ToList();
        LookDresser.PutOn(wardrobe, new Look(open));
        wardrobe.FrameWholeCharacter();
        Runtime.Log.Info($"Put on the look of {file}: {string.Join(", ", open)}");
        Notice.ShowTerm(Runtime, open.Count == look.Items.Count ? Terms.LookPutOn : Terms.LookPartlyPutOn);
    }


    private bool IsOpen(string itemName, string file)
    {
        if (wardrobe.Catalogue.ItemOf(itemName) is null)
        {
            Runtime.Log.Warning($"The look of {file} wears {itemName}, which the game no longer has; it is left out");
            return false;
        }

        if (ItemLocks.IsLocked(wardrobe, itemName))
        {
            Runtime.Log.Warning($"The look of {file} wears {itemName}, which is still locked; it is left out");
            return false;
        }

        return true;
    }
}
