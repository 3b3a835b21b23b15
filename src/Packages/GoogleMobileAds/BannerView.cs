using System.Drawing;
using System.Numerics;
using Vesk.Packages.Ads;

namespace Vesk.Packages.GoogleMobileAds;

/// <summary>
/// A banner centred at the top or bottom edge. It shows as soon as an ad has loaded; hide and show move it off and
/// on the screen, destroy takes it away for good. An anchored adaptive banner keeps its width and fits its height to
/// the window, also after a resize. Made by <see cref="AdMobSdk.CreateBannerView"/>.
/// </summary>
public sealed class BannerView
{
    private readonly SimulatedAdNetwork network;
    private readonly SimulatedBanner slot;

    internal BannerView(SimulatedAdNetwork network, string adUnitId, AdSize size, AdPosition position)
    {
        this.network = network;
        AdUnitId = adUnitId ?? "";
        Size = size;
        var anchor = position == AdPosition.Top ? new Vector2(0.5f, 0) : new Vector2(0.5f, 1);
        var fixedSize = new SizeF(size.Width, size.Height);
        slot = network.AddBanner(AdNetworkKind.AdMob, AdUnitId, anchor, size.IsAnchoredAdaptive ? () => AdaptiveSize(size.Width) : () => fixedSize, shownOnceLoaded: true, clicked: null);
    }

    public string AdUnitId { get; }

    public AdSize Size { get; }

    /// <summary>The view's height in window pixels now; 0 while it shows no ad (not loaded, hidden or destroyed).</summary>
    public float GetHeightInPixels() => network.IsDrawn(slot) ? slot.SizeDp.Height * network.DeviceScale : 0f;

    /// <summary>The view's width in window pixels now; 0 while it shows no ad.</summary>
    public float GetWidthInPixels() => network.IsDrawn(slot) ? slot.SizeDp.Width * network.DeviceScale : 0f;

    public event EventHandler? Loaded;

    public event EventHandler<AdErrorEventArgs>? LoadFailed;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (slot.IsRemoved)
        {
            return;
        }

        var rating = AdErrors.RatingOf(request);
        network.Load(AdErrors.Record(AdFormat.Banner, AdUnitId, request), failure =>
        {
            if (slot.IsRemoved)
            {
                return;
            }

            if (failure is null)
            {
                slot.MarkLoaded(rating);
                Loaded?.Invoke(this, EventArgs.Empty);
            }
            else
            {
                LoadFailed?.Invoke(this, AdErrors.From(failure));
            }
        });
    }

    public void Show() => slot.Show();

    public void Hide() => slot.Hide();

    public void Destroy() => slot.Remove();

    private SizeF AdaptiveSize(int widthDp)
    {
        var size = AdSize.AnchoredAdaptiveIn(widthDp, network.WindowDp.Height);
        return new SizeF(size.Width, size.Height);
    }
}
