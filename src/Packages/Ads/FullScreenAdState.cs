namespace Vesk.Packages.Ads;

/// <summary>A full-screen ad on screen: whose, which kind, whether close (or skip) is offered and whether it has played to the end.</summary>
public sealed record FullScreenAdState(AdNetworkKind Network, AdFormat Format, string AdUnitId, bool CloseOffered, bool Ended);
