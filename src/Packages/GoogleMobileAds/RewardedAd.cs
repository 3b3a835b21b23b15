using Vesk.Packages.Ads;

namespace Vesk.Packages.GoogleMobileAds;

/// <summary>
/// A rewarded video; made by <see cref="AdMobSdk.CreateRewardedAd"/>. <see cref="RewardEarned"/> comes when the video
/// has played to the end, before it closes; a skipped video pays nothing. A spent object is simply dropped.
/// </summary>
public sealed class RewardedAd : FullScreenAd
{
    public const string RewardType = "coins";

    internal RewardedAd(SimulatedAdNetwork network, string adUnitId)
        : base(network, AdFormat.Rewarded, adUnitId)
    {
    }

    public event EventHandler<Reward>? RewardEarned;

    private protected override void OnRewardEarned() => RewardEarned?.Invoke(this, new Reward(RewardType, 1));
}
