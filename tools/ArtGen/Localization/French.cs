/*
 * Supplies the French texts as one table, which LocalizationTables lists in All and whose entries
 * its Generate copies into Resources/Localization/fr.json. There is no logic here: the table is
 * built once, when the class is initialized, and is read after that. Generate copies the entries
 * it finds without comparing them to the English ones, so a new term needs its own entry here to
 * appear in fr.json. The keys come from Terms and PermissionTerms, so rewording a text leaves its
 * key as it was.
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>
/// The game's texts in French, tutoyant the player as a phone game does (the system's dialog says "vous"). A
/// no-break space keeps "?" and ":" on the line of the word before them.
/// </summary>
internal static class French
{
    /// <summary>
    /// The code "fr" also names the output file, and ContentWriter.Write throws when a path is
    /// written twice, so it must differ from the other languages' codes. Entries are set through
    /// the indexer, so a key given twice keeps the later text without an error. An UnderGroup text
    /// fills the {0} of HiddenUnder: for "hat" the two give "Sous le chapeau", so the group names
    /// start in lower case. ScreenSuccessed must keep its final space, or the name put after it
    /// would touch "album".
    /// </summary>
    public static readonly LanguageTable Table = new("fr", "French", "Français", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "Ton image est enregistrée dans l'album ",
        [Terms.ScreenFailed] = "Impossible d'enregistrer l'image",
        [Terms.Yes] = "Oui",
        [Terms.No] = "Non",
        [Terms.Ok] = "OK",
        [Terms.UnequipQuestion] = "L'enlever\u00A0?",
        [Terms.UnlockTitle] = "Débloquer cet article\u00A0?",
        [Terms.UnlockWatchVideo] = "Voir une vidéo",
        [Terms.WaitingForVideo] = "Préparation de la vidéo...",
        [Terms.ListBody] = "Visage",
        [Terms.ListClothes] = "Vêtements",
        [Terms.ListScene] = "Décor",
        [Terms.NoticeCantTakeOff] = "Impossible de l'enlever\u00A0: choisis-en un autre pour le changer",
        [Terms.NoticePageNotOpened] = "Impossible d'ouvrir cette page pour le moment",
        [Terms.LookPutOn] = "Tu portes le look de l'image",
        [Terms.LookPartlyPutOn] = "Tu portes le look, sans les articles que tu n'as pas encore",
        [Terms.LookNone] = "Cette image ne contient aucun look",
        [Terms.LookDamaged] = "Cette image est abîmée",
        [Terms.LookNotPicture] = "Ce n'est pas une image du jeu",
        [PermissionTerms.StorageQuestion] = "Autoriser {0} à accéder aux photos, contenus multimédias et fichiers de votre appareil\u00A0?",
        [PermissionTerms.OtherQuestion] = "Autoriser {0} à utiliser {1}\u00A0?",
        [PermissionTerms.Allow] = "Autoriser",
        [PermissionTerms.Deny] = "Refuser",

        // Texts of features being built alongside. The group names carry their article ("sous la jupe").
        [Terms.RewardNothingUnlocked] = "Rien n'a été débloqué",
        [Terms.HiddenUnder] = "Sous {0}",
        [Terms.UnderGroup("hair")] = "les cheveux",
        [Terms.UnderGroup("top")] = "le haut",
        [Terms.UnderGroup("jacket")] = "la veste",
        [Terms.UnderGroup("pants")] = "le pantalon",
        [Terms.UnderGroup("skirt")] = "la jupe",
        [Terms.UnderGroup("dress")] = "la robe",
        [Terms.UnderGroup("socks")] = "les chaussettes",
        [Terms.UnderGroup("shoes")] = "les chaussures",
        [Terms.UnderGroup("hat")] = "le chapeau",
        [Terms.UnderGroup("glasses")] = "les lunettes",
        [Terms.UnderGroup("earrings")] = "les boucles d'oreilles",
        [Terms.UnderGroup("necklace")] = "le collier",
        [Terms.UnderGroup("bag")] = "le sac",
        [Terms.LooksTitle] = "Looks",
        [Terms.LooksDeleteQuestion] = "Supprimer cette image\u00A0?",
        [Terms.LooksEmpty] = "Pas encore de looks\u00A0: enregistres-en un avec le bouton photo",
        [Terms.LooksAlreadyOn] = "Tu portes déjà ce look",
        [Terms.LooksNothingToPutOn] = "Rien à mettre\u00A0: le look ne contient aucun article que tu as",
        [Terms.LookCodeCopied] = "Look copié",
        [Terms.LookCodeInvalid] = "Ce n'est pas un code de look",
        [Terms.PicturesOnce] = "Images 1x",
        [Terms.PicturesTwice] = "Images 2x",
        [Terms.BackdropOn] = "Avec décor",
        [Terms.BackdropOff] = "Sans décor",
    });
}
