namespace Vesk.Packages.GoogleMobileAds;

/// <summary>A banner size in density-independent units (dp).</summary>
public readonly record struct AdSize(int Width, int Height)
{
    private const int MinAdaptiveHeight = 50;
    private const int MaxAdaptiveHeight = 90;

    /// <summary>The standard phone banner.</summary>
    public static AdSize Banner { get; } = new(320, 50);

    /// <summary>
    /// The anchored adaptive banner for a width in dp, in the current orientation: the full width, and a height
    /// that grows with it (about 15 %) between 50 and 90 dp.
    /// </summary>
    public static AdSize AnchoredAdaptive(int widthDp)
    {
        var width = Math.Max(0, widthDp);
        return new AdSize(width, Math.Clamp((int)Math.Round(width * 0.15), MinAdaptiveHeight, MaxAdaptiveHeight));
    }
}
