namespace Vesk.Packages.Ads;

public sealed partial class SimulatedAdNetwork
{
    private readonly AdScreen screen;
    private FullScreenShow? showing;

    /// <summary>The full-screen ad on screen now, or none.</summary>
    public FullScreenAdState? FullScreenAd
    {
        get
        {
            lock (gate)
            {
                return showing is { } s ? new FullScreenAdState(s.Network, s.Format, s.AdUnitId, s.CloseOffered, s.Ended) : null;
            }
        }
    }

    /// <summary>What the close (or skip) button does: the ad leaves the screen, if closing is offered yet.</summary>
    public bool PressClose()
    {
        FullScreenShow? closing;
        lock (gate)
        {
            closing = showing is { CloseOffered: true } ? showing : null;
        }

        if (closing is not null)
        {
            Close(closing);
        }

        return closing is not null;
    }

    /// <summary>
    /// Puts a loaded full-screen ad on screen (drawn from the next frame) and reports it opened, or reports why it
    /// can't: the network is not ready, another ad is showing, or the network fails its shows.
    /// </summary>
    internal void Show(AdNetworkKind network, AdFormat format, string adUnitId, string rating, IFullScreenCallbacks callbacks)
    {
        var behaviour = BehaviourOf(network);
        AdFailure? failure;
        lock (gate)
        {
            failure = !initialized[(int)network] ? new AdFailure(AdFailureReason.NotInitialized, $"{NameOf(network)} is not initialised")
                : showing is not null ? new AdFailure(AdFailureReason.AlreadyShowing, "Another ad is showing")
                : behaviour.Show == ShowOutcome.Fail ? new AdFailure(AdFailureReason.ShowFailed, $"The test ad for {adUnitId} could not be shown")
                : null;
            if (failure is null)
            {
                showing = new FullScreenShow(network, format, adUnitId, rating, behaviour, callbacks);
            }
        }

        answers.After(0, failure is null ? callbacks.Opened : () => callbacks.ShowFailed(failure));
    }

    /// <summary>A click on the ad itself, not on its buttons.</summary>
    internal void ClickFullScreen(FullScreenShow show) => answers.After(0, show.Callbacks.Clicked);

    internal void Close(FullScreenShow show)
    {
        lock (gate)
        {
            if (showing != show)
            {
                return;
            }

            showing = null;
        }

        var ended = show.Ended;
        answers.After(0, () => show.Callbacks.Closed(ended));
        if (show.RewardGiven && show.Behaviour.RewardAfterClose)
        {
            answers.After(0, show.Callbacks.RewardEarned);
        }

        if (show.Behaviour.ReportsCloseTwice)
        {
            answers.After(0, () => show.Callbacks.Closed(ended));
        }
    }

    private FullScreenShow? FullScreenShowing()
    {
        lock (gate)
        {
            return showing;
        }
    }

    private void AdvanceFullScreen(float seconds)
    {
        var show = FullScreenShowing();
        if (show is null)
        {
            return;
        }

        show.Advance(seconds);
        if (show.Format == AdFormat.Rewarded && show.Ended && !show.RewardGiven)
        {
            show.RewardGiven = true;
            if (!show.Behaviour.RewardAfterClose)
            {
                answers.After(0, show.Callbacks.RewardEarned);
            }
        }

        if (show.ViewerCloses)
        {
            Close(show);
        }
    }
}
