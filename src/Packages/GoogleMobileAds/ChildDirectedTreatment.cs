namespace Vesk.Packages.GoogleMobileAds;

/// <summary>Whether ad requests are to be treated as directed to children.</summary>
public enum ChildDirectedTreatment
{
    Unspecified,
    ForChildren,
    NotForChildren,
}
