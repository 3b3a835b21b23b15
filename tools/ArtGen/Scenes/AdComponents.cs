/*
 * Builds the scene entries for the ad components, pairing each component's type name with a JSON
 * object of its settings. MainScene attaches the results to scene objects, and
 * ComponentEntry.ToJson later writes them out. Field names come from nameof, so renaming a field
 * in the game changes the generated key with it, and removing one stops this tool from compiling.
 */
using System.Text.Json.Nodes;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the game's ad components with their ad unit ids and game ids as scene settings.</summary>
internal static class AdComponents
{
    /// <summary>
    /// The global:: prefix picks the game's class over the method of the same name. Type names use
    /// typeof because nameof does not accept a bare alias-qualified name.
    /// </summary>
    public static ComponentEntry CarefulAdmobIniter() => new(typeof(global::CarefulAdmobIniter).Name, []);

    /// <summary>
    /// The id is stored exactly as passed, with no check of its form.
    /// </summary>
    public static ComponentEntry BannerAds(string adUnitId) => new(typeof(global::BannerAds).Name, new JsonObject { [nameof(global::BannerAds.adUnitId)] = adUnitId });

    public static ComponentEntry InterstitialAds(string androidId, string iosId) => new(typeof(global::InterstitialAds).Name, new JsonObject
    {
        [nameof(global::InterstitialAds.ADMOB_INTERSTITIAL_ID_ANDROID)] = androidId,
        [nameof(global::InterstitialAds.ADMOB_INTERSTITIAL_ID_IOS)] = iosId,
    });

    public static ComponentEntry CarefulRewardAdmobAds(string adUnitId) => new(typeof(global::CarefulRewardAdmobAds).Name, new JsonObject { [nameof(global::CarefulRewardAdmobAds.adUnitId)] = adUnitId });

    /// <summary>The diagnostics panel showing its line on a label; after this many counted taps every tap toggles it.</summary>
    public static ComponentEntry AdmobTestPanel(ComponentEntry textLine, int clicksForShow) => new(typeof(global::AdmobTestPanel).Name, new JsonObject
    {
        [nameof(global::AdmobTestPanel.textLine)] = textLine.Id,
        [nameof(global::AdmobTestPanel.clicksForShow)] = clicksForShow,
    });

    /// <summary>
    /// The test flag is written as a JSON boolean, and both platforms' ids go into the same entry.
    /// </summary>
    public static ComponentEntry UnityAdsIniter(string androidGameId, string iosGameId, bool testMode) => new(typeof(global::UnityAdsIniter).Name, new JsonObject
    {
        [nameof(global::UnityAdsIniter._androidGameId)] = androidGameId,
        [nameof(global::UnityAdsIniter._iOSGameId)] = iosGameId,
        [nameof(global::UnityAdsIniter._testMode)] = testMode,
    });

    public static ComponentEntry UnityAdsBanner(string position, string androidId, string iosId) => new(typeof(global::UnityAdsBanner).Name, new JsonObject
    {
        [nameof(global::UnityAdsBanner._bannerPosition)] = position,
        [nameof(global::UnityAdsBanner._androidAdUnitId)] = androidId,
        [nameof(global::UnityAdsBanner._iOSAdUnitId)] = iosId,
    });

    /// <summary>
    /// The iOS key is spelled _iOsAdUnitId here but _iOSAdUnitId in the banner and reward builders;
    /// each follows its own class.
    /// </summary>
    public static ComponentEntry UnityAdsInterstitial(string androidId, string iosId) => new(typeof(global::UnityAdsInterstitial).Name, new JsonObject
    {
        [nameof(global::UnityAdsInterstitial._androidAdUnitId)] = androidId,
        [nameof(global::UnityAdsInterstitial._iOsAdUnitId)] = iosId,
    });

    public static ComponentEntry UnityAdsReward(string androidId, string iosId) => new(typeof(global::UnityAdsReward).Name, new JsonObject
    {
        [nameof(global::UnityAdsReward._androidAdUnitId)] = androidId,
        [nameof(global::UnityAdsReward._iOSAdUnitId)] = iosId,
    });
}
