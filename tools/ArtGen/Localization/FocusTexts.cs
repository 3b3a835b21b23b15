/*
 * Supplies the spoken names of the controls for one language at a time, as pairs of term and text.
 * The rows hold bare texts without keys, so a text gets its meaning only from its position, which
 * must match the position of its term in Terms.SpokenTerms. Of looks up the row for a code, checks
 * its length against the terms and joins the two lists. Adding, removing or moving a term
 * therefore means making the same change at the same position in every row.
 */
namespace Vesk.ArtGen.Localization;

/// <summary>
/// The accessible names of the controls, read aloud as the focus reaches them, by language code. In the order of
/// <see cref="Terms.SpokenTerms"/>: states, templates, the icon controls, the groups.
/// </summary>
internal static class FocusTexts
{
    /// <summary>
    /// Each row has 45 texts, laid out on five lines of 7, 8, 8, 13 and 9 so that the languages can
    /// be compared line by line. Counting from zero, "Skin" is at 23 (7 + 8 + 8) and "Plant" at 44,
    /// and their translations stand at the same places. "Close" occurs twice because two separate
    /// terms share that wording; dropping one as a duplicate would shift the texts after it. The
    /// {0} in the templates has to survive translation, though it may move within the sentence, as
    /// in the German "{0} beim Würfeln behalten".
    /// </summary>
    private static readonly Dictionary<string, string[]> Rows = new()
    {
        ["en"] =
        [
            "locked", "worn", "unavailable", "colour {0}", "Keep the {0} when rolling the dice", "Stars {0}", "Look {0}",
            "Start over", "Music on or off", "Save a picture", "More games", "Support us", "Privacy policy", "Rate the game", "Quit",
            "Roll the dice", "Undo", "Redo", "Looks", "More items", "Close", "Close", "Delete this picture",
            "Skin", "Eyes", "Eyebrows", "Lips", "Cheeks", "Hair", "Top", "Jacket", "Dress", "Pants", "Skirt", "Socks", "Shoes",
            "Hat", "Glasses", "Earrings", "Necklace", "Bag", "Backdrop", "Decoration", "Pet", "Plant",
        ],
        ["es"] =
        [
            "bloqueado", "puesto", "no disponible", "color {0}", "Conservar {0} al tirar el dado", "Estrellas {0}", "Look {0}",
            "Empezar de nuevo", "Activar o desactivar la música", "Guardar una imagen", "Más juegos", "Apóyanos", "Política de privacidad", "Valorar el juego", "Salir",
            "Tirar el dado", "Deshacer", "Rehacer", "Looks", "Más prendas", "Cerrar", "Cerrar", "Borrar esta imagen",
            "Piel", "Ojos", "Cejas", "Labios", "Mejillas", "Pelo", "Blusa", "Chaqueta", "Vestido", "Pantalones", "Falda", "Calcetines", "Zapatos",
            "Sombrero", "Gafas", "Pendientes", "Collar", "Bolso", "Fondo", "Decoración", "Mascota", "Planta",
        ],
        ["de"] =
        [
            "gesperrt", "angezogen", "nicht verfügbar", "Farbe {0}", "{0} beim Würfeln behalten", "Sterne {0}", "Look {0}",
            "Neu anfangen", "Musik an oder aus", "Bild speichern", "Mehr Spiele", "Unterstütze uns", "Datenschutz", "Spiel bewerten", "Beenden",
            "Würfeln", "Rückgängig", "Wiederholen", "Looks", "Mehr Teile", "Schließen", "Schließen", "Dieses Bild löschen",
            "Haut", "Augen", "Augenbrauen", "Lippen", "Wangen", "Haare", "Oberteil", "Jacke", "Kleid", "Hose", "Rock", "Socken", "Schuhe",
            "Hut", "Brille", "Ohrringe", "Halskette", "Tasche", "Hintergrund", "Dekoration", "Haustier", "Pflanze",
        ],
        ["ru"] =
        [
            "закрыто", "надето", "недоступно", "цвет {0}", "Оставить «{0}» при броске кубика", "Звёзды {0}", "Образ {0}",
            "Начать заново", "Музыка вкл. или выкл.", "Сохранить картинку", "Другие игры", "Поддержать нас", "Политика конфиденциальности", "Оценить игру", "Выйти",
            "Бросить кубик", "Отменить", "Повторить", "Образы", "Ещё вещи", "Закрыть", "Закрыть", "Удалить эту картинку",
            "Кожа", "Глаза", "Брови", "Губы", "Щёки", "Волосы", "Верх", "Куртка", "Платье", "Брюки", "Юбка", "Носки", "Обувь",
            "Шляпа", "Очки", "Серьги", "Ожерелье", "Сумка", "Фон", "Украшение", "Питомец", "Растение",
        ],
        ["fr"] =
        [
            "verrouillé", "porté", "indisponible", "couleur {0}", "Garder « {0} » au lancer du dé", "Étoiles {0}", "Tenue {0}",
            "Recommencer", "Musique activée ou coupée", "Enregistrer une image", "Plus de jeux", "Soutenez-nous", "Politique de confidentialité", "Noter le jeu", "Quitter",
            "Lancer le dé", "Annuler", "Rétablir", "Tenues", "Plus d’articles", "Fermer", "Fermer", "Supprimer cette image",
            "Peau", "Yeux", "Sourcils", "Lèvres", "Joues", "Cheveux", "Haut", "Veste", "Robe", "Pantalon", "Jupe", "Chaussettes", "Chaussures",
            "Chapeau", "Lunettes", "Boucles d’oreilles", "Collier", "Sac", "Décor", "Décoration", "Animal", "Plante",
        ],
        ["pt-BR"] =
        [
            "bloqueado", "vestido", "indisponível", "cor {0}", "Manter {0} ao rolar o dado", "Estrelas {0}", "Visual {0}",
            "Recomeçar", "Ligar ou desligar a música", "Salvar uma imagem", "Mais jogos", "Apoie a gente", "Política de privacidade", "Avaliar o jogo", "Sair",
            "Rolar o dado", "Desfazer", "Refazer", "Visuais", "Mais itens", "Fechar", "Fechar", "Apagar esta imagem",
            "Pele", "Olhos", "Sobrancelhas", "Lábios", "Bochechas", "Cabelo", "Blusa", "Jaqueta", "Vestido", "Calça", "Saia", "Meias", "Sapatos",
            "Chapéu", "Óculos", "Brincos", "Colar", "Bolsa", "Fundo", "Decoração", "Bichinho", "Planta",
        ],
        ["ja"] =
        [
            "ロック中", "着用中", "使用不可", "カラー{0}", "サイコロで{0}をそのままにする", "スター{0}", "コーデ{0}",
            "最初からやり直す", "音楽のオン・オフ", "画像を保存", "ほかのゲーム", "応援する", "プライバシーポリシー", "ゲームを評価", "終了",
            "サイコロを振る", "元に戻す", "やり直す", "コーデ", "もっと見る", "閉じる", "閉じる", "この画像を削除",
            "肌", "目", "眉", "くちびる", "ほお", "髪", "トップス", "ジャケット", "ワンピース", "パンツ", "スカート", "くつした", "くつ",
            "ぼうし", "メガネ", "イヤリング", "ネックレス", "バッグ", "背景", "飾り", "ペット", "植物",
        ],
        ["zh-Hans"] =
        [
            "已锁定", "已穿上", "不可用", "颜色{0}", "掷骰子时保留{0}", "星星{0}", "造型{0}",
            "重新开始", "音乐开关", "保存图片", "更多游戏", "支持我们", "隐私政策", "给游戏评分", "退出",
            "掷骰子", "撤销", "重做", "造型", "更多单品", "关闭", "关闭", "删除这张图片",
            "皮肤", "眼睛", "眉毛", "嘴唇", "脸颊", "头发", "上衣", "夹克", "连衣裙", "裤子", "裙子", "袜子", "鞋子",
            "帽子", "眼镜", "耳环", "项链", "包", "背景", "装饰", "宠物", "植物",
        ],
    };

    /// <summary>The names in one language as term and text.</summary>
    public static IEnumerable<KeyValuePair<string, string>> Of(string code)
    {
        var keys = Terms.SpokenTerms;
        // The code must match a row exactly, including case: "pt-BR" is found, while "pt-br" or an
        // unlisted language throws KeyNotFoundException. There is no fallback to English here.
        var texts = Rows[code];
        // Zip stops at the shorter list without complaint, so a missing text would silently leave
        // the last term unnamed and give wrong names to the terms after the gap. The check
        // compares lengths only: two texts swapped within a row still pass, so compare the order
        // by eye when editing.
        if (texts.Length != keys.Count)
        {
            throw new InvalidOperationException($"The focus names in '{code}' have {texts.Length} texts for {keys.Count} terms");
        }

        // Pairs by position, with the term as key and the text as value. The pairs are produced as
        // the caller enumerates them, but the lookup and the length check above have already run
        // when Of returns, so a bad row fails at the call itself.
        return keys.Zip(texts, KeyValuePair.Create);
    }
}
