/*
 * Provides the Simplified Chinese texts as the last table in LocalizationTables.All.
 * LocalizationTables.Generate names the output after the table's code, here zh-Hans.json, and
 * stores the entries under "texts". Nothing is computed later: the dictionary is filled once at
 * class initialization, and its type in LanguageTable is read-only.
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>The game's texts in Simplified Chinese, in the light tone of a dress-up game ("搭配" for a look).</summary>
internal static class SimplifiedChinese
{
    /// <summary>
    /// The code names the script ("Hans") and not just the language, so a table for Traditional
    /// Chinese could have a code, and so a file, of its own. HiddenUnder wraps the group name on
    /// both sides: "在{0}下面" with "hat" gives "在帽子下面", so the group names are bare nouns and neither
    /// half of the template may be dropped. The storage question addresses the player with the
    /// formal "您", while the game's own texts use "你", as in LooksNothingToPutOn. ScreenSuccessed
    /// ends in a full-width colon, which needs no space after it.
    /// </summary>
    public static readonly LanguageTable Table = new("zh-Hans", "Simplified Chinese", "简体中文", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "图片已保存到相册：",
        [Terms.ScreenFailed] = "图片保存失败",
        [Terms.Yes] = "是",
        [Terms.No] = "否",
        [Terms.Ok] = "确定",
        [Terms.UnequipQuestion] = "要取下吗？",
        [Terms.UnlockTitle] = "解锁这件物品？",
        [Terms.UnlockWatchVideo] = "看视频",
        [Terms.WaitingForVideo] = "正在准备视频...",
        [Terms.ListBody] = "脸部",
        [Terms.ListClothes] = "服装",
        [Terms.ListScene] = "场景",
        [Terms.NoticeCantTakeOff] = "这个不能取下：选另一个来替换吧",
        [Terms.NoticePageNotOpened] = "现在无法打开此页面",
        [Terms.LookPutOn] = "已换上图片中的搭配",
        [Terms.LookPartlyPutOn] = "已换上搭配，还没有的物品除外",
        [Terms.LookNone] = "这张图片里没有搭配",
        [Terms.LookDamaged] = "这张图片已损坏",
        [Terms.LookNotPicture] = "这不是游戏里的图片",
        [PermissionTerms.StorageQuestion] = "要允许{0}访问您设备上的照片、媒体内容和文件吗？",
        [PermissionTerms.OtherQuestion] = "要允许{0}使用{1}吗？",
        [PermissionTerms.Allow] = "允许",
        [PermissionTerms.Deny] = "拒绝",

        // Texts of features being built alongside.
        [Terms.RewardNothingUnlocked] = "没有解锁任何物品",
        [Terms.HiddenUnder] = "在{0}下面",
        [Terms.UnderGroup("hair")] = "头发",
        [Terms.UnderGroup("top")] = "上衣",
        [Terms.UnderGroup("jacket")] = "外套",
        [Terms.UnderGroup("pants")] = "裤子",
        [Terms.UnderGroup("skirt")] = "裙子",
        [Terms.UnderGroup("dress")] = "连衣裙",
        [Terms.UnderGroup("socks")] = "袜子",
        [Terms.UnderGroup("shoes")] = "鞋子",
        [Terms.UnderGroup("hat")] = "帽子",
        [Terms.UnderGroup("glasses")] = "眼镜",
        [Terms.UnderGroup("earrings")] = "耳环",
        [Terms.UnderGroup("necklace")] = "项链",
        [Terms.UnderGroup("bag")] = "包包",
        [Terms.LooksTitle] = "搭配",
        [Terms.LooksDeleteQuestion] = "删除这张图片？",
        [Terms.LooksEmpty] = "还没有搭配：用相机按钮保存一套吧",
        [Terms.LooksAlreadyOn] = "已经穿着这套搭配了",
        [Terms.LooksNothingToPutOn] = "没有可换的：搭配里没有你拥有的物品",
        [Terms.LookCodeCopied] = "搭配已复制",
        [Terms.LookCodeInvalid] = "这不是搭配代码",
        [Terms.PicturesOnce] = "图片 1x",
        [Terms.PicturesTwice] = "图片 2x",
        [Terms.BackdropOn] = "带背景",
        [Terms.BackdropOff] = "无背景",
    });
}
