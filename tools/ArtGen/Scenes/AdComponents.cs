using System.Text.Json.Nodes;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the game's ad components with their ad unit ids and game ids as scene settings.</summary>
internal static class AdComponents
{
    public static ComponentEntry CarefulAdmobIniter() => new("CarefulAdmobIniter", []);

    public static ComponentEntry BannerAds(string adUnitId) => new("BannerAds", new JsonObject { ["adUnitId"] = adUnitId });

    public static ComponentEntry InterstitialAds(string androidId, string iosId) => new("InterstitialAds", new JsonObject
    {
        ["ADMOB_INTERSTITIAL_ID_ANDROID"] = androidId,
        ["ADMOB_INTERSTITIAL_ID_IOS"] = iosId,
    });

    public static ComponentEntry CarefulRewardAdmobAds(string adUnitId) => new("CarefulRewardAdmobAds", new JsonObject { ["adUnitId"] = adUnitId });

    /// <summary>The diagnostics panel showing its line on a label; after this many counted taps every tap toggles it.</summary>
    public static ComponentEntry AdmobTestPanel(ComponentEntry textLine, int clicksForShow) => new("AdmobTestPanel", new JsonObject
    {
        ["textLine"] = textLine.Id,
        ["clicksForShow"] = clicksForShow,
    });

    public static ComponentEntry UnityAdsIniter(string androidGameId, string iosGameId, bool testMode) => new("UnityAdsIniter", new JsonObject
    {
        ["_androidGameId"] = androidGameId,
        ["_iOSGameId"] = iosGameId,
        ["_testMode"] = testMode,
    });

    public static ComponentEntry UnityAdsBanner(string position, string androidId, string iosId) => new("UnityAdsBanner", new JsonObject
    {
        ["_bannerPosition"] = position,
        ["_androidAdUnitId"] = androidId,
        ["_iOSAdUnitId"] = iosId,
    });

    public static ComponentEntry UnityAdsInterstitial(string androidId, string iosId) => new("UnityAdsInterstitial", new JsonObject
    {
        ["_androidAdUnitId"] = androidId,
        ["_iOsAdUnitId"] = iosId,
    });

    public static ComponentEntry UnityAdsReward(string androidId, string iosId) => new("UnityAdsReward", new JsonObject
    {
        ["_androidAdUnitId"] = androidId,
        ["_iOSAdUnitId"] = iosId,
    });
}
