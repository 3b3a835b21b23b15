namespace Vesk.Packages.GoogleMobileAds;

/// <summary>Settings that apply to every ad request once installed with <see cref="AdMobSdk.SetRequestConfiguration"/>.</summary>
public sealed record RequestConfiguration(ChildDirectedTreatment ChildDirectedTreatment, IReadOnlyList<string> TestDeviceIds)
{
    public static RequestConfiguration Default { get; } = new(ChildDirectedTreatment.Unspecified, []);
}
