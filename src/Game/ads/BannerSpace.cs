using System.Numerics;
using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Keeps a UI panel clear of the ad banners at the bottom of the screen: while banners take some of the bottom
/// edge, the panel's bottom edge rises by that much, in the portrait placement and in the landscape one alike. A
/// panel of fixed height moves up whole; one stretched over its parent's height gives up the room at its bottom.
/// With no banner it is where the scene put it.
/// </summary>
public sealed class BannerSpace : Component
{
    private RectTransform? rect;
    private LandscapeRect? landscape;
    private Canvas? canvas;
    private (Vector2 Position, Vector2 Size) placed;
    private (Vector2 Position, Vector2 Size) placedLandscape;
    private float appliedUnits;

    protected override void OnWake()
    {
        rect = GetComponent<RectTransform>();
        landscape = GetComponent<LandscapeRect>();
        for (var o = Owner; o is not null && canvas is null; o = o.Parent)
        {
            canvas = o.GetComponent<Canvas>();
        }

        if (rect is null || canvas is null)
        {
            Runtime.Log.Error($"BannerSpace on {Owner.Name}: it needs a RectTransform under a Canvas; the banner may cover it");
            return;
        }

        placed = (rect.anchoredPosition, rect.sizeDelta);
        if (landscape is not null)
        {
            placedLandscape = (landscape.anchoredPosition, landscape.sizeDelta);
        }
    }

    protected override void OnFrame()
    {
        if (rect is null || canvas is null)
        {
            return;
        }

        var pixels = (BannerAds.Of(Runtime).instance?.ShownHeightPixels ?? 0f) + (UnityAdsBanner.Of(Runtime).inst?.ShownHeightPixels ?? 0f);
        var units = pixels / canvas.ScaleFactor;
        if (units == appliedUnits)
        {
            return;
        }

        appliedUnits = units;
        (rect.anchoredPosition, rect.sizeDelta) = Lifted(rect.anchorMin, rect.anchorMax, rect.pivot, placed, units);
        if (landscape is not null)
        {
            (landscape.anchoredPosition, landscape.sizeDelta) = Lifted(landscape.anchorMin, landscape.anchorMax, landscape.pivot, placedLandscape, units);
        }
    }

    private static (Vector2 Position, Vector2 Size) Lifted(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, (Vector2 Position, Vector2 Size) placed, float units)
    {
        var stretched = anchorMin.Y != anchorMax.Y;
        var size = stretched ? placed.Size - new Vector2(0, units) : placed.Size;
        return (placed.Position - new Vector2(0, stretched ? pivot.Y * units : units), size);
    }
}
