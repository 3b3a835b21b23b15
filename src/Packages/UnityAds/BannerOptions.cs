namespace Vesk.Packages.UnityAds;

/// <summary>What a shown banner calls when it is clicked, shown and hidden; called on the SDK's thread.</summary>
public sealed class BannerOptions
{
    public Action? ClickCallback { get; init; }

    public Action? ShowCallback { get; init; }

    public Action? HideCallback { get; init; }
}
