using Vesk.Engine;

/// <summary>
/// The ad facade: the game asks it for ads and it picks the network at every call. AdMob serves once an AdMob ad
/// has loaded in this game; until then Unity Ads does, started or not. Refusals are silent.
/// </summary>
public static class MediatonControl
{
    /// <summary>Asks for an interstitial; the network's own minimum pause decides whether one shows.</summary>
    public static void ShowInterstitial(Runtime runtime)
    {
        if (CarefulAdmobIniter.Of(runtime).IsWorking)
        {
            InterstitialAds.Of(runtime).Show_NotOften();
        }
        else
        {
            UnityAdsInterstitial.Of(runtime).Inst?.Show_NotOften();
        }
    }

    /// <summary>Shows the banner of the network in use, when it has one loaded.</summary>
    public static void ShowBanner(Runtime runtime)
    {
        if (CarefulAdmobIniter.Of(runtime).IsWorking)
        {
            BannerAds.Of(runtime).Show();
        }
        else
        {
            UnityAdsBanner.inst(runtime)?.ShowBannerAd();
        }
    }

    /// <summary>Hides the banner of both networks, whichever is in use.</summary>
    public static void HideBanner(Runtime runtime)
    {
        BannerAds.Of(runtime).Hide();
        UnityAdsBanner.inst(runtime)?.HideBannerAd();
    }
}
