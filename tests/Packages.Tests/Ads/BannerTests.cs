/*
 * Loads, shows, hides and destroys banners of both networks and checks the height that the
 * simulated network publishes for them. The Height helper moves time on and then reads that value,
 * so the order of its calls forms the timeline of a test. AdMob banners appear once loaded, while
 * the Unity banner also needs a call to Show. Published heights are in pixels, so the sizes in dp
 * are multiplied by the scale.
 */
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using Vesk.Packages.UnityAds;
using static Vesk.Packages.Tests.Ads.InitializationTests;

namespace Vesk.Packages.Tests.Ads;

/// <summary>Banners at the bottom edge: drawn while loaded and shown, and the height they take published for the game's layout.</summary>
public sealed class BannerTests
{
    // A 540 x 960 window is a 360 dp wide phone at 1.5 pixels per dp.
    private const float Scale = 1.5f;

    [Fact]
    public void An_admob_banner_shows_once_loaded_and_hide_show_and_destroy_move_the_published_height()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        // 540 pixels at a scale of 1.5 make a width of 360 dp.
        var size = AdSize.AnchoredAdaptive((int)(540 / ads.AdMob.DeviceScale));
        var banner = ads.AdMob.CreateBannerView("banner", size, AdPosition.Bottom);
        banner.Load(AdsHost.RatedRequest);

        // Loading takes 1 second by default. After 0.5 seconds nothing is drawn and the height is
        // 0; after 1.1 seconds in all the banner is up and takes 54 * 1.5 = 81 pixels.
        var heights = new List<float> { Height(ads, 0.5f) };
        heights.Add(Height(ads, 0.6f));
        banner.Hide();
        heights.Add(Height(ads, 0.1f));
        banner.Show();
        heights.Add(Height(ads, 0.1f));
        banner.Destroy();
        heights.Add(Height(ads, 0.1f));

        Assert.Equal(Scale, ads.AdMob.DeviceScale);
        Assert.Equal((360, 54), (size.Width, size.Height));
        Assert.Equal([0, 54 * Scale, 0, 54 * Scale, 0], heights);
    }

    [Fact]
    public void The_banner_is_centred_at_the_bottom_edge_with_its_network_label()
    {
        using var ads = new AdsHost(width: 600, height: 900);
        ads.StartAdMob();
        ads.AdMob.CreateBannerView("banner", new AdSize(320, 50), AdPosition.Bottom).Load(AdsHost.RatedRequest);
        ads.Advance(1.05f);

        // Called for its effects and not its result: it throws if the banner is not drawn, and it
        // updates the layout so that ScreenRect below is current.
        ads.CentreOf("Test banner banner");
        var strip = ads.Scene.FindObject("Test banner banner")!;
        var rect = strip.GetComponent<Vesk.Engine.RectTransform>()!.ScreenRect;

        // The scale is about 1.67 here, so the strip is about 533 pixels wide and 83 high. That
        // puts its left edge near 33 and its top edge near 817, with y counted down from the top
        // of the window.
        var scale = 600 / 360f;
        Assert.Equal(new System.Drawing.RectangleF(300 - (160 * scale), 900 - (50 * scale), 320 * scale, 50 * scale), rect);
        Assert.Contains("Test ad · AdMob", strip.GetComponentsInChildren<Vesk.Engine.Text>().Select(t => t.text));
    }

    [Fact]
    public void The_unity_banner_waits_for_show_and_hides_without_being_destroyed()
    {
        using var ads = new AdsHost();
        var heard = new List<string>();
        ads.StartUnityAds(new UnityListener(heard));
        var banner = ads.UnityAds.Banner;
        banner.SetPosition(BannerPosition.BottomCenter);
        banner.Load("_Banner", new BannerLoadOptions { LoadCallback = () => heard.Add("loaded"), ErrorCallback = m => heard.Add("error " + m) });
        var display = new BannerOptions { ShowCallback = () => heard.Add("shown"), HideCallback = () => heard.Add("hidden"), ClickCallback = () => heard.Add("clicked") };

        // By now the banner has loaded, but nobody has called Show, so it takes no height.
        var loadedButHidden = Height(ads, 1.05f);
        banner.Show("_Banner", display);
        var shown = Height(ads, 0.1f);
        ads.Host.Click(ads.CentreOf("Test banner _Banner"));
        banner.Hide();
        var hidden = Height(ads, 0.1f);
        // Shown again without another Load. The single banner request counted below proves that
        // hiding kept the loaded ad.
        banner.Show("_Banner", display);
        var shownAgain = Height(ads, 0.1f);

        Assert.Equal((0f, 50 * Scale, 0f, 50 * Scale), (loadedButHidden, shown, hidden, shownAgain));
        Assert.True(banner.IsLoaded);
        Assert.Equal(["complete", "loaded", "shown", "clicked", "hidden", "shown"], heard);
        Assert.Equal(1, ads.Network.Requests.Count(r => r.Format == AdFormat.Banner));
    }

    [Fact]
    public void Banners_of_both_networks_stack_at_the_bottom_and_a_top_banner_takes_no_room_there()
    {
        using var ads = new AdsHost();
        ads.StartAdMob();
        ads.StartUnityAds(new UnityListener([]));
        ads.AdMob.CreateBannerView("bottom", new AdSize(360, 60), AdPosition.Bottom).Load(AdsHost.RatedRequest);
        ads.AdMob.CreateBannerView("top", new AdSize(360, 60), AdPosition.Top).Load(AdsHost.RatedRequest);
        ads.UnityAds.Banner.Load("_Banner", new BannerLoadOptions());
        ads.Advance(1.05f);
        // The Unity banner is shown only after time has passed for it to load; the AdMob banners
        // need no such call.
        ads.UnityAds.Banner.Show("_Banner", new BannerOptions());

        // The two bottom banners add up to 110 dp, which is 165 pixels. Counting the top banner as
        // well would give 255.
        Assert.Equal((60 + 50) * Scale, Height(ads, 0.1f));
    }

    /// <summary>
    /// With nofill the load itself fails and reports an error. With show=fail the load succeeds and
    /// IsLoaded stays true, but the banner is not drawn and ShowCallback is not called.
    /// </summary>
    [Theory]
    [InlineData("unityads=nofill", "error No fill for ad unit _Banner", false)]
    [InlineData("unityads=show=fail", "loaded", true)]
    public void A_banner_that_does_not_load_or_cannot_show_is_not_drawn(string flag, string answer, bool loaded)
    {
        using var ads = new AdsHost(Configured(flag));
        var heard = new List<string>();
        // The listener writes to a list of its own, so the start-up message does not end up among
        // the banner's answers.
        ads.StartUnityAds(new UnityListener([]));
        ads.UnityAds.Banner.Load("_Banner", new BannerLoadOptions { LoadCallback = () => heard.Add("loaded"), ErrorCallback = m => heard.Add("error " + m) });
        ads.Advance(1.05f);

        ads.UnityAds.Banner.Show("_Banner", new BannerOptions { ShowCallback = () => heard.Add("shown") });

        Assert.Equal(0, Height(ads, 0.1f));
        Assert.Equal([answer], heard);
        Assert.Equal(loaded, ads.UnityAds.Banner.IsLoaded);
        Assert.False(ads.IsDrawn("Test banner _Banner"));
    }

    /// <summary>
    /// Reading a height also advances the clock, so adding, removing or reordering calls shifts
    /// what later calls see.
    /// </summary>
    private static float Height(AdsHost ads, float after)
    {
        ads.Advance(after);
        return ads.Network.BannerHeight;
    }
}
