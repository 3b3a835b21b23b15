namespace Vesk.Packages.GoogleMobileAds;

/// <summary>Where a banner view sits: centred at the top or the bottom edge of the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
