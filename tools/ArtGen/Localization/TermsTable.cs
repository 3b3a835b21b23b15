/*
 * Builds terms.json, a single file in which each term holds its texts side by side, unlike the one
 * file per language of LocalizationTables. The other parts of this class add tables of the same
 * tuple shape, and Generate joins the look and reward terms to the general ones declared here. It
 * hands the finished JSON to ContentWriter, which refuses a second write of the same path, so
 * Generate can run once per writer.
 */
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;
using Vesk.ArtGen.Output;

namespace Vesk.ArtGen.Localization;

/// <summary>
/// Resources/Localization/terms.json: the languages (code and name), then every term key with its text in English,
/// Spanish, German and Russian. "ScreenSuccessed" is followed in the game by the product name in single quotes,
/// hence its trailing space.
/// </summary>
internal static partial class TermsTable
{
    /// <summary>
    /// Each name must equal the property name Generate gives that language's text: "de" leads to
    /// "German", and terms["Yes"]["German"] is "Ja".
    /// </summary>
    public static readonly (string Code, string Name)[] Languages = [("en", "English"), ("es", "Spanish"), ("de", "German"), ("ru", "Russian")];

    /// <summary>
    /// Inside this class Terms means this array, not the Terms type that supplies the keys of the
    /// language classes.
    /// </summary>
    private static readonly (string Key, string English, string Spanish, string German, string Russian)[] Terms =
    [
        ("ScreenSuccessed", "Your picture is saved in the album ", "Tu imagen se guardó en el álbum ", "Dein Bild ist im Album gespeichert: ", "Картинка сохранена в альбоме "),
        ("ScreenFailed", "The picture could not be saved", "No se pudo guardar la imagen", "Das Bild konnte nicht gespeichert werden", "Не удалось сохранить картинку"),
        ("UnequipQuestion", "Take this off?", "¿Quitar esto?", "Das ausziehen?", "Снять это?"),
        ("Yes", "Yes", "Sí", "Ja", "Да"),
        ("No", "No", "No", "Nein", "Нет"),
        ("Ok", "OK", "Vale", "OK", "ОК"),
        ("UnlockTitle", "Unlock this item?", "¿Desbloquear este artículo?", "Dieses Teil freischalten?", "Открыть эту вещь?"),
        ("UnlockWatchVideo", "Watch a video", "Ver un vídeo", "Video ansehen", "Смотреть видео"),
        ("UnlockClose", "Not now", "Ahora no", "Jetzt nicht", "Не сейчас"),
        ("WaitingForVideo", "Getting the video ready...", "Preparando el vídeo...", "Das Video wird geladen...", "Готовим видео..."),
        ("ListBody", "Face", "Cara", "Gesicht", "Лицо"),
        ("ListClothes", "Clothes", "Ropa", "Kleidung", "Одежда"),
        ("ListScene", "Scene", "Escena", "Szene", "Сцена"),
        ("MenuReset", "Start over", "Empezar de nuevo", "Neu anfangen", "Начать заново"),
        ("MenuScreenshot", "Save picture", "Guardar imagen", "Bild speichern", "Сохранить картинку"),
        ("MenuMoreGames", "More games", "Más juegos", "Mehr Spiele", "Другие игры"),
        ("MenuDonation", "Support us", "Apóyanos", "Unterstütze uns", "Поддержать нас"),
        ("MenuPrivacy", "Privacy policy", "Política de privacidad", "Datenschutz", "Политика конфиденциальности"),
        ("MenuRate", "Rate the game", "Valora el juego", "Spiel bewerten", "Оценить игру"),
        ("MenuExit", "Exit", "Salir", "Beenden", "Выход"),
    ];

    public static void Generate(ContentWriter output)
    {
        var terms = new JsonObject();
        // The deconstruction goes by position, so the tables must keep the order key, English,
        // Spanish, German, Russian.
        foreach (var (key, english, spanish, german, russian) in Terms.Concat(LookTerms).Concat(RewardTerms))
        {
            // Assigning by key replaces an earlier entry, so keys must be unique across the joined
            // tables.
            terms[key] = new JsonObject { ["English"] = english, ["Spanish"] = spanish, ["German"] = german, ["Russian"] = russian };
        }

        var languages = new JsonArray([.. Languages.Select(l => (JsonNode)new JsonObject { ["code"] = l.Code, ["name"] = l.Name })]);
        var table = new JsonObject { ["languages"] = languages, ["terms"] = terms };
        output.Write("Resources/Localization/terms.json", JsonText.ToUtf8(table));
        // Adds up array lengths, not the entries in the JSON: 20 + 15 + 1 gives "36 terms in 4
        // languages".
        Progress.Step($"localization: {Terms.Length + LookTerms.Length + RewardTerms.Length} terms in {Languages.Length} languages");
    }
}
