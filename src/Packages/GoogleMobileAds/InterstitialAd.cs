using Vesk.Packages.Ads;

namespace Vesk.Packages.GoogleMobileAds;

/// <summary>A full-screen interstitial; made by <see cref="AdMobSdk.CreateInterstitialAd"/>.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(SimulatedAdNetwork network, string adUnitId)
        : base(network, AdFormat.Interstitial, adUnitId)
    {
    }

    /// <summary>Lets the ad go: it raises no more events and does not show.</summary>
    public void Destroy() => MarkDestroyed();
}
