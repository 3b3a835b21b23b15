/*
 * Holds the German texts in one table, built when the class is initialized and reached through
 * LocalizationTables.All. LocalizationTables.Generate writes it out as de.json, with the code,
 * both names and the texts under their keys. The German column of TermsTable is a separate source
 * that goes into terms.json, and the two can differ: UnequipQuestion is "Ablegen?" here and "Das
 * ausziehen?" there. A change of wording here therefore doesn't reach terms.json.
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>The game's texts in German, with "du", as a phone game talks to its player.</summary>
internal static class German
{
    /// <summary>
    /// "Unter {0}" asks for the dative, so a group name has to be stored already inflected:
    /// "glasses" gives "Unter der Brille", where the plain "die Brille" would read wrongly. In the
    /// permission questions {0} opens the sentence, so nothing can be put before it without
    /// rewording the rest, and OtherQuestion needs both {0} and {1}. ScreenSuccessed ends in a
    /// colon and a space, which lets the name follow without being part of the sentence's grammar.
    /// A repeated key would replace the earlier text silently, as the initializer assigns through
    /// the indexer.
    /// </summary>
    public static readonly LanguageTable Table = new("de", "German", "Deutsch", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "Dein Bild ist im Album gespeichert: ",
        [Terms.ScreenFailed] = "Das Bild konnte nicht gespeichert werden",
        [Terms.Yes] = "Ja",
        [Terms.No] = "Nein",
        [Terms.Ok] = "OK",
        [Terms.UnequipQuestion] = "Ablegen?",
        [Terms.UnlockTitle] = "Dieses Teil freischalten?",
        [Terms.UnlockWatchVideo] = "Video ansehen",
        [Terms.WaitingForVideo] = "Video wird geladen...",
        [Terms.ListBody] = "Gesicht",
        [Terms.ListClothes] = "Kleidung",
        [Terms.ListScene] = "Szene",
        [Terms.NoticeCantTakeOff] = "Das lässt sich nicht ablegen: Wähle ein anderes, um es zu wechseln",
        [Terms.NoticePageNotOpened] = "Diese Seite lässt sich gerade nicht öffnen",
        [Terms.LookPutOn] = "Der Look des Bildes ist angezogen",
        [Terms.LookPartlyPutOn] = "Der Look ist angezogen, ohne die Teile, die du noch nicht hast",
        [Terms.LookNone] = "Dieses Bild enthält keinen Look",
        [Terms.LookDamaged] = "Dieses Bild ist beschädigt",
        [Terms.LookNotPicture] = "Das ist kein Bild aus dem Spiel",
        [PermissionTerms.StorageQuestion] = "{0} den Zugriff auf Fotos, Medien und Dateien auf deinem Gerät erlauben?",
        [PermissionTerms.OtherQuestion] = "{0} erlauben, {1} zu verwenden?",
        [PermissionTerms.Allow] = "Zulassen",
        [PermissionTerms.Deny] = "Ablehnen",

        // Texts of features being built alongside. The group names are in the dative with their article ("unter der Hose").
        [Terms.RewardNothingUnlocked] = "Es wurde nichts freigeschaltet",
        [Terms.HiddenUnder] = "Unter {0}",
        [Terms.UnderGroup("hair")] = "den Haaren",
        [Terms.UnderGroup("top")] = "dem Top",
        [Terms.UnderGroup("jacket")] = "der Jacke",
        [Terms.UnderGroup("pants")] = "der Hose",
        [Terms.UnderGroup("skirt")] = "dem Rock",
        [Terms.UnderGroup("dress")] = "dem Kleid",
        [Terms.UnderGroup("socks")] = "den Socken",
        [Terms.UnderGroup("shoes")] = "den Schuhen",
        [Terms.UnderGroup("hat")] = "dem Hut",
        [Terms.UnderGroup("glasses")] = "der Brille",
        [Terms.UnderGroup("earrings")] = "den Ohrringen",
        [Terms.UnderGroup("necklace")] = "der Kette",
        [Terms.UnderGroup("bag")] = "der Tasche",
        [Terms.LooksTitle] = "Looks",
        [Terms.LooksDeleteQuestion] = "Dieses Bild löschen?",
        [Terms.LooksEmpty] = "Noch keine Looks: speichere einen mit der Kamera-Taste",
        [Terms.LooksAlreadyOn] = "Diesen Look trägst du schon",
        [Terms.LooksNothingToPutOn] = "Nichts anzuziehen: Der Look nennt kein Teil, das du hast",
        [Terms.LookCodeCopied] = "Look kopiert",
        [Terms.LookCodeInvalid] = "Das ist kein Look-Code",
        [Terms.PicturesOnce] = "Bilder 1x",
        [Terms.PicturesTwice] = "Bilder 2x",
        [Terms.BackdropOn] = "Mit Hintergrund",
        [Terms.BackdropOff] = "Ohne Hintergrund",
    });
}
