using Vesk.Engine;

/// <summary>The AdMob rewarded video of one game, reached as <c>CarefulRewardAdmobAds.Of(Runtime)</c>.</summary>
public sealed class CarefulRewardAdmobAdsShared
{
    /// <summary>The component that woke last; the reward dialog and the diagnostics panel ask it.</summary>
    public CarefulRewardAdmobAds? instance;

    /// <summary>Set when a video is handed to the SDK; cleared 0.2 s of game clock after it closes or at once when it fails to show.</summary>
    public bool isShowing;

    private CarefulRewardAdmobAdsShared()
    {
    }
}
