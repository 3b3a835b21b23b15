using System.Drawing;
using System.Numerics;
using Vesk.Packages.Ads;

namespace Vesk.Packages.GoogleMobileAds;

/// <summary>
/// A banner centred at the top or bottom edge. It shows as soon as an ad has loaded; hide and show move it off and
/// on the screen, destroy takes it away for good. Made by <see cref="AdMobSdk.CreateBannerView"/>.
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
        slot = network.AddBanner(AdNetworkKind.AdMob, AdUnitId, anchor, new SizeF(size.Width, size.Height), shownOnceLoaded: true, clicked: null);
    }

    public string AdUnitId { get; }

    public AdSize Size { get; }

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
}
