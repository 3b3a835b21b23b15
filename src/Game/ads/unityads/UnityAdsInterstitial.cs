using Vesk.Engine;
using Vesk.Packages.UnityAds;

/// <summary>
/// Unity Ads interstitials, shown no more often than the minimum pause. The first ad loads once Unity Ads is ready,
/// the next one after each show; failed loads and shows are retried after waits of 3, 6, ... 27, 0, 3, ... seconds.
/// </summary>
public sealed class UnityAdsInterstitial : AdComponent, ILoadListener, IShowListener
{
    private const string Tag = "[UNITY_inter] ";

    [Resolved]
    private UnityAdsSdk sdk = null!;

    [Resolved]
    private UnityAdsInterstitialShared shared = null!;

    [NotPersisted]
    public bool isShowing;

    [Configured]
    internal string _androidAdUnitId = "video";
    [Configured]
    internal string _iOsAdUnitId = "video";

    private string _adUnitId = "";
    private int counter;
    private Routine? corWait;

    public static UnityAdsInterstitialShared Of(Runtime runtime) => runtime.Services.Get<UnityAdsInterstitialShared>();

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, Tag, message, context);

    /// <summary>The wait before the next reload: one more retry, and 3 s more each time, wrapping at 30.</summary>
    private int waitTimeToload
    {
        get
        {
            counter++;
            return counter * 3 % 30;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _adUnitId = Runtime.Application.Platform == RuntimePlatform.IPhone ? _iOsAdUnitId : _androidAdUnitId;
    }

    /// <summary>Asks for an interstitial unless one was asked for within the pause; a request dropped is not kept for later.</summary>
    public void Show_NotOften()
    {
        if (!(Runtime.Clock.Time - shared.timestampLastInterstitialShown > shared.minPauseBtwInterstitialsSec))
        {
            return;
        }

        ShowAd();
        shared.timestampLastInterstitialShown = Runtime.Clock.Time;
    }

    /// <summary>Asks the SDK to show now; without a loaded ad the SDK answers with a show failure.</summary>
    public void ShowAd()
    {
        Log(Runtime, "Showing Ad: " + _adUnitId);
        sdk.Show(_adUnitId, this);
        isShowing = true;
    }

    public void LoadAd()
    {
        Log(Runtime, "Loading Ad: " + _adUnitId);
        sdk.Load(_adUnitId, this);
    }

    /// <summary>Schedules a reload after the next wait of the sequence; at most one is pending.</summary>
    public void RepeatLoading()
    {
        if (corWait is { IsRunning: true })
        {
            return;
        }

        var wait = waitTimeToload;
        corWait = StartRoutine(LoadAfter(wait));
    }

    private IEnumerator<Wait> LoadAfter(float time)
    {
        yield return Wait.Seconds(time);
        LoadAd();
        corWait = null;
    }

    public void OnUnityAdsAdLoaded(string adUnitId) => OnMainThread(() => counter = 0);

    public void OnUnityAdsFailedToLoad(string adUnitId, LoadError error, string message) => OnMainThread(() =>
    {
        Log(Runtime, "Error loading Ad Unit: " + adUnitId + " - " + error + " - " + message);
        RepeatLoading();
    });

    public void OnUnityAdsShowFailure(string adUnitId, ShowError error, string message) => OnMainThread(() =>
    {
        Log(Runtime, "Error showing Ad Unit " + adUnitId + ": " + error + " - " + message);
        isShowing = false;
        RepeatLoading();
    });

    public void OnUnityAdsShowStart(string adUnitId)
    {
    }

    public void OnUnityAdsShowClick(string adUnitId)
    {
    }

    /// <summary>Completed, skipped or not known alike: the next ad loads 3 s later.</summary>
    public void OnUnityAdsShowComplete(string adUnitId, ShowCompletionState showCompletionState) => OnMainThread(() =>
    {
        counter = 0;
        RepeatLoading();
        isShowing = false;
    });
}
