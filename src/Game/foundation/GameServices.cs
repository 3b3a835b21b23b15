using Vesk.Audio;
using Vesk.Engine;
using Vesk.Packages;
using Vesk.Packages.Ads;

namespace Vesk;

/// <summary>
/// Registers the game's class-wide state and the SDK stand-ins with a runtime. The host registers what it chooses:
/// the ad network (<see cref="Packages.Ads.SimulatedAdNetwork"/>), the <see cref="Gallery"/> and the texts
/// (<see cref="Localization"/>); in any order, as long as it is before the scene loads.
/// </summary>
public static class GameServices
{
    public static void AddTo(RuntimeServices services)
    {
        PackageServices.AddTo(services);
        services.Add<Settings>();
        services.Add<AdmobStatus>();
        services.Add<AdmobTestPanelShared>();
        services.Add<BannerAdsShared>();
        services.Add<InterstitialAdsShared>();
        services.Add<CarefulRewardAdmobAdsShared>();
        services.Add<UnityAdsInterstitialShared>();
        services.Add<LockingShared>();
    }

    /// <summary>
    /// For tools, benchmarks and tests without a window: the game's services, and for each choice of a host that was
    /// not registered yet, a driven ad network with the default behaviour, a gallery in the data folder, English.
    /// </summary>
    public static void AddHeadless(Runtime runtime)
    {
        var services = runtime.Services;
        AddTo(services);
        if (!services.IsRegistered<SimulatedAdNetwork>())
        {
            services.Add(SimulatedAdNetwork.Driven(runtime, AdsConfiguration.Default));
        }

        if (!services.IsRegistered<Gallery>())
        {
            services.Add(r => new Gallery(Path.Combine(r.Application.PersistentDataPath, "Pictures")));
        }

        if (!services.IsRegistered<Localization>())
        {
            services.Add(r => Localization.For(r, "en", _ => null));
        }
    }
}
