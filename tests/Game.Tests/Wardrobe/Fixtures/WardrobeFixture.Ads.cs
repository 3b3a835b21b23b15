using System.Text.Json.Nodes;

namespace Vesk.Game.Tests;

/// <summary>
/// The fixture's ad networks, when asked for: the AdMob start-up with its rewarded video and Unity Ads with its own,
/// nothing else (no banner or interstitial to load or to prove AdMob works).
/// </summary>
internal sealed partial class WardrobeFixture
{
    public const string AdmobRewardedId = "admob-rewarded";
    public const string UnityRewardedId = "unity-rewarded";

    private void AddRewardedVideoNetworks()
    {
        Add(300, "AdmobIniter", null, null, Component("CarefulAdmobIniter"));
        Add(301, "AdmobRewarded", null, null, Component("CarefulRewardAdmobAds", new JsonObject { ["adUnitId"] = AdmobRewardedId }));
        Add(302, "UnityAds", null, null,
            Component("UnityAdsIniter", new JsonObject { ["_androidGameId"] = "1234567", ["_iOSGameId"] = "1234568", ["_testMode"] = true }),
            Component("UnityAdsReward", new JsonObject { ["_androidAdUnitId"] = UnityRewardedId, ["_iOSAdUnitId"] = UnityRewardedId }));
    }
}
