namespace Vesk.Packages.Ads;

/// <summary>The two networks the simulated ad network plays.</summary>
public enum AdNetworkKind
{
    AdMob,
    UnityAds,
}
