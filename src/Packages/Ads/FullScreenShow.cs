namespace Vesk.Packages.Ads;

/// <summary>
/// A full-screen ad from the moment it is put on screen until it closes. It plays for
/// <see cref="SimulatedAdNetwork.PlaySeconds"/>; an interstitial offers its close button after a countdown, a rewarded video offers skip from the start
/// and pays at the end. After the end an end card stays until the player closes it or the watching viewer does.
/// Main thread only.
/// </summary>
internal sealed class FullScreenShow(AdNetworkKind network, AdFormat format, string adUnitId, string rating, AdNetworkBehaviour behaviour, IFullScreenCallbacks callbacks)
{
    private const float PlayLength = SimulatedAdNetwork.PlaySeconds;
    private const float ViewerPause = SimulatedAdNetwork.ViewerPauseSeconds;

    public AdNetworkKind Network => network;

    public AdFormat Format => format;

    public string AdUnitId => adUnitId;

    /// <summary>The content rating the request asked for, or empty.</summary>
    public string Rating => rating;

    public IFullScreenCallbacks Callbacks => callbacks;

    public AdNetworkBehaviour Behaviour => behaviour;

    public float SecondsOnScreen { get; private set; }

    public bool RewardGiven { get; set; }

    public float CloseOfferedAfter => format == AdFormat.Rewarded ? 0f : SimulatedAdNetwork.InterstitialCloseAfterSeconds;

    public bool CloseOffered => SecondsOnScreen >= CloseOfferedAfter;

    public bool Ended => SecondsOnScreen >= PlayLength;

    public float Progress => Math.Clamp(SecondsOnScreen / PlayLength, 0f, 1f);

    public float SecondsLeft => Math.Max(0f, PlayLength - SecondsOnScreen);

    public bool ViewerCloses => behaviour.Viewer == Viewer.Skips
        ? SecondsOnScreen >= CloseOfferedAfter + ViewerPause
        : SecondsOnScreen >= PlayLength + ViewerPause;

    public void Advance(float seconds) => SecondsOnScreen += Math.Max(0f, seconds);
}
