namespace Vesk.Packages.UnityAds;

/// <summary>
/// Hears a show from <see cref="UnityAdsSdk.Show"/>: a failure, or the start, any clicks and the completion with
/// how it ended. Called on the SDK's thread.
/// </summary>
public interface IShowListener
{
    void OnUnityAdsShowFailure(string adUnitId, ShowError error, string message);

    void OnUnityAdsShowStart(string adUnitId);

    void OnUnityAdsShowClick(string adUnitId);

    void OnUnityAdsShowComplete(string adUnitId, ShowCompletionState showCompletionState);
}
