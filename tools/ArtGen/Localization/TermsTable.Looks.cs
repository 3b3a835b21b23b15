namespace Vesk.ArtGen.Localization;

internal static partial class TermsTable
{
    /// <summary>What the window says about a look put on from a picture (dropped, or given with --look) or a code.</summary>
    private static readonly (string Key, string English, string Spanish, string German, string Russian)[] LookTerms =
    [
        ("LookPutOn", "The look of the picture is on", "Ya llevas el look de la imagen", "Der Look des Bildes ist angezogen", "Образ с картинки надет"),
        ("LookPartlyPutOn", "The look is on, without the items you don't have yet", "Ya llevas el look, sin las prendas que aún no tienes", "Der Look ist angezogen, ohne die Teile, die du noch nicht hast", "Образ надет, кроме вещей, которых у тебя ещё нет"),
        ("LookNone", "This picture keeps no look", "Esta imagen no guarda ningún look", "Dieses Bild enthält keinen Look", "В этой картинке нет образа"),
        ("LookDamaged", "This picture is damaged", "Esta imagen está dañada", "Dieses Bild ist beschädigt", "Эта картинка повреждена"),
        ("LookNotPicture", "This is not a picture of the game", "Esto no es una imagen del juego", "Das ist kein Bild aus dem Spiel", "Это не картинка из игры"),
        ("This look is already on", "This look is already on", "Ya llevas este look", "Dieser Look ist schon angezogen", "Этот образ уже надет"),
        ("Nothing to put on: the look names no item you have", "Nothing to put on: the look names no item you have", "Nada que poner: el look no nombra ninguna prenda que tengas", "Nichts anzuziehen: der Look nennt kein Teil, das du hast", "Нечего надеть: в образе нет вещей, которые у тебя есть"),
        ("Looks", "Looks", "Looks", "Looks", "Образы"),
        ("Delete this picture?", "Delete this picture?", "¿Borrar esta imagen?", "Dieses Bild löschen?", "Удалить эту картинку?"),
        ("Pictures 1x", "Pictures 1x", "Imágenes 1x", "Bilder 1x", "Картинки 1x"),
        ("Pictures 2x", "Pictures 2x", "Imágenes 2x", "Bilder 2x", "Картинки 2x"),
        ("Backdrop on", "Backdrop on", "Con fondo", "Mit Hintergrund", "С фоном"),
        ("Backdrop off", "Backdrop off", "Sin fondo", "Ohne Hintergrund", "Без фона"),
        ("Look copied", "Look copied", "Look copiado", "Look kopiert", "Образ скопирован"),
        ("That is not a look code", "That is not a look code", "Eso no es un código de look", "Das ist kein Look-Code", "Это не код образа"),
    ];
}
