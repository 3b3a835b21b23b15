using Vesk.Engine;

/// <summary>The ad facade: the game asks it for ads and it picks the network that serves them.</summary>
public static class MediatonControl
{
    /// <summary>Asks for an interstitial; the network decides whether one is due. No ad network is connected yet.</summary>
    public static void ShowInterstitial(Runtime runtime)
    {
    }

    /// <summary>Shows the banner when one has loaded. No ad network is connected yet.</summary>
    public static void ShowBanner(Runtime runtime)
    {
    }

    /// <summary>Hides the banner of both networks. No ad network is connected yet.</summary>
    public static void HideBanner(Runtime runtime)
    {
    }
}
