namespace Vesk.Packages.GoogleMobileAds;

/// <summary>How one adapter came up: a description, how long it took in milliseconds, and its state.</summary>
public sealed record AdapterStatus(string Description, int Latency, AdapterState InitializationState);
