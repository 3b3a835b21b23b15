namespace Vesk.Packages.UnityAds;

/// <summary>Hears how <see cref="UnityAdsSdk.Load"/> ended; called on the SDK's thread.</summary>
public interface ILoadListener
{
    void OnUnityAdsAdLoaded(string adUnitId);

    void OnUnityAdsFailedToLoad(string adUnitId, LoadError error, string message);
}
