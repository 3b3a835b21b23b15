using Vesk.Engine;
using Vesk.Packages.GoogleMobileAds;

/// <summary>
/// One AdMob banner at the bottom edge, as wide as the safe area, requested once the AdMob start-up has finished.
/// Its load is proof that AdMob works. One per game, kept across scene loads; a later copy removes its own object.
/// </summary>
public sealed class BannerAds : AdComponent
{
    private const string Tag = "[ADMOB_banenr] ";

    public string adUnitId = "";

    private bool isLoad;
    private BannerView? bannerView;
    private int requestedWidthDp;

    /// <summary>Window pixels the banner takes at the bottom edge now, read from its view.</summary>
    public float ShownHeightPixels => bannerView?.GetHeightInPixels() ?? 0f;

    public static BannerAdsShared Of(Runtime runtime) => runtime.Services.Get<BannerAdsShared>();

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, Tag, message, context);

    protected override void OnWake()
    {
        base.OnWake();
        KeptInstance.Claim(this, ref Of(Runtime).instance);
    }

    protected override void OnFirstFrame()
    {
        if (Of(Runtime).instance == this)
        {
            StartRoutine(WaitForAdmobInit());
        }
    }

    protected override void OnDestroyed()
    {
        if (!KeptInstance.Release(this, ref Of(Runtime).instance))
        {
            return;
        }

        bannerView?.Destroy();
        bannerView = null;
    }

    /// <summary>Builds a banner view for the safe area's width and requests an ad; a view held before is destroyed.</summary>
    public void CreateBanner()
    {
        Log(Runtime, "Requesting Banner Ad.");
        bannerView?.Destroy();
        isLoad = false;
        requestedWidthDp = WidthDp();
        bannerView = AdMobSdk.Of(Runtime).CreateBannerView(adUnitId, AdSize.AnchoredAdaptive(requestedWidthDp), AdPosition.Bottom);
        bannerView.Loaded += OnAdLoaded;
        bannerView.Load(AdmobRequests.Build());
    }

    /// <summary>The SDK's loaded event, on any thread.</summary>
    public void OnAdLoaded(object? sender, EventArgs args) => OnMainThread(() =>
    {
        Log(Runtime, "Banner ad loaded");
        CarefulAdmobIniter.Of(Runtime).admobAdsWorking = 1;
        isLoad = true;
    });

    /// <summary>A window that changed its width (a turned phone, a resized window) gets a banner made for the new width.</summary>
    protected override void OnFrame()
    {
        if (bannerView is not null && WidthDp() != requestedWidthDp)
        {
            CreateBanner();
        }
    }

    private int WidthDp()
    {
        var app = Runtime.Application;
        var widthPixels = app.SafeArea.Width > 0 ? app.SafeArea.Width : app.ScreenWidth;
        return (int)(widthPixels / AdMobSdk.Of(Runtime).DeviceScale);
    }

    internal void ShowIfLoaded()
    {
        if (isLoad)
        {
            bannerView?.Show();
        }
    }

    internal void HideIfLoaded()
    {
        if (isLoad)
        {
            bannerView?.Hide();
        }
    }

    private IEnumerator<Wait> WaitForAdmobInit()
    {
        yield return Wait.NextFrame;
        while (CarefulAdmobIniter.Of(Runtime).state != CarefulAdmobIniter.InitState.Finish)
        {
            yield return Wait.NextFrame;
        }

        CreateBanner();
    }
}
