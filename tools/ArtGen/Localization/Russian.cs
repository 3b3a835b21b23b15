/*
 * Keeps the Russian texts in a table created at class initialization, from which
 * LocalizationTables.Generate makes ru.json. The keys are shared with the other language classes,
 * so the same term finds its text in whichever table is used. TermsTable has a Russian column of
 * its own for terms.json, with some other wordings, such as "Снять это?" where UnequipQuestion
 * here is "Снять?", so each has to be edited by itself.
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>The game's texts in Russian, on "ты", as a phone game talks to its player.</summary>
internal static class Russian
{
    /// <summary>
    /// The ending of a group name is set by the preposition in HiddenUnder: "Под {0}" with "hat"
    /// gives "Под шляпой", while the dictionary form "шляпа" would not fit. Changing the
    /// preposition would mean checking the case of the whole UnderGroup set. In the permission
    /// questions the noun "приложению" carries the dative, so the name put in for {0} can stay
    /// uninflected. ScreenSuccessed ends in a space because a name follows it directly. The indexer
    /// takes a repeated key without an error and keeps the last text.
    /// </summary>
    public static readonly LanguageTable Table = new("ru", "Russian", "Русский", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "Картинка сохранена в альбоме ",
        [Terms.ScreenFailed] = "Не удалось сохранить картинку",
        [Terms.Yes] = "Да",
        [Terms.No] = "Нет",
        [Terms.Ok] = "ОК",
        [Terms.UnequipQuestion] = "Снять?",
        [Terms.UnlockTitle] = "Открыть эту вещь?",
        [Terms.UnlockWatchVideo] = "Смотреть видео",
        [Terms.WaitingForVideo] = "Готовим видео...",
        [Terms.ListBody] = "Лицо",
        [Terms.ListClothes] = "Одежда",
        [Terms.ListScene] = "Сцена",
        [Terms.NoticeCantTakeOff] = "Это нельзя снять: выбери другое, чтобы заменить",
        [Terms.NoticePageNotOpened] = "Сейчас эту страницу не открыть",
        [Terms.LookPutOn] = "Образ с картинки надет",
        [Terms.LookPartlyPutOn] = "Образ надет, кроме вещей, которых у тебя ещё нет",
        [Terms.LookNone] = "В этой картинке нет образа",
        [Terms.LookDamaged] = "Эта картинка повреждена",
        [Terms.LookNotPicture] = "Это не картинка из игры",
        [PermissionTerms.StorageQuestion] = "Разрешить приложению {0} доступ к фото, мультимедиа и файлам на устройстве?",
        [PermissionTerms.OtherQuestion] = "Разрешить приложению {0} использовать {1}?",
        [PermissionTerms.Allow] = "Разрешить",
        [PermissionTerms.Deny] = "Отклонить",

        // Texts of features being built alongside. The group names are in the instrumental case ("под юбкой").
        [Terms.RewardNothingUnlocked] = "Ничего не открылось",
        [Terms.HiddenUnder] = "Под {0}",
        [Terms.UnderGroup("hair")] = "волосами",
        [Terms.UnderGroup("top")] = "топом",
        [Terms.UnderGroup("jacket")] = "курткой",
        [Terms.UnderGroup("pants")] = "брюками",
        [Terms.UnderGroup("skirt")] = "юбкой",
        [Terms.UnderGroup("dress")] = "платьем",
        [Terms.UnderGroup("socks")] = "носками",
        [Terms.UnderGroup("shoes")] = "обувью",
        [Terms.UnderGroup("hat")] = "шляпой",
        [Terms.UnderGroup("glasses")] = "очками",
        [Terms.UnderGroup("earrings")] = "серёжками",
        [Terms.UnderGroup("necklace")] = "ожерельем",
        [Terms.UnderGroup("bag")] = "сумкой",
        [Terms.LooksTitle] = "Образы",
        [Terms.LooksDeleteQuestion] = "Удалить эту картинку?",
        [Terms.LooksEmpty] = "Образов пока нет: сохрани образ кнопкой камеры",
        [Terms.LooksAlreadyOn] = "Этот образ уже надет",
        [Terms.LooksNothingToPutOn] = "Нечего надеть: в образе нет ни одной твоей вещи",
        [Terms.LookCodeCopied] = "Образ скопирован",
        [Terms.LookCodeInvalid] = "Это не код образа",
        [Terms.PicturesOnce] = "Картинки 1x",
        [Terms.PicturesTwice] = "Картинки 2x",
        [Terms.BackdropOn] = "С фоном",
        [Terms.BackdropOff] = "Без фона",
    });
}
