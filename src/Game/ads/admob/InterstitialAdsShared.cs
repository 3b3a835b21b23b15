using Vesk.Engine;
using Vesk.Packages;
using Vesk.Packages.GoogleMobileAds;

/// <summary>
/// The AdMob interstitial of one game, reached as <c>InterstitialAds.Of(Runtime)</c>: the ad held, the minimum
/// pause between show attempts, and the operations that work with or without the component in the scene.
/// </summary>
public sealed class InterstitialAdsShared
{
    private readonly Runtime runtime;
    private readonly MainThreadDispatcher dispatcher;
    private readonly AdMobSdk sdk;
    private readonly AdmobStatus status;

    /// <summary>The live component; none before it wakes and after it is destroyed.</summary>
    public InterstitialAds? instance;

    /// <summary>Game-clock seconds that must pass, strictly, between two attempts of <see cref="Show_NotOften"/>.</summary>
    public float minPauseBtwInterstitialsSec = 30;

    /// <summary>Game clock of the last attempt; starting at 0, nothing shows in the first pause of the game.</summary>
    public float timestampLastInterstitialShown;

    /// <summary>Set when an ad is handed to the SDK; cleared 0.2 s of game clock after the next load starts.</summary>
    public bool isShowing;

    public InterstitialAd? adMobInterstitial;

    public string adMobInterstitialID = "";

    private InterstitialAdsShared(Runtime runtime, MainThreadDispatcher dispatcher, AdMobSdk sdk, AdmobStatus status)
    {
        this.runtime = runtime;
        this.dispatcher = dispatcher;
        this.sdk = sdk;
        this.status = status;
    }

    /// <summary>
    /// Shows an interstitial only when the pause since the last attempt has passed. Every attempt that passes restarts
    /// the pause, also one that finds no ad loaded and only starts a load.
    /// </summary>
    public void Show_NotOften()
    {
        if (runtime.Clock.Time - timestampLastInterstitialShown > minPauseBtwInterstitialsSec)
        {
            Show();
            timestampLastInterstitialShown = runtime.Clock.Time;
        }
    }

    /// <summary>Shows the held ad if it has loaded; otherwise starts a new load and shows nothing.</summary>
    public void Show()
    {
        if (adMobInterstitial is not { } ad || !ad.IsLoaded())
        {
            Preload();
            return;
        }

        ad.Show();
        isShowing = true;
    }

    /// <summary>Replaces the held ad (the old one is let go so it raises nothing more) with a new one and loads it.</summary>
    public void Preload()
    {
        InterstitialAds.Log(runtime, "Preloading AdMob Interstitial");
        adMobInterstitial?.Destroy();
        var ad = sdk.CreateInterstitialAd(adMobInterstitialID);
        adMobInterstitial = ad;
        ad.Closed += (_, _) => dispatcher.Enqueue(OnClosed);
        ad.Loaded += (_, _) => dispatcher.Enqueue(OnLoaded);
        instance?.DontShow_Later(0.2f);
        ad.Load(AdmobRequests.Build());
    }

    /// <summary>After <paramref name="delaySecs"/> of game clock, an attempt through <see cref="Show_NotOften"/>; needs the component.</summary>
    public void ShowSometimesAfterDelay(float delaySecs) => instance?.StartRoutine(ShowNotOftenAfter(delaySecs));

    /// <summary>An interstitial has loaded: proof that AdMob works.</summary>
    public void OnLoaded() => status.admobAdsWorking = 1;

    private void OnClosed()
    {
        InterstitialAds.Log(runtime, "AdMob Interstitial OnAdClosed");
        adMobInterstitial?.Destroy();
        adMobInterstitial = null;
        Preload();
    }

    private IEnumerator<Wait> ShowNotOftenAfter(float delaySecs)
    {
        yield return Wait.Seconds(delaySecs);
        Show_NotOften();
    }
}
