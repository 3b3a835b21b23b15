namespace Vesk.ArtGen.Localization;

internal static partial class TermsTable
{
    /// <summary>What the window says about a picture dropped onto it (or given with --look).</summary>
    private static readonly (string Key, string English, string Spanish, string German, string Russian)[] LookTerms =
    [
        ("LookPutOn", "The look of the picture is on", "Ya llevas el look de la imagen", "Der Look des Bildes ist angezogen", "Образ с картинки надет"),
        ("LookPartlyPutOn", "The look is on, without the items you don't have yet", "Ya llevas el look, sin las prendas que aún no tienes", "Der Look ist angezogen, ohne die Teile, die du noch nicht hast", "Образ надет, кроме вещей, которых у тебя ещё нет"),
        ("LookNone", "This picture keeps no look", "Esta imagen no guarda ningún look", "Dieses Bild enthält keinen Look", "В этой картинке нет образа"),
        ("LookDamaged", "This picture is damaged", "Esta imagen está dañada", "Dieses Bild ist beschädigt", "Эта картинка повреждена"),
        ("LookNotPicture", "This is not a picture of the game", "Esto no es una imagen del juego", "Das ist kein Bild aus dem Spiel", "Это не картинка из игры"),
    ];
}
