using Vesk.Engine;
using Vesk.Packages.GoogleMobileAds;

/// <summary>
/// Keeps an AdMob rewarded video ready for the reward dialog. Once the AdMob start-up has finished, an endless loop
/// requests a video whenever none is held, and drops the held one a real-time delay after it closed or failed so
/// that a fresh one is requested. Every SDK event is logged and noted in the diagnostics text.
/// </summary>
public sealed partial class CarefulRewardAdmobAds : AdComponent
{
    public const float NoReloadNeeded = -1f;
    public const float DelayAfterFail = 3f;
    public const float DelayAfterNormal = 0.5f;

    [Resolved]
    private AdMobSdk sdk = null!;

    [Resolved]
    private AdmobTestPanelShared panel = null!;

    [Resolved]
    private AdmobStatus status = null!;

    [Resolved]
    private CarefulRewardAdmobAdsShared shared = null!;

    private const string Tag = "[ADMOB_reward] ";

    private float needReloadAfter = NoReloadNeeded;

    /// <summary>Runs, on the main thread, each time the SDK reports the reward earned for the last video shown.</summary>
    public Action? onReward;

    private const float RewardAfterCloseSeconds = 1f;

    private Action? onSkipped;
    private bool rewardEarned;

    private Routine? corLoop;

    [Configured]
    internal string adUnitId = "";

    /// <summary>The video held now: loading, loaded, showing or spent.</summary>
    [NotPersisted]
    public RewardedAd? rewardedAd;

    private Routine? corWait;
    private Action? clearIsShowing;

    public static CarefulRewardAdmobAdsShared Of(Runtime runtime) => runtime.Services.Get<CarefulRewardAdmobAdsShared>();

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, Tag, message, context);

    protected override void OnWake()
    {
        base.OnWake();
        shared.instance = this;
        corLoop = StartRoutine(CorLoop());
    }

    /// <summary>True when a video is held and the SDK has it loaded.</summary>
    public bool IsReadyToShow() => rewardedAd?.IsLoaded() == true;

    /// <summary>
    /// Shows the loaded video; <paramref name="onReward"/> runs when the reward is earned, <paramref name="onSkipped"/>
    /// when it closes without one. Without a loaded video nothing happens.
    /// </summary>
    public void Show(Action onReward, Action? onSkipped = null)
    {
        if (rewardedAd is not { } ad || !ad.IsLoaded())
        {
            return;
        }

        this.onReward = onReward;
        this.onSkipped = onSkipped;
        rewardEarned = false;
        shared.isShowing = true;
        ad.Show();
    }

    private IEnumerator<Wait> CorLoop()
    {
        yield return Wait.NextFrame;
        while (status.state != CarefulAdmobIniter.InitState.Finish)
        {
            yield return Wait.NextFrame;
        }

        do
        {
            // Its state changes only through the ad's callbacks, which reach the game in frames of their own.
            yield return Wait.Poll;
            if (rewardedAd is null)
            {
                rewardedAd = RequestAd();
                panel.text = "rq, ";
                needReloadAfter = NoReloadNeeded;
            }
            else if (needReloadAfter != NoReloadNeeded)
            {
                rewardedAd = null;
                yield return Wait.RealSeconds(needReloadAfter);
            }
        }
        while (!status.offAdmob);
    }

    private RewardedAd RequestAd()
    {
        Log(Runtime, "Requesting Rewarded Ad.");
        var ad = sdk.CreateRewardedAd(adUnitId);
        ad.Loaded += HandleOnAdLoaded;
        ad.LoadFailed += HandleOnAdFailedToLoad;
        ad.Opening += HandleOnAdOpening;
        ad.ShowFailed += HandleOnAdFailedToShow;
        ad.Closed += HandleOnAdClosed;
        ad.RewardEarned += HandleOnEarnedReward;
        ad.Load(AdmobRequests.Build());
        return ad;
    }

    /// <summary>Clears <c>isShowing</c> after <paramref name="time"/> seconds of game clock, unless a clear is already pending.</summary>
    private void DontShow_Later(float time)
    {
        if (corWait is { IsRunning: true })
        {
            return;
        }

        clearIsShowing ??= () => shared.isShowing = false;
        corWait = StartRoutine(CorWait(time, clearIsShowing));
    }

    private IEnumerator<Wait> CorWait(float time, Action onFinish)
    {
        yield return Wait.Seconds(time);
        corWait = null;
        onFinish();
    }
}
