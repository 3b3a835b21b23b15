namespace Vesk.Packages.UnityAds;

/// <summary>Where the SDK anchors its banner on the screen.</summary>
public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    Center,
}
