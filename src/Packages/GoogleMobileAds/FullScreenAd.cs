using Vesk.Packages.Ads;

namespace Vesk.Packages.GoogleMobileAds;

/// <summary>
/// An ad that covers the screen while it shows. One object carries one ad: load it, show it once it has loaded,
/// then make a new object for the next ad. Its events come on the network's answering thread.
/// </summary>
public abstract class FullScreenAd : IFullScreenCallbacks
{
    private readonly SimulatedAdNetwork network;
    private readonly AdFormat format;
    private volatile bool loaded;
    private volatile bool destroyed;
    private string rating = "";

    private protected FullScreenAd(SimulatedAdNetwork network, AdFormat format, string adUnitId)
    {
        this.network = network;
        this.format = format;
        AdUnitId = adUnitId ?? "";
    }

    public string AdUnitId { get; }

    public event EventHandler? Loaded;

    public event EventHandler<AdErrorEventArgs>? LoadFailed;

    public event EventHandler? Opening;

    public event EventHandler<AdErrorEventArgs>? ShowFailed;

    public event EventHandler? Closed;

    private protected bool IsDestroyed => destroyed;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (destroyed)
        {
            return;
        }

        var requestedRating = AdErrors.RatingOf(request);
        network.Load(AdErrors.Record(format, AdUnitId, request), failure =>
        {
            if (destroyed)
            {
                return;
            }

            if (failure is null)
            {
                Volatile.Write(ref rating, requestedRating);
                loaded = true;
                Loaded?.Invoke(this, EventArgs.Empty);
            }
            else
            {
                LoadFailed?.Invoke(this, AdErrors.From(failure));
            }
        });
    }

    /// <summary>True from the load until the ad is shown: each loaded ad shows once.</summary>
    public bool IsLoaded() => loaded && !destroyed;

    /// <summary>Puts the loaded ad on screen; without one, the failed-to-show event follows.</summary>
    public void Show()
    {
        if (destroyed)
        {
            return;
        }

        if (!loaded)
        {
            network.Answer(0, () => ((IFullScreenCallbacks)this).ShowFailed(new AdFailure(AdFailureReason.NotReady, "The ad has not loaded")));
            return;
        }

        loaded = false;
        network.Show(AdNetworkKind.AdMob, format, AdUnitId, Volatile.Read(ref rating), this);
    }

    private protected void MarkDestroyed()
    {
        destroyed = true;
        loaded = false;
    }

    private protected virtual void OnRewardEarned()
    {
    }

    void IFullScreenCallbacks.Opened() => Raise(Opening);

    void IFullScreenCallbacks.Clicked()
    {
    }

    void IFullScreenCallbacks.RewardEarned()
    {
        if (!destroyed)
        {
            OnRewardEarned();
        }
    }

    void IFullScreenCallbacks.Closed(bool watchedToEnd) => Raise(Closed);

    void IFullScreenCallbacks.ShowFailed(AdFailure failure)
    {
        if (!destroyed)
        {
            ShowFailed?.Invoke(this, AdErrors.From(failure));
        }
    }

    private void Raise(EventHandler? handler)
    {
        if (!destroyed)
        {
            handler?.Invoke(this, EventArgs.Empty);
        }
    }
}
