using Vesk.Engine;
using Vesk.Packages.UnityAds;

/// <summary>
/// Keeps a Unity Ads rewarded video loaded for the reward dialog and pays the caller's action, on the main thread,
/// once for a video of this ad unit watched to the end. After every show and every failure the next video loads
/// after a wait of 0, 3, 6, ... seconds that wraps at 31.
/// </summary>
public sealed class UnityAdsReward : AdComponent, ILoadListener, IShowListener
{
    private const string Tag = "[UNITY_reward] ";

    [NotPersisted]
    public bool isShowing;

    [Configured]
    internal string _androidAdUnitId = "rewardedVideo";
    [Configured]
    internal string _iOSAdUnitId = "rewardedVideo";

    private Routine? corWhait;
    private int counter;
    private string _adUnitId = "";
    private bool loadingIsReady;
    private Action? funckAfterReward;
    private Action? funckAfterSkip;

    public static UnityAdsRewardShared Of(Runtime runtime) => runtime.Services.Get<UnityAdsRewardShared>();

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, Tag, message, context);

    private int waitTimeToload => counter * 3 % 31;

    protected override void OnWake()
    {
        base.OnWake();
        // The Android id on every platform, unlike the game id and the interstitial.
        _adUnitId = _androidAdUnitId;
    }

    /// <summary>Loads a video unless one is ready (then it only logs).</summary>
    public void LoadAd()
    {
        Log(Runtime, "Loading Ad: " + _adUnitId);
        if (!loadingIsReady)
        {
            UnityAdsSdk.Of(Runtime).Load(_adUnitId, this);
        }
    }

    public bool IsReadyToShow() => loadingIsReady;

    /// <summary>
    /// Shows the ready video; <paramref name="action"/> runs if it is watched to the end, <paramref name="skipped"/> if it
    /// is skipped. Ask <see cref="IsReadyToShow"/> first.
    /// </summary>
    public void ShowAd(Action action, Action? skipped = null)
    {
        funckAfterReward = action;
        funckAfterSkip = skipped;
        loadingIsReady = false;
        isShowing = true;
        UnityAdsSdk.Of(Runtime).Show(_adUnitId, this);
    }

    /// <summary>Schedules a reload after the current wait of the sequence; at most one is pending.</summary>
    public void RepeatLoad()
    {
        if (corWhait is { IsRunning: true })
        {
            return;
        }

        corWhait = StartRoutine(WaitForLoad(waitTimeToload));
    }

    private IEnumerator<Wait> WaitForLoad(float time)
    {
        yield return Wait.Seconds(time);
        LoadAd();
        corWhait = null;
        counter++;
    }

    public void OnUnityAdsAdLoaded(string adUnitId) => OnMainThread(() =>
    {
        loadingIsReady = true;
        Log(Runtime, "Ad Loaded: " + adUnitId);
        counter = 0;
    });

    public void OnUnityAdsShowComplete(string adUnitId, ShowCompletionState showCompletionState) => OnMainThread(() =>
    {
        if (adUnitId == _adUnitId && showCompletionState == ShowCompletionState.Completed)
        {
            Log(Runtime, "Unity Ads Rewarded Ad Completed");

            // One reward per show, even when the SDK reports the completion twice.
            var reward = funckAfterReward;
            funckAfterReward = null;
            reward?.Invoke();
        }
        else if (adUnitId == _adUnitId && showCompletionState == ShowCompletionState.Skipped && funckAfterReward is not null)
        {
            funckAfterReward = null;
            funckAfterSkip?.Invoke();
        }

        counter = 0;
        isShowing = false;
        RepeatLoad();
    });

    public void OnUnityAdsFailedToLoad(string adUnitId, LoadError error, string message) => OnMainThread(() =>
    {
        Log(Runtime, "Error loading Ad Unit " + adUnitId + ": " + error + " - " + message);
        RepeatLoad();
    });

    public void OnUnityAdsShowFailure(string adUnitId, ShowError error, string message) => OnMainThread(() =>
    {
        Log(Runtime, "Error showing Ad Unit " + adUnitId + ": " + error + " - " + message);
        isShowing = false;
        RepeatLoad();
    });

    public void OnUnityAdsShowStart(string adUnitId)
    {
    }

    public void OnUnityAdsShowClick(string adUnitId)
    {
    }
}
