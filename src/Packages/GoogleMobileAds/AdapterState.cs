namespace Vesk.Packages.GoogleMobileAds;

/// <summary>Whether a mediation adapter started; the names are what the game logs.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
