using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Packages.UnityAds;

/// <summary>
/// The Unity Ads SDK of one running game, served by the simulated ad network: initialise, load and show ad units,
/// and a banner. Listeners are called on the network's answering thread (a thread-pool thread in the window).
/// The simulated dashboard types ad units by name: one whose id contains "reward" is a rewarded video, any other
/// an interstitial.
/// </summary>
public sealed class UnityAdsSdk
{
    private readonly SimulatedAdNetwork network;
    private readonly HashSet<string> loadedAdUnits = [];
    private volatile string gameId = "";

    private UnityAdsSdk(SimulatedAdNetwork network)
    {
        this.network = network;
        Banner = new UnityBanner(network);
    }

    public static UnityAdsSdk Of(Runtime runtime) => runtime.Services.Get<UnityAdsSdk>();

    public bool IsInitialized => network.IsInitialized(AdNetworkKind.UnityAds);

    /// <summary>The game id of the last <see cref="Initialize"/>.</summary>
    public string GameId => gameId;

    public bool TestMode { get; private set; }

    public UnityBanner Banner { get; }

    public void Initialize(string gameId, bool testMode, IInitializationListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        this.gameId = gameId ?? "";
        TestMode = testMode;
        if (string.IsNullOrWhiteSpace(gameId))
        {
            network.Answer(0, () => listener.OnInitializationFailed(InitializationError.InvalidArgument, "The game id is empty"));
            return;
        }

        network.Initialize(AdNetworkKind.UnityAds, ready =>
        {
            if (ready)
            {
                listener.OnInitializationComplete();
            }
            else
            {
                listener.OnInitializationFailed(InitializationError.InternalError, "The simulated network did not start");
            }
        });
    }

    public void Load(string adUnitId, ILoadListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var id = adUnitId ?? "";
        network.Load(new AdRequestRecord(AdNetworkKind.UnityAds, FormatOf(id), id, new Dictionary<string, string>()), failure =>
        {
            if (failure is null)
            {
                lock (loadedAdUnits)
                {
                    loadedAdUnits.Add(id);
                }

                listener.OnUnityAdsAdLoaded(id);
            }
            else
            {
                listener.OnUnityAdsFailedToLoad(id, UnityErrors.LoadErrorOf(failure.Reason), failure.Message);
            }
        });
    }

    /// <summary>Shows the loaded ad of the unit (each load shows once); without one the listener hears a show failure.</summary>
    public void Show(string adUnitId, IShowListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var id = adUnitId ?? "";
        var show = new UnityShow(id, listener);
        bool loaded;
        lock (loadedAdUnits)
        {
            loaded = IsInitialized && loadedAdUnits.Remove(id);
        }

        if (loaded)
        {
            network.Show(AdNetworkKind.UnityAds, FormatOf(id), id, "", show);
        }
        else
        {
            var failure = IsInitialized
                ? new AdFailure(AdFailureReason.NotReady, $"No ad has loaded for {id}")
                : new AdFailure(AdFailureReason.NotInitialized, "Unity Ads is not initialised");
            network.Answer(0, () => ((IFullScreenCallbacks)show).ShowFailed(failure));
        }
    }

    private static AdFormat FormatOf(string adUnitId) =>
        adUnitId.Contains("reward", StringComparison.OrdinalIgnoreCase) ? AdFormat.Rewarded : AdFormat.Interstitial;
}
