using Vesk.Engine;
using Vesk.Packages.UnityAds;

/// <summary>
/// The Unity Ads banner: loaded once Unity Ads is ready and shown as soon as it has loaded; the facade hides it and
/// shows it again. A load error leaves the game without a Unity Ads banner.
/// </summary>
public sealed class UnityAdsBanner : AdComponent
{
    private const string Tag = "[UNITY_banner] ";

    [Configured]
    internal BannerPosition _bannerPosition = BannerPosition.BottomCenter;
    [Configured]
    internal string _androidAdUnitId = "_Banner";
    [Configured]
    internal string _iOSAdUnitId = "_Banner";

    private string _adUnitId = "";

    /// <summary>Window pixels the banner takes at the bottom edge now.</summary>
    public float ShownHeightPixels => UnityAdsSdk.Of(Runtime).Banner.HeightInPixels;

    public static UnityAdsBannerShared Of(Runtime runtime) => runtime.Services.Get<UnityAdsBannerShared>();

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, Tag, message, context);

    protected override void OnFirstFrame()
    {
        // The Android id on every platform, unlike the game id and the interstitial.
        _adUnitId = _androidAdUnitId;
        UnityAdsSdk.Of(Runtime).Banner.SetPosition(_bannerPosition);
    }

    public void LoadBanner() =>
        UnityAdsSdk.Of(Runtime).Banner.Load(_adUnitId, new BannerLoadOptions { LoadCallback = OnBannerLoaded, ErrorCallback = OnBannerError });

    /// <summary>Shows the loaded banner; without one nothing happens.</summary>
    public void ShowBannerAd()
    {
        var banner = UnityAdsSdk.Of(Runtime).Banner;
        if (!banner.IsLoaded)
        {
            return;
        }

        banner.Show(_adUnitId, new BannerOptions { ClickCallback = OnBannerClicked, ShowCallback = OnBannerShown, HideCallback = OnBannerHidden });
    }

    /// <summary>Takes the banner off the screen; it can be shown again without a new load.</summary>
    public void HideBannerAd() => UnityAdsSdk.Of(Runtime).Banner.Hide();

    public void OnBannerLoaded() => OnMainThread(() =>
    {
        Log(Runtime, "Banner loaded");
        ShowBannerAd();
    });

    public void OnBannerError(string message) => OnMainThread(() => Log(Runtime, "Banner Error: " + message));

    public void OnBannerClicked()
    {
    }

    public void OnBannerShown()
    {
    }

    public void OnBannerHidden()
    {
    }
}
