using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Packages.GoogleMobileAds;

/// <summary>
/// The AdMob SDK of one running game, served by the simulated ad network: request configuration, initialisation
/// with adapter statuses, the device scale, and the banner, interstitial and rewarded ad objects. Every callback and
/// event comes on the network's answering thread (a thread-pool thread in the window), never on the caller's.
/// </summary>
public sealed class AdMobSdk
{
    private const string OwnAdapter = "vesk.simulated.admob";
    private const string MediationAdapter = "vesk.simulated.mediation.unityads";

    private readonly SimulatedAdNetwork network;
    private RequestConfiguration requestConfiguration = RequestConfiguration.Default;

    private AdMobSdk(SimulatedAdNetwork network)
    {
        this.network = network;
    }

    public static AdMobSdk Of(Runtime runtime) => runtime.Services.Get<AdMobSdk>();

    /// <summary>The configuration installed for every request; safe to read from any thread.</summary>
    public RequestConfiguration RequestConfiguration => Volatile.Read(ref requestConfiguration);

    /// <summary>Screen pixels per density-independent unit.</summary>
    public float DeviceScale => network.DeviceScale;

    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        Volatile.Write(ref requestConfiguration, configuration);
    }

    /// <summary>
    /// Starts the SDK; <paramref name="onComplete"/> gets each adapter's status once the start-up is over, whether
    /// the adapters came up or not. A network that never starts never calls it.
    /// </summary>
    public void Initialize(Action<InitializationStatus> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        var latency = (int)Math.Round(network.BehaviourOf(AdNetworkKind.AdMob).LatencySeconds * 1000);
        network.Initialize(AdNetworkKind.AdMob, ready => onComplete(new InitializationStatus(
        [
            new(OwnAdapter, ready
                ? new AdapterStatus("Test ads from the simulated network", latency, AdapterState.Ready)
                : new AdapterStatus("The simulated network did not start", latency, AdapterState.NotReady)),
            new(MediationAdapter, new AdapterStatus("Mediation is not set up", 0, AdapterState.NotReady)),
        ])));
    }

    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) => new(network, adUnitId, size, position);

    public InterstitialAd CreateInterstitialAd(string adUnitId) => new(network, adUnitId);

    public RewardedAd CreateRewardedAd(string adUnitId) => new(network, adUnitId);
}
