namespace Vesk;

/// <summary>
/// The keys of the game's texts in the localization table. Code and scene name a text only through these, so
/// the tables can be checked against what the game shows.
/// </summary>
public static class Terms
{
    public const string ScreenSuccessed = "ScreenSuccessed";
    public const string ScreenFailed = "ScreenFailed";

    public const string Yes = "Yes";
    public const string No = "No";
    public const string Ok = "Ok";

    public const string UnequipQuestion = "UnequipQuestion";
    public const string UnlockTitle = "UnlockTitle";
    public const string UnlockWatchVideo = "UnlockWatchVideo";
    public const string WaitingForVideo = "WaitingForVideo";

    public const string ListBody = "ListBody";
    public const string ListClothes = "ListClothes";
    public const string ListScene = "ListScene";

    public const string NoticeCantTakeOff = "NoticeCantTakeOff";
    public const string NoticePageNotOpened = "NoticePageNotOpened";

    public const string LookPutOn = "LookPutOn";
    public const string LookPartlyPutOn = "LookPartlyPutOn";
    public const string LookNone = "LookNone";
    public const string LookDamaged = "LookDamaged";
    public const string LookNotPicture = "LookNotPicture";


    /// <summary>After a rewarded video that was skipped.</summary>
    public const string RewardNothingUnlocked = "RewardNothingUnlocked";

    /// <summary>An item hidden by the outfit: "Under the {0}", {0} the text of <see cref="UnderGroup"/> for the covering item's group.</summary>
    public const string HiddenUnder = "HiddenUnder";

    public const string LooksTitle = "LooksTitle";
    public const string LooksDeleteQuestion = "LooksDeleteQuestion";
    public const string LooksEmpty = "LooksEmpty";
    public const string LooksAlreadyOn = "LooksAlreadyOn";
    public const string LooksNothingToPutOn = "LooksNothingToPutOn";
    public const string LookCodeCopied = "LookCodeCopied";
    public const string LookCodeInvalid = "LookCodeInvalid";

    // The looks shelf's choices for the gallery pictures.
    public const string PicturesOnce = "PicturesOnce";
    public const string PicturesTwice = "PicturesTwice";
    public const string BackdropOn = "BackdropOn";
    public const string BackdropOff = "BackdropOff";

    /// <summary>The groups whose items can hide others, by base name: each has an <see cref="UnderGroup"/> text.</summary>
    public static IReadOnlyList<string> CoveringGroups { get; } =
        ["hair", "top", "jacket", "pants", "skirt", "dress", "socks", "shoes", "hat", "glasses", "earrings", "necklace", "bag"];

    /// <summary>The key of a group's name as it reads inside <see cref="HiddenUnder"/> (the case and article that template needs).</summary>
    public static string UnderGroup(string groupBaseName) => "UnderGroup_" + groupBaseName;
}
