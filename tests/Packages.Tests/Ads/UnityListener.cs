/*
 * Turns each Unity Ads callback into one line of text and adds it to a list that the caller owns.
 * Several listeners can share that list, so a test compares the whole conversation, order
 * included, in one assertion.
 */
using Vesk.Packages.UnityAds;

namespace Vesk.Packages.Tests.Ads;

/// <summary>Writes down what Unity Ads tells it, one line per call.</summary>
internal sealed class UnityListener(List<string> heard) : IInitializationListener, ILoadListener, IShowListener
{
    public void OnInitializationComplete() => heard.Add("complete");

    public void OnInitializationFailed(InitializationError error, string message) => heard.Add($"failed: {error} - {message}");

    public void OnUnityAdsAdLoaded(string adUnitId) => heard.Add($"loaded {adUnitId}");

    public void OnUnityAdsFailedToLoad(string adUnitId, LoadError error, string message) => heard.Add($"failed to load {adUnitId}: {error} - {message}");

    public void OnUnityAdsShowFailure(string adUnitId, ShowError error, string message) => heard.Add($"show failed {adUnitId}: {error} - {message}");

    public void OnUnityAdsShowStart(string adUnitId) => heard.Add($"start {adUnitId}");

    public void OnUnityAdsShowClick(string adUnitId) => heard.Add($"click {adUnitId}");

    /// <summary>
    /// The id and state after the word keep this apart from the bare "complete" of a finished
    /// start.
    /// </summary>
    public void OnUnityAdsShowComplete(string adUnitId, ShowCompletionState showCompletionState) => heard.Add($"complete {adUnitId}: {showCompletionState}");
}
