using Vesk.Engine;

/// <summary>The AdMob banner of one game, reached as <c>BannerAds.Of(Runtime)</c>; what the facade shows and hides.</summary>
public sealed class BannerAdsShared
{
    /// <summary>The live banner component; none before it wakes and after it is destroyed.</summary>
    public BannerAds? instance;

    private BannerAdsShared()
    {
    }

    /// <summary>Shows the banner once it has loaded; before that, nothing happens.</summary>
    public void Show() => instance?.ShowIfLoaded();

    /// <summary>Hides the banner once it has loaded; before that, nothing happens.</summary>
    public void Hide() => instance?.HideIfLoaded();
}
