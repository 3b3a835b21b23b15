/*
 * Keeps at most one banner of the simulated ad network and passes its events to the game's
 * callbacks. A successful load replaces the kept banner with a new hidden one; showing and hiding
 * then act on that one until it is destroyed or replaced. The network answers on its own thread
 * while the game calls in from another, so the banner, its position and the options of the last
 * show are read and written under one lock. The game's callbacks run after that lock is released.
 */
using System.Drawing;
using System.Numerics;
using Vesk.Packages.Ads;

namespace Vesk.Packages.UnityAds;

/// <summary>
/// The Unity Ads banner: one at a time, 320 x 50 dp at the anchor set by <see cref="SetPosition"/>. A loaded banner
/// waits for <see cref="Show"/>; <see cref="Hide"/> takes it off the screen, and unless it is destroyed it can be
/// shown again without a new load.
/// </summary>
public sealed class UnityBanner
{
    private static readonly SizeF SizeDp = new(320, 50);

    private readonly SimulatedAdNetwork network;
    private readonly object gate = new();
    private BannerPosition position = BannerPosition.BottomCenter;
    private SimulatedBanner? loaded;
    /// <summary>
    /// Outlives the Show call because later clicks and Hide report to these options; a new load
    /// leaves them in place.
    /// </summary>
    private BannerOptions? shownWith;

    internal UnityBanner(SimulatedAdNetwork network)
    {
        this.network = network;
    }

    public bool IsLoaded
    {
        get
        {
            lock (gate)
            {
                return loaded is { IsLoaded: true };
            }
        }
    }

    /// <summary>The banner's height in window pixels now; 0 while none shows.</summary>
    public float HeightInPixels
    {
        get
        {
            lock (gate)
            {
                // Scales the dp height to pixels: at a DeviceScale of 2, 50 dp gives 100.
                return loaded is { } banner && network.IsDrawn(banner) ? SizeDp.Height * network.DeviceScale : 0f;
            }
        }
    }

    /// <summary>Where banners loaded from now on appear.</summary>
    public void SetPosition(BannerPosition anchor)
    {
        lock (gate)
        {
            position = anchor;
        }
    }

    public void Load(string adUnitId, BannerLoadOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var id = adUnitId ?? "";
        network.Load(new AdRequestRecord(AdNetworkKind.UnityAds, AdFormat.Banner, id, new Dictionary<string, string>()), failure =>
        {
            // A failed load returns before Replace, so an earlier banner stays loaded and, if
            // shown, on the screen.
            if (failure is not null)
            {
                options.ErrorCallback?.Invoke(failure.Message);
                return;
            }

            // Must come before LoadCallback, so that a game calling Show from that callback finds
            // the new banner.
            Replace(id);
            options.LoadCallback?.Invoke();
        });
    }

    /// <summary>Shows the loaded banner; without one nothing happens.</summary>
    public void Show(string adUnitId, BannerOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        SimulatedBanner? banner;
        lock (gate)
        {
            banner = loaded is { IsLoaded: true } ? loaded : null;
            if (banner is not null)
            {
                shownWith = options;
            }
        }

        // With a simulated outcome other than Ok the banner isn't shown and ShowCallback isn't
        // called.
        if (banner is not null && network.BehaviourOf(AdNetworkKind.UnityAds).Show == ShowOutcome.Ok)
        {
            banner.Show();
            network.Answer(0, () => options.ShowCallback?.Invoke());
        }
    }

    public void Hide(bool destroy = false)
    {
        SimulatedBanner? banner;
        BannerOptions? options;
        lock (gate)
        {
            (banner, options) = (loaded, shownWith);
            // Only destroying forgets the banner, and IsLoaded is false from then on; a plain hide
            // keeps it for the next Show.
            if (destroy)
            {
                loaded = null;
            }
        }

        if (banner is null)
        {
            return;
        }

        banner.Hide();
        if (destroy)
        {
            banner.Remove();
        }

        network.Answer(0, () => options?.HideCallback?.Invoke());
    }

    private void Replace(string adUnitId)
    {
        lock (gate)
        {
            loaded?.Remove();
            // The anchor is computed here once, so a later SetPosition affects the next load and
            // not this banner. The banner starts hidden and waits for Show.
            loaded = network.AddBanner(AdNetworkKind.UnityAds, adUnitId, AnchorOf(position), () => SizeDp, shownOnceLoaded: false, Clicked);
            loaded.MarkLoaded("");
        }
    }

    private void Clicked()
    {
        BannerOptions? options;
        lock (gate)
        {
            options = shownWith;
        }

        options?.ClickCallback?.Invoke();
    }

    /// <summary>
    /// Anchors are screen fractions, x from left to right and y from top to bottom: TopRight is (1,
    /// 0). BottomCenter takes the default arm, (0.5, 1).
    /// </summary>
    private static Vector2 AnchorOf(BannerPosition anchor) => anchor switch
    {
        BannerPosition.TopLeft => new Vector2(0, 0),
        BannerPosition.TopCenter => new Vector2(0.5f, 0),
        BannerPosition.TopRight => new Vector2(1, 0),
        BannerPosition.BottomLeft => new Vector2(0, 1),
        BannerPosition.BottomRight => new Vector2(1, 1),
        BannerPosition.Center => new Vector2(0.5f, 0.5f),
        _ => new Vector2(0.5f, 1),
    };
}
