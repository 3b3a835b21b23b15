/*
 * Gives the Japanese texts as a single table that LocalizationTables.All picks up by reference.
 * When LocalizationTables.Generate runs, it copies these entries into the "texts" object of
 * ja.json. The set of keys isn't checked against English there, so a term left out here would be
 * left out of the file too.
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>The game's texts in Japanese, in the friendly polite tone of a dress-up game ("コーデ" for a look).</summary>
internal static class Japanese
{
    /// <summary>
    /// The file name comes from the code "ja" and not from the native name, so the path stays plain
    /// ASCII. Japanese needs no article or case ending on the group names, so they are bare nouns
    /// and the template supplies the particle: HiddenUnder is "{0}の下", which with "hat" gives
    /// "帽子の下". The placeholder comes first here, unlike in the European tables, so the word order
    /// belongs to the template and the two parts must not be joined in a fixed order. OtherQuestion
    /// likewise sets its particles around {0} and {1}, and both numbers must stay.
    /// </summary>
    public static readonly LanguageTable Table = new("ja", "Japanese", "日本語", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "アルバムに保存しました：",
        [Terms.ScreenFailed] = "画像を保存できませんでした",
        [Terms.Yes] = "はい",
        [Terms.No] = "いいえ",
        [Terms.Ok] = "OK",
        [Terms.UnequipQuestion] = "外しますか？",
        [Terms.UnlockTitle] = "アイテムを解放しますか？",
        [Terms.UnlockWatchVideo] = "動画を見る",
        [Terms.WaitingForVideo] = "動画を準備中...",
        [Terms.ListBody] = "顔",
        [Terms.ListClothes] = "服",
        [Terms.ListScene] = "背景",
        [Terms.NoticeCantTakeOff] = "これは外せません。別のものを選んで着替えてね",
        [Terms.NoticePageNotOpened] = "今はこのページを開けません",
        [Terms.LookPutOn] = "画像のコーデに着替えました",
        [Terms.LookPartlyPutOn] = "コーデに着替えました（まだ持っていないアイテムは除く）",
        [Terms.LookNone] = "この画像にはコーデがありません",
        [Terms.LookDamaged] = "この画像は壊れています",
        [Terms.LookNotPicture] = "これはゲームの画像ではありません",
        [PermissionTerms.StorageQuestion] = "{0} に端末内の写真、メディア、ファイルへのアクセスを許可しますか？",
        [PermissionTerms.OtherQuestion] = "{0} に {1} の使用を許可しますか？",
        [PermissionTerms.Allow] = "許可",
        [PermissionTerms.Deny] = "許可しない",

        // Texts of features being built alongside.
        [Terms.RewardNothingUnlocked] = "何も解放されませんでした",
        [Terms.HiddenUnder] = "{0}の下",
        [Terms.UnderGroup("hair")] = "髪",
        [Terms.UnderGroup("top")] = "トップス",
        [Terms.UnderGroup("jacket")] = "ジャケット",
        [Terms.UnderGroup("pants")] = "パンツ",
        [Terms.UnderGroup("skirt")] = "スカート",
        [Terms.UnderGroup("dress")] = "ワンピース",
        [Terms.UnderGroup("socks")] = "靴下",
        [Terms.UnderGroup("shoes")] = "靴",
        [Terms.UnderGroup("hat")] = "帽子",
        [Terms.UnderGroup("glasses")] = "メガネ",
        [Terms.UnderGroup("earrings")] = "イヤリング",
        [Terms.UnderGroup("necklace")] = "ネックレス",
        [Terms.UnderGroup("bag")] = "バッグ",
        [Terms.LooksTitle] = "コーデ",
        [Terms.LooksDeleteQuestion] = "この画像を削除しますか？",
        [Terms.LooksEmpty] = "まだコーデがありません。カメラボタンで保存しよう",
        [Terms.LooksAlreadyOn] = "このコーデはもう着ています",
        [Terms.LooksNothingToPutOn] = "着替えるものがありません：持っているアイテムがコーデにありません",
        [Terms.LookCodeCopied] = "コーデをコピーしました",
        [Terms.LookCodeInvalid] = "コーデのコードではありません",
        [Terms.PicturesOnce] = "画像 1x",
        [Terms.PicturesTwice] = "画像 2x",
        [Terms.BackdropOn] = "背景あり",
        [Terms.BackdropOff] = "背景なし",
    });
}
