using System.Numerics;
using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk;

/// <summary>
/// Keeps a UI panel clear of the ad banners at the bottom of the screen: while banners take some of the bottom
/// edge, the panel's bottom edge rises by that much. A panel of fixed height moves up whole; one stretched over
/// its parent's height gives up the room at its bottom. With no banner it is where the scene put it.
/// </summary>
public sealed class BannerSpace : Component
{
    private RectTransform? rect;
    private Canvas? canvas;
    private Vector2 placedPosition;
    private Vector2 placedSize;
    private float appliedUnits;

    protected override void OnWake()
    {
        rect = GetComponent<RectTransform>();
        for (var o = Owner; o is not null && canvas is null; o = o.Parent)
        {
            canvas = o.GetComponent<Canvas>();
        }

        if (rect is null || canvas is null)
        {
            Runtime.Log.Error($"BannerSpace on {Owner.Name}: it needs a RectTransform under a Canvas; the banner may cover it");
            return;
        }

        placedPosition = rect.anchoredPosition;
        placedSize = rect.sizeDelta;
    }

    protected override void OnFrame()
    {
        if (rect is null || canvas is null)
        {
            return;
        }

        // The network exists once the game asked for ads; until then no banner can show.
        var pixels = Runtime.Services.Find<SimulatedAdNetwork>()?.BannerHeight ?? 0f;
        var units = pixels / canvas.ScaleFactor;
        if (units == appliedUnits)
        {
            return;
        }

        appliedUnits = units;
        var stretched = rect.anchorMin.Y != rect.anchorMax.Y;
        rect.sizeDelta = stretched ? placedSize - new Vector2(0, units) : placedSize;
        rect.anchoredPosition = placedPosition - new Vector2(0, stretched ? rect.pivot.Y * units : units);
    }
}
