namespace Vesk.Packages.UnityAds;

/// <summary>What a banner load calls when it ends; called on the SDK's thread.</summary>
public sealed class BannerLoadOptions
{
    public Action? LoadCallback { get; init; }

    /// <summary>Gets the error message.</summary>
    public Action<string>? ErrorCallback { get; init; }
}
