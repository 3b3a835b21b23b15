using Vesk.Engine;

/// <summary>The Unity Ads interstitial of one game and its minimum pause, reached as <c>UnityAdsInterstitial.Of(Runtime)</c>.</summary>
public sealed class UnityAdsInterstitialShared
{
    private readonly SingleInstance<UnityAdsInterstitial> _pinstance;

    /// <summary>Game-clock seconds that must pass, strictly, between two show requests.</summary>
    public float minPauseBtwInterstitialsSec = 30;

    /// <summary>Game clock of the last show request; starting at 0, nothing shows in the first pause of the game.</summary>
    public float timestampLastInterstitialShown;

    private UnityAdsInterstitialShared(SingleInstance<UnityAdsInterstitial> pinstance)
    {
        _pinstance = pinstance;
    }

    /// <summary>The scene's one UnityAdsInterstitial, active or not, also before Unity Ads has started; none if the scene has none.</summary>
    public UnityAdsInterstitial? Inst => _pinstance.FirstLoaded;
}
