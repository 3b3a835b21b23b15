namespace Vesk.Packages.Ads;

public sealed partial class SimulatedAdNetwork
{
    private readonly List<AdRequestRecord> requests = [];

    /// <summary>Every ad request received so far, oldest first.</summary>
    public IReadOnlyList<AdRequestRecord> Requests
    {
        get
        {
            lock (gate)
            {
                return [.. requests];
            }
        }
    }

    /// <summary>The newest request to a network, or none.</summary>
    public AdRequestRecord? LastRequest(AdNetworkKind network)
    {
        lock (gate)
        {
            return requests.LastOrDefault(r => r.Network == network);
        }
    }

    /// <summary>
    /// Takes an ad request and answers it after the latency: no failure when an ad was found, else why not. The
    /// behaviour and the network's state when the request arrives decide the answer.
    /// </summary>
    internal void Load(AdRequestRecord request, Action<AdFailure?> answer)
    {
        var behaviour = BehaviourOf(request.Network);
        AdFailure? failure;
        lock (gate)
        {
            requests.Add(request);
            failure = string.IsNullOrWhiteSpace(request.AdUnitId) ? new AdFailure(AdFailureReason.InvalidRequest, "The ad unit id is empty")
                : !initialized[(int)request.Network] ? new AdFailure(AdFailureReason.NotInitialized, $"{NameOf(request.Network)} is not initialised")
                : fillDraws.NextDouble() >= behaviour.FillRate ? new AdFailure(AdFailureReason.NoFill, $"No fill for ad unit {request.AdUnitId}")
                : null;
        }

        if (request.Network == AdNetworkKind.AdMob && !request.Extras.ContainsKey(ContentRatingExtra))
        {
            runtime.Log.Warning($"Test ad request for {request.AdUnitId} has no {ContentRatingExtra}: ads of any rating may be served");
        }

        answers.After(behaviour.LatencySeconds, () => answer(failure));
    }

    internal static string NameOf(AdNetworkKind network) => network == AdNetworkKind.AdMob ? "AdMob" : "Unity Ads";
}
