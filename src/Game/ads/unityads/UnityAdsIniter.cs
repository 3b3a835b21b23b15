using Vesk.Engine;
using Vesk.Packages.UnityAds;

/// <summary>
/// Starts Unity Ads when the AdMob start-up asks for it, and once the SDK is ready (by its callback or by polling,
/// whichever comes first, once only) starts loading the Unity Ads banner, interstitial and rewarded video.
/// </summary>
public sealed class UnityAdsIniter : AdComponent, IInitializationListener
{
    private const string Tag = "[UNITY] ";

    [Resolved]
    private UnityAdsSdk sdk = null!;

    [Configured]
    internal string _androidGameId = "";
    [Configured]
    internal string _iOSGameId = "";
    [Configured]
    internal bool _testMode = true;

    private string _gameId = "";
    private bool isInit;
    private Routine? initEnum;

    /// <summary>The scene's one UnityAdsIniter, active or not; none if the scene has none.</summary>
    public static UnityAdsIniter? inst(Runtime runtime) => runtime.Services.Get<SingleInstance<UnityAdsIniter>>().FirstLoaded;

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, Tag, message, context);

    /// <summary>Starts the SDK with the running platform's game id; one watcher of its ready state at most.</summary>
    public void InitializeAds()
    {
        _gameId = Runtime.Application.Platform == RuntimePlatform.IPhone ? _iOSGameId : _androidGameId;
        sdk.Initialize(_gameId, _testMode, this);
        initEnum ??= StartRoutine(WaitInit());
    }

    /// <summary>The SDK is ready; on any thread.</summary>
    public void OnInitializationComplete() => OnMainThread(InitializationCompleted);

    /// <summary>The SDK could not start; on any thread. There is no retry, but the watcher goes on polling.</summary>
    public void OnInitializationFailed(InitializationError error, string message) =>
        OnMainThread(() => Log(Runtime, "Unity Ads Initialization Failed: " + error + " - " + message));

    /// <summary>Covers an SDK that becomes ready without calling back.</summary>
    private IEnumerator<Wait> WaitInit()
    {
        while (!sdk.IsInitialized)
        {
            yield return Wait.NextFrame;
        }

        OnInitializationComplete();
        initEnum = null;
    }

    private void InitializationCompleted()
    {
        if (isInit)
        {
            return;
        }

        Log(Runtime, "Unity Ads initialization complete.");
        UnityAdsBanner.inst(Runtime)?.LoadBanner();
        UnityAdsInterstitial.Of(Runtime).Inst?.LoadAd();
        UnityAdsReward.Inst(Runtime)?.LoadAd();
        isInit = true;

        // The handle stays stored, so no later start begins another watcher.
        StopRoutine(initEnum);
    }
}
