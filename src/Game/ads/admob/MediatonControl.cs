/// <summary>The ad facade: the game asks it for ads and it picks the network that serves them.</summary>
public static class MediatonControl
{
    /// <summary>
    /// Asks for an interstitial; the network decides whether one is due. No ad network is connected yet,
    /// so nothing is shown.
    /// </summary>
    public static void ShowInterstitial()
    {
    }
}
