/*
 * Keeps one immutable behaviour per simulated network; With returns a changed copy, so the shared
 * Default stays as it is.
 */
namespace Vesk.Packages.Ads;

/// <summary>The behaviour of both simulated networks.</summary>
public sealed record AdsConfiguration(AdNetworkBehaviour AdMob, AdNetworkBehaviour UnityAds)
{
    public static AdsConfiguration Default { get; } = new(AdNetworkBehaviour.Default, AdNetworkBehaviour.Default);

    /// <summary>
    /// Any kind other than AdMob falls to UnityAds, as in With.
    /// </summary>
    public AdNetworkBehaviour For(AdNetworkKind network) => network == AdNetworkKind.AdMob ? AdMob : UnityAds;

    public AdsConfiguration With(AdNetworkKind network, AdNetworkBehaviour behaviour) =>
        network == AdNetworkKind.AdMob ? this with { AdMob = behaviour } : this with { UnityAds = behaviour };
}
