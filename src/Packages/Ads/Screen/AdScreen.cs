using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>
/// Draws the network's ads over the game, laid out in window pixels on two canvases kept across scene loads: the
/// banners among the game's controls (above them, but under its notices and dialogs), the full-screen ads on their
/// own modal layer. Each is built when the first ad needs it, and follows the network each frame.
/// </summary>
internal sealed class AdScreen(Runtime runtime, SimulatedAdNetwork network)
{
    /// <summary>Above the game's own controls, so a banner draws over them and takes the pointer first.</summary>
    public const int BannerSortingOrder = 30000;

    private readonly Dictionary<SimulatedBanner, BannerStrip> strips = [];
    private readonly List<SimulatedBanner> gone = [];
    private Canvas? bannerCanvas;
    private Canvas? fullScreenCanvas;
    private FullScreenAdView? fullScreen;

    public void Update(List<SimulatedBanner> banners, FullScreenShow? show)
    {
        var scale = network.DeviceScale;
        if (bannerCanvas is not null || banners.Count > 0)
        {
            UpdateBanners(CanvasOn(ref bannerCanvas, "Test ads", ScreenLayer.Controls).Owner, banners, scale);
        }

        if (fullScreenCanvas is not null || show is not null)
        {
            UpdateFullScreen(CanvasOn(ref fullScreenCanvas, "Test full-screen ads", ScreenLayer.FullScreenAds).Owner, show, scale);
        }
    }

    private void UpdateBanners(SceneObject root, List<SimulatedBanner> banners, float scale)
    {
        gone.Clear();
        foreach (var banner in strips.Keys)
        {
            if (!banners.Contains(banner))
            {
                gone.Add(banner);
            }
        }

        foreach (var banner in gone)
        {
            // Out of this frame's picture at once: the destroy itself waits for the end of the next frame.
            strips[banner].Root.SetActive(false);
            runtime.Scene.Destroy(strips[banner].Root);
            strips.Remove(banner);
        }

        var bottom = 0f;
        foreach (var banner in banners)
        {
            if (!strips.TryGetValue(banner, out var strip))
            {
                strip = new BannerStrip(root, banner, () => network.ClickBanner(banner));
                strips.Add(banner, strip);
            }

            strip.Layout(banner, scale, banner.AtBottomEdge ? bottom : 0);
            if (banner.AtBottomEdge)
            {
                bottom += banner.SizeDp.Height * scale;
            }
        }
    }

    private void UpdateFullScreen(SceneObject root, FullScreenShow? show, float scale)
    {
        if (fullScreen is not null && fullScreen.Show != show)
        {
            fullScreen.Root.SetActive(false);
            runtime.Scene.Destroy(fullScreen.Root);
            fullScreen = null;
        }

        if (show is not null)
        {
            fullScreen ??= new FullScreenAdView(root, show, () => network.ClickFullScreen(show), () => network.Close(show));
            fullScreen.Refresh(scale);
        }
    }

    private Canvas CanvasOn(ref Canvas? canvas, string name, ScreenLayer layer)
    {
        if (canvas is null || canvas.IsDestroyed)
        {
            var root = runtime.Scene.CreateObject(name);
            root.KeepAcrossLoads = true;
            canvas = root.AddComponent<Canvas>();
            canvas.layer = layer;
            canvas.sortingOrder = BannerSortingOrder;
            root.AddComponent<GraphicRaycaster>();
            if (layer == ScreenLayer.FullScreenAds)
            {
                fullScreen = null;
            }
            else
            {
                strips.Clear();
            }
        }

        var app = runtime.Application;
        canvas.referenceResolution = new System.Numerics.Vector2(app.ScreenWidth, app.ScreenHeight);
        return canvas;
    }
}
