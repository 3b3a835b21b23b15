using Vesk.Packages.Ads;

namespace Vesk.Packages.UnityAds;

/// <summary>One show of an ad unit, told to its listener in Unity Ads' terms.</summary>
internal sealed class UnityShow(string adUnitId, IShowListener listener) : IFullScreenCallbacks
{
    void IFullScreenCallbacks.Opened() => listener.OnUnityAdsShowStart(adUnitId);

    void IFullScreenCallbacks.Clicked() => listener.OnUnityAdsShowClick(adUnitId);

    // Unity Ads pays through the completion state.
    void IFullScreenCallbacks.RewardEarned()
    {
    }

    void IFullScreenCallbacks.Closed(bool watchedToEnd) =>
        listener.OnUnityAdsShowComplete(adUnitId, watchedToEnd ? ShowCompletionState.Completed : ShowCompletionState.Skipped);

    void IFullScreenCallbacks.ShowFailed(AdFailure failure) =>
        listener.OnUnityAdsShowFailure(adUnitId, UnityErrors.ShowErrorOf(failure.Reason), failure.Message);
}
