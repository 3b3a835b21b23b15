/*
 * Contains the Spanish texts, which LocalizationTables.Generate writes to es.json by way of
 * LocalizationTables.All. The table is filled at class initialization and only read by that code.
 * The Spanish column of TermsTable feeds terms.json and is not derived from this one: Ok is
 * "Aceptar" here and "Vale" there, so a wording meant for both files has to be changed in both
 * places.
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>The game's texts in Spanish, tuteando, as a phone game talks to its player.</summary>
internal static class Spanish
{
    /// <summary>
    /// "de" and "el" contract to "del" in Spanish, so the template can't hold the "de" itself:
    /// "Debajo de {0}" with "el sombrero" would give "Debajo de el sombrero". HiddenUnder is
    /// therefore just "Debajo {0}", and "hat" gives "Debajo del sombrero", "glasses" "Debajo de las
    /// gafas". A new group name must start with its own "del" or "de". Questions need the opening
    /// "¿" as well, even where a placeholder follows, as in the permission texts. The final space
    /// of ScreenSuccessed separates "álbum" from the name after it.
    /// </summary>
    public static readonly LanguageTable Table = new("es", "Spanish", "Español", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "Tu imagen se guardó en el álbum ",
        [Terms.ScreenFailed] = "No se pudo guardar la imagen",
        [Terms.Yes] = "Sí",
        [Terms.No] = "No",
        [Terms.Ok] = "Aceptar",
        [Terms.UnequipQuestion] = "¿Quitar esto?",
        [Terms.UnlockTitle] = "¿Desbloquear este artículo?",
        [Terms.UnlockWatchVideo] = "Ver un vídeo",
        [Terms.WaitingForVideo] = "Preparando el vídeo...",
        [Terms.ListBody] = "Cara",
        [Terms.ListClothes] = "Ropa",
        [Terms.ListScene] = "Escena",
        [Terms.NoticeCantTakeOff] = "Esto no se puede quitar: elige otro para cambiarlo",
        [Terms.NoticePageNotOpened] = "Ahora no se puede abrir esta página",
        [Terms.LookPutOn] = "Ya llevas el look de la imagen",
        [Terms.LookPartlyPutOn] = "Ya llevas el look, sin las prendas que aún no tienes",
        [Terms.LookNone] = "Esta imagen no guarda ningún look",
        [Terms.LookDamaged] = "Esta imagen está dañada",
        [Terms.LookNotPicture] = "Esto no es una imagen del juego",
        [PermissionTerms.StorageQuestion] = "¿Permitir que {0} acceda a fotos, contenido multimedia y archivos de tu dispositivo?",
        [PermissionTerms.OtherQuestion] = "¿Permitir que {0} use {1}?",
        [PermissionTerms.Allow] = "Permitir",
        [PermissionTerms.Deny] = "Rechazar",

        // Texts of features being built alongside. The group names carry the "de" the template needs ("del", "de la").
        [Terms.RewardNothingUnlocked] = "No se desbloqueó nada",
        [Terms.HiddenUnder] = "Debajo {0}",
        [Terms.UnderGroup("hair")] = "del pelo",
        [Terms.UnderGroup("top")] = "del top",
        [Terms.UnderGroup("jacket")] = "de la chaqueta",
        [Terms.UnderGroup("pants")] = "de los pantalones",
        [Terms.UnderGroup("skirt")] = "de la falda",
        [Terms.UnderGroup("dress")] = "del vestido",
        [Terms.UnderGroup("socks")] = "de los calcetines",
        [Terms.UnderGroup("shoes")] = "de los zapatos",
        [Terms.UnderGroup("hat")] = "del sombrero",
        [Terms.UnderGroup("glasses")] = "de las gafas",
        [Terms.UnderGroup("earrings")] = "de los pendientes",
        [Terms.UnderGroup("necklace")] = "del collar",
        [Terms.UnderGroup("bag")] = "del bolso",
        [Terms.LooksTitle] = "Looks",
        [Terms.LooksDeleteQuestion] = "¿Borrar esta imagen?",
        [Terms.LooksEmpty] = "Aún no hay looks: guarda uno con el botón de la cámara",
        [Terms.LooksAlreadyOn] = "Ya llevas este look",
        [Terms.LooksNothingToPutOn] = "Nada que ponerse: el look no tiene ninguna prenda tuya",
        [Terms.LookCodeCopied] = "Look copiado",
        [Terms.LookCodeInvalid] = "Eso no es un código de look",
        [Terms.PicturesOnce] = "Imágenes 1x",
        [Terms.PicturesTwice] = "Imágenes 2x",
        [Terms.BackdropOn] = "Con fondo",
        [Terms.BackdropOff] = "Sin fondo",
    });
}
