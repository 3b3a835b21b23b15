using System.Numerics;
using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>One banner on screen: a strip in the network's colours with its test-ad label and ad unit; a click on it is the ad's click.</summary>
internal sealed class BannerStrip
{
    private readonly RectTransform rect;
    private readonly RectTransform accentBar;
    private readonly Text title;
    private readonly Text detail;

    public BannerStrip(SceneObject canvas, SimulatedBanner banner, Action clicked)
    {
        var look = AdLook.Of(banner.Network);
        rect = AdUi.Rect(canvas, $"Test banner {banner.AdUnitId}", banner.Anchor, banner.Anchor, Vector2.Zero, Vector2.Zero);
        AdUi.Fill(rect, look.Background, takesPointer: true);
        AdUi.Button(rect, clicked);
        accentBar = AdUi.Rect(rect.Owner, "Accent", Vector2.Zero, new Vector2(0, 1), Vector2.Zero, Vector2.Zero);
        AdUi.Fill(accentBar, look.Accent, takesPointer: false);
        title = AdUi.Label(AdUi.Rect(rect.Owner, "Label", Vector2.Zero, new Vector2(1, 0.6f), Vector2.Zero, Vector2.Zero), look.Ink, TextAlignment.Bottom);
        title.text = look.Label;
        detail = AdUi.Label(AdUi.Rect(rect.Owner, "Detail", new Vector2(0, 0.6f), Vector2.One, Vector2.Zero, Vector2.Zero), look.Ink.WithAlpha(0.75f), TextAlignment.Top);
        detail.text = banner.Rating.Length > 0 ? $"Banner · {banner.AdUnitId} · rated {banner.Rating}" : $"Banner · {banner.AdUnitId}";
    }

    public SceneObject Root => rect.Owner;

    /// <summary>Sizes the strip for the device scale; <paramref name="lift"/> raises it above banners already at the same edge.</summary>
    public void Layout(SimulatedBanner banner, float scale, float lift)
    {
        var size = new Vector2(banner.SizeDp.Width, banner.SizeDp.Height) * scale;
        rect.pivot = banner.Anchor;
        rect.anchoredPosition = new Vector2(0, -lift);
        rect.sizeDelta = size;
        AdUi.Place(accentBar, Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(4 * scale, 0));
        title.fontSize = 15 * scale;
        detail.fontSize = 10 * scale;
    }
}
