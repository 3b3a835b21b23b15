using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>
/// Draws the network's ads over the game: its own canvas, kept across scene loads and sorted above the game's,
/// laid out in window pixels. It is built when the first ad needs it, and follows the network each frame.
/// </summary>
internal sealed class AdScreen(Runtime runtime, SimulatedAdNetwork network)
{
    /// <summary>Above every canvas of the game, so ads draw on top and take the pointer first.</summary>
    public const int SortingOrder = 30000;

    private readonly Dictionary<SimulatedBanner, BannerStrip> strips = [];
    private readonly List<SimulatedBanner> gone = [];
    private Canvas? canvas;
    private FullScreenAdView? fullScreen;

    public void Update(List<SimulatedBanner> banners, FullScreenShow? show)
    {
        if (canvas is null && banners.Count == 0 && show is null)
        {
            return;
        }

        var root = Canvas().Owner;
        var app = runtime.Application;
        canvas!.referenceResolution = new System.Numerics.Vector2(app.ScreenWidth, app.ScreenHeight);
        var scale = network.DeviceScale;
        UpdateBanners(root, banners, scale);
        UpdateFullScreen(root, show, scale);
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
                fullScreen?.Root.SetAsLastSibling();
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

    private Canvas Canvas()
    {
        if (canvas is null || canvas.IsDestroyed)
        {
            var root = runtime.Scene.CreateObject("Test ads");
            root.KeepAcrossLoads = true;
            canvas = root.AddComponent<Canvas>();
            canvas.sortingOrder = SortingOrder;
            root.AddComponent<GraphicRaycaster>();
            strips.Clear();
            fullScreen = null;
        }

        return canvas;
    }
}
