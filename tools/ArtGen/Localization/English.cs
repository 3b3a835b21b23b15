/*
 * Holds the English wording as one static table, built once when the class is first used. Each
 * entry pairs a key from Terms or PermissionTerms with its text, and the Brazilian Portuguese
 * table answers the same keys. Names that are read aloud for the controls live in FocusTexts under
 * the code "en", so a control may need a text in both places.
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>The game's texts in English, the language every other falls back to.</summary>
internal static class English
{
    /// <summary>
    /// The three leading strings are the language code, its English name and its own name, which
    /// here are alike. A key written twice raises no error: the later text replaces the earlier
    /// one. The article sits in the HiddenUnder template, so the UnderGroup texts are bare nouns:
    /// "Under the {0}" with "skirt" reads "Under the skirt". Translations whose article changes
    /// with the noun have to move it into the group texts instead. ScreenSuccessed ends in a space
    /// that belongs to the text.
    /// </summary>
    public static readonly LanguageTable Table = new("en", "English", "English", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "Your picture is saved in the album ",
        [Terms.ScreenFailed] = "The picture could not be saved",
        [Terms.Yes] = "Yes",
        [Terms.No] = "No",
        [Terms.Ok] = "OK",
        [Terms.UnequipQuestion] = "Take it off?",
        [Terms.UnlockTitle] = "Unlock this item?",
        [Terms.UnlockWatchVideo] = "Watch a video",
        [Terms.WaitingForVideo] = "Getting the video ready...",
        [Terms.ListBody] = "Face",
        [Terms.ListClothes] = "Clothes",
        [Terms.ListScene] = "Scene",
        [Terms.NoticeCantTakeOff] = "This can't be taken off: pick another one to change it",
        [Terms.NoticePageNotOpened] = "This page can't be opened right now",
        [Terms.LookPutOn] = "The look of the picture is on",
        [Terms.LookPartlyPutOn] = "The look is on, without the items you don't have yet",
        [Terms.LookNone] = "This picture keeps no look",
        [Terms.LookDamaged] = "This picture is damaged",
        [Terms.LookNotPicture] = "This is not a picture of the game",
        [PermissionTerms.StorageQuestion] = "Allow {0} to access photos, media and files on your device?",
        [PermissionTerms.OtherQuestion] = "Allow {0} to use {1}?",
        [PermissionTerms.Allow] = "Allow",
        [PermissionTerms.Deny] = "Deny",

        // Texts of features being built alongside.
        [Terms.RewardNothingUnlocked] = "Nothing was unlocked",
        [Terms.HiddenUnder] = "Under the {0}",
        [Terms.UnderGroup("hair")] = "hair",
        [Terms.UnderGroup("top")] = "top",
        [Terms.UnderGroup("jacket")] = "jacket",
        [Terms.UnderGroup("pants")] = "pants",
        [Terms.UnderGroup("skirt")] = "skirt",
        [Terms.UnderGroup("dress")] = "dress",
        [Terms.UnderGroup("socks")] = "socks",
        [Terms.UnderGroup("shoes")] = "shoes",
        [Terms.UnderGroup("hat")] = "hat",
        [Terms.UnderGroup("glasses")] = "glasses",
        [Terms.UnderGroup("earrings")] = "earrings",
        [Terms.UnderGroup("necklace")] = "necklace",
        [Terms.UnderGroup("bag")] = "bag",
        [Terms.LooksTitle] = "Looks",
        [Terms.LooksDeleteQuestion] = "Delete this picture?",
        [Terms.LooksEmpty] = "No looks yet: save one with the camera button",
        [Terms.LooksAlreadyOn] = "This look is already on",
        [Terms.LooksNothingToPutOn] = "Nothing to put on: the look names no item you have",
        [Terms.LookCodeCopied] = "Look copied",
        [Terms.LookCodeInvalid] = "That is not a look code",
        [Terms.PicturesOnce] = "Pictures 1x",
        [Terms.PicturesTwice] = "Pictures 2x",
        [Terms.BackdropOn] = "Backdrop on",
        [Terms.BackdropOff] = "Backdrop off",
    });
}
