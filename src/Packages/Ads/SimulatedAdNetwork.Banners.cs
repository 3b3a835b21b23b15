using System.Drawing;
using System.Numerics;

namespace Vesk.Packages.Ads;

public sealed partial class SimulatedAdNetwork
{
    private readonly List<SimulatedBanner> banners = [];
    private readonly List<SimulatedBanner> drawnBanners = [];

    /// <summary>
    /// Window pixels taken from the bottom edge by the banners showing there now, 0 without one; the frame drawn
    /// next has them. The game's layout keeps its own controls above this line.
    /// </summary>
    public float BannerHeight
    {
        get
        {
            var height = 0f;
            lock (gate)
            {
                foreach (var banner in banners)
                {
                    if (banner.AtBottomEdge && IsDrawn(banner))
                    {
                        height += banner.SizeDp.Height;
                    }
                }
            }

            return height * DeviceScale;
        }
    }

    /// <summary>A banner slot; it is drawn once loaded while shown, and leaves the screen for good when removed.</summary>
    internal SimulatedBanner AddBanner(AdNetworkKind network, string adUnitId, Vector2 anchor, Func<SizeF> sizeDp, bool shownOnceLoaded, Action? clicked)
    {
        var banner = new SimulatedBanner(network, adUnitId, anchor, sizeDp, shownOnceLoaded, clicked);
        lock (gate)
        {
            banners.RemoveAll(b => b.IsRemoved);
            banners.Add(banner);
        }

        return banner;
    }

    /// <summary>The window's size in dp now: what an adaptive banner fits itself to.</summary>
    internal SizeF WindowDp
    {
        get
        {
            var app = runtime.Application;
            var scale = DeviceScale;
            return new SizeF(app.ScreenWidth / scale, app.ScreenHeight / scale);
        }
    }

    internal void ClickBanner(SimulatedBanner banner) => answers.After(0, banner.Click);

    /// <summary>Banners to draw this frame: loaded, shown, and of a network that can show.</summary>
    private List<SimulatedBanner> Banners()
    {
        drawnBanners.Clear();
        lock (gate)
        {
            foreach (var banner in banners)
            {
                if (IsDrawn(banner))
                {
                    drawnBanners.Add(banner);
                }
            }
        }

        return drawnBanners;
    }

    internal bool IsDrawn(SimulatedBanner banner) => banner.IsOnScreen && configuration.For(banner.Network).Show == ShowOutcome.Ok;
}
