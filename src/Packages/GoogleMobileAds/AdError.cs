namespace Vesk.Packages.GoogleMobileAds;

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(AdErrorCode Code, string Message);
