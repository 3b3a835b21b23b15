using System.Globalization;
using Vesk.Engine;

/// <summary>
/// Keeps an AdMob interstitial loaded once the AdMob start-up has finished (on the phones; elsewhere the first show
/// loads one) and shows it no more often than the minimum pause. One per game, kept across scene loads; a later
/// copy removes its own object. The state and the show operations live in <see cref="Of"/>.
/// </summary>
public sealed class InterstitialAds : Component
{
    public const string LOG_PREFIX = "[ADMOB_inter] ";

    [Resolved]
    private AdmobStatus status = null!;

    [Resolved]
    private InterstitialAdsShared shared = null!;

    public string ADMOB_INTERSTITIAL_ID_ANDROID = "";
    public string ADMOB_INTERSTITIAL_ID_IOS = "";

    private Routine? corWait;
    private Action? clearIsShowing;

    public static InterstitialAdsShared Of(Runtime runtime) => runtime.Services.Get<InterstitialAdsShared>();

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, LOG_PREFIX, message, context);

    public static void LogWarning(Runtime runtime, string message, SceneObject? context = null) => AdLog.Warning(runtime, LOG_PREFIX, message, context);

    protected override void OnWake()
    {
        KeptInstance.Claim(this, ref shared.instance);
    }

    protected override void OnFirstFrame()
    {
        if (shared.instance == this)
        {
            StartRoutine(WaitForAdmobInit());
        }
    }

    protected override void OnDestroyed()
    {
        if (!KeptInstance.Release(this, ref shared.instance))
        {
            return;
        }

        shared.adMobInterstitial?.Destroy();
        shared.adMobInterstitial = null;
    }

    /// <summary>
    /// Takes a new minimum pause, in seconds, written in the current number format. Text that is not a number keeps
    /// the pause in force and says so in a warning.
    /// </summary>
    public void SetMinPauseBtwInterstitials(string value)
    {
        string error;
        try
        {
            var pause = float.Parse(value, CultureInfo.CurrentCulture);
            if (!float.IsNaN(pause))
            {
                shared.minPauseBtwInterstitialsSec = pause;
                return;
            }

            // A pause that compares with nothing would stop every interstitial for good.
            error = "NaN is not a number of seconds.";
        }
        catch (Exception e) when (e is FormatException or ArgumentNullException)
        {
            error = e.Message;
        }

        LogWarning(Runtime, "Can't parse minPauseBtwInterstitialsSec, using default value "
            + shared.minPauseBtwInterstitialsSec.ToString(CultureInfo.CurrentCulture) + ". Error: " + error);
    }

    /// <summary>Clears <c>isShowing</c> after <paramref name="time"/> seconds of game clock, unless a clear is already pending.</summary>
    internal void DontShow_Later(float time)
    {
        if (corWait is { IsRunning: true })
        {
            return;
        }

        clearIsShowing ??= () => shared.isShowing = false;
        corWait = StartRoutine(CorWait(time, clearIsShowing));
    }

    private IEnumerator<Wait> WaitForAdmobInit()
    {
        yield return Wait.NextFrame;
        while (status.state != CarefulAdmobIniter.InitState.Finish)
        {
            yield return Wait.NextFrame;
        }

        InitInterstitial(Runtime.Application.Platform == RuntimePlatform.IPhone ? ADMOB_INTERSTITIAL_ID_IOS : ADMOB_INTERSTITIAL_ID_ANDROID);
    }

    private void InitInterstitial(string id)
    {
        shared.adMobInterstitialID = id;
        if (Runtime.Application.Platform is RuntimePlatform.Android or RuntimePlatform.IPhone)
        {
            shared.Preload();
        }
    }

    private IEnumerator<Wait> CorWait(float time, Action onFinish)
    {
        yield return Wait.Seconds(time);
        onFinish();
        corWait = null;
    }
}
