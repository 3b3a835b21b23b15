namespace Vesk.Packages.GoogleMobileAds;

/// <summary>A banner size in density-independent units (dp).</summary>
public readonly record struct AdSize(int Width, int Height)
{
    private const int MinAdaptiveHeight = 50;
    private const int MaxAdaptiveHeight = 90;
    private const float MaxShareOfWindowHeight = 0.15f;

    /// <summary>The standard phone banner.</summary>
    public static AdSize Banner { get; } = new(320, 50);

    /// <summary>An anchored adaptive size: on the screen the view also keeps to 15 % of the window's height, at start and after every resize.</summary>
    public bool IsAnchoredAdaptive { get; init; }

    /// <summary>
    /// The anchored adaptive banner for a width in dp, in the current orientation: the full width, and a height
    /// that grows with it (about 15 %) between 50 and 90 dp. On the screen it also keeps to 15 % of the window's height.
    /// </summary>
    public static AdSize AnchoredAdaptive(int widthDp)
    {
        var width = Math.Max(0, widthDp);
        return new AdSize(width, HeightFor(width)) { IsAnchoredAdaptive = true };
    }

    /// <summary>
    /// The anchored adaptive size for a width in a window that many dp high: the height for the width, never more
    /// than 15 % of the window's height (in a low wide window that cap wins over the 50 dp floor).
    /// </summary>
    public static AdSize AnchoredAdaptiveIn(int widthDp, float windowHeightDp)
    {
        var width = Math.Max(0, widthDp);
        var cap = (int)MathF.Floor(Math.Max(0f, windowHeightDp) * MaxShareOfWindowHeight);
        return new AdSize(width, Math.Min(HeightFor(width), cap)) { IsAnchoredAdaptive = true };
    }

    private static int HeightFor(int widthDp) => Math.Clamp((int)Math.Round(widthDp * MaxShareOfWindowHeight), MinAdaptiveHeight, MaxAdaptiveHeight);
}
