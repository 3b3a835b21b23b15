using Vesk.Engine;
using Vesk.Packages.GoogleMobileAds;
using Vesk.Packages.UnityAds;

namespace Vesk.Packages;

/// <summary>
/// Registers the SDK stand-ins with a runtime. What a host chooses is registered by the host: the ad network
/// (<see cref="Ads.SimulatedAdNetwork"/>), the <see cref="Gallery"/> and the texts (<see cref="Localization"/>).
/// </summary>
public static class PackageServices
{
    public static void AddTo(RuntimeServices services)
    {
        services.Add<MainThreadDispatcher>();
        services.Add<Permissions>();
        services.Add<AdMobSdk>();
        services.Add<UnityAdsSdk>();
        services.Add<ScreenshotExport>();
        services.Add<PictureNotes>();
        services.Add<PictureSubject>();
    }
}
