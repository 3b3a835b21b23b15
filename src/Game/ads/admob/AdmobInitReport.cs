using System.Globalization;
using Vesk.Engine;
using Vesk.Packages.GoogleMobileAds;

/// <summary>What the game does with the AdMob SDK's completion report, on the main thread.</summary>
internal static class AdmobInitReport
{
    public static void Handle(Runtime runtime, AdmobStatus status, InitializationStatus report, Action? onFinish)
    {
        foreach (var (name, adapter) in report.AdapterStatusMap)
        {
            CarefulAdmobIniter.Log(runtime, "kpv value = " + name + " Description " + adapter.Description
                + " Latency " + adapter.Latency.ToString(CultureInfo.InvariantCulture) + " InitializationState " + adapter.InitializationState);
        }

        status.state = CarefulAdmobIniter.InitState.Finish;
        status.initTime = runtime.Clock.Time - status.initStartTime;
        if (status.admobAdsWorking == 0 && NoAdapterIsReady(report))
        {
            // Nothing can come from AdMob for now, so Unity Ads starts at once. The ad kinds keep asking, and an
            // AdMob ad that loads later still proves AdMob works (1).
            status.admobAdsWorking = -1;
        }

        onFinish?.Invoke();
    }

    private static bool NoAdapterIsReady(InitializationStatus report) =>
        report.AdapterStatusMap.Count > 0 && report.AdapterStatusMap.Values.All(a => a.InitializationState != AdapterState.Ready);
}
