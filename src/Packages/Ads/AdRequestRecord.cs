namespace Vesk.Packages.Ads;

/// <summary>One ad request as the network received it, with the extras it carried.</summary>
public sealed record AdRequestRecord(AdNetworkKind Network, AdFormat Format, string AdUnitId, IReadOnlyDictionary<string, string> Extras);
