namespace Vesk.Packages.Ads;

/// <summary>How one simulated network behaves. The default starts, fills every request after about a second, shows, and is watched.</summary>
public sealed record AdNetworkBehaviour
{
    public static AdNetworkBehaviour Default { get; } = new();

    public InitOutcome Init { get; init; } = InitOutcome.Ok;

    /// <summary>Share of ad requests that get an ad, 0 to 1: 1 fills all, 0 none.</summary>
    public double FillRate { get; init; } = 1;

    /// <summary>Seconds before the network answers an initialisation or an ad request.</summary>
    public float LatencySeconds { get; init; } = 1;

    public ShowOutcome Show { get; init; } = ShowOutcome.Ok;

    public Viewer Viewer { get; init; } = Viewer.WatchesToEnd;

    /// <summary>A watched rewarded video reports its reward only after it closed, as some devices do.</summary>
    public bool RewardAfterClose { get; init; }

    /// <summary>The end of every show is reported twice, a quirk of some SDK versions.</summary>
    public bool ReportsCloseTwice { get; init; }
}
