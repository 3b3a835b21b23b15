/*
 * Drives the AdMob banner through its life: request, load, hide and show, replacement, resize and
 * removal. The tests build an AdsGame, step it until the load line is logged, then step one more
 * frame and read the banner from two sides: the height the simulated network reports, and the
 * component reached through BannerAds.Of(runtime).instance. RunUntilLine counts the lines already
 * logged, so calling it again with the same text waits for a further load.
 */
using System.Drawing;
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;

namespace Vesk.Game.Tests.Ads;

/// <summary>The AdMob banner: as wide as the safe area, shown once loaded; the facade's show and hide act only on a loaded banner.</summary>
public sealed class AdmobBannerTests
{
    /// <summary>
    /// With 2.625 pixels per dp, a safe area of 1080 pixels gives 1080 / 2.625 = 411.4, cut to 411
    /// dp. A width of 0 falls back to the 945 pixel screen, 945 / 2.625 = 360 dp.
    /// </summary>
    [Theory]
    [InlineData(1080, 411)]
    [InlineData(0, 360)]
    public void The_banner_is_as_wide_as_the_safe_area_in_dp_or_the_screen_when_the_safe_area_has_no_width(float safeAreaWidth, int widthDp)
    {
        // 945 pixels across is 2.625 pixels per dp.
        using var game = new AdsGame(screenWidth: 945, screenHeight: 1680);
        // Set before the first step below, so the banner's request already sees this width.
        game.Runtime.Application.SafeArea = new RectangleF(0, 0, safeAreaWidth, 1680);

        game.RunUntilLine("[ADMOB_banenr] Banner ad loaded");
        game.Step();

        Assert.Equal(AdSize.AnchoredAdaptive(widthDp).Height * 2.625f, game.Network.BannerHeight);
    }

    [Fact]
    public void After_a_resize_the_banner_is_remade_for_the_new_width_and_back_at_the_start_size_it_is_as_tall_as_at_start()
    {
        using var game = new AdsGame(screenWidth: 1920, screenHeight: 1080);
        game.RunUntilLine("[ADMOB_banenr] Banner ad loaded");
        game.Step();
        var atStart = BannerAds.Of(game.Runtime).instance!.ShownHeightPixels;

        var heights = new List<float>();
        var widths = new List<float>();
        foreach (var (width, height) in new[] { (800, 600), (1920, 1080) })
        {
            (game.Runtime.Application.ScreenWidth, game.Runtime.Application.ScreenHeight) = (width, height);
            // The safe area must change with the screen, because the banner takes its width from
            // it.
            game.Runtime.Application.SafeArea = new RectangleF(0, 0, width, height);
            game.Host.Advance(3);
            heights.Add(BannerAds.Of(game.Runtime).instance!.ShownHeightPixels);
            // ScreenRect is read straight after, so the layout has to be brought up to date first.
            Vesk.Engine.UiSystem.Of(game.Runtime).UpdateLayout();
            widths.Add(game.Host.Scene.FindAll<Vesk.Engine.RectTransform>(includeInactive: false).Single(r => r.Owner.Name.StartsWith("Test banner", StringComparison.Ordinal)).ScreenRect.Width);
        }

        // The height must stay within 15% of the screen's: 162 pixels at 1080 high, and 90 at 600
        // high.
        Assert.InRange(atStart, 1, 0.15f * 1080);
        Assert.InRange(heights[0], 1, 0.15f * 600);
        Assert.InRange(widths[0], 798, 800);
        Assert.Equal(atStart, heights[1]);
        // The network must agree with the component, so a banner left over from the 800 x 600 step
        // would show up here.
        Assert.Equal(atStart, game.Network.BannerHeight);
    }

    [Fact]
    public void Hide_before_the_load_is_ignored_after_it_hides_and_show_brings_the_banner_back()
    {
        using var game = new AdsGame();
        var banner = BannerAds.Of(game.Runtime);
        // If this early call were remembered, the banner would load hidden and loadedHeight would
        // be 0.
        banner.Hide();
        game.RunUntilLine("[ADMOB_banenr] Banner ad loaded");
        game.Step();
        var loadedHeight = game.Network.BannerHeight;

        banner.Hide();
        game.Step();
        var hiddenHeight = game.Network.BannerHeight;
        banner.Show();
        game.Step();

        Assert.True(loadedHeight > 0);
        Assert.Equal(0, hiddenHeight);
        Assert.Equal(loadedHeight, game.Network.BannerHeight);
        Assert.Equal(1, game.Admob.admobAdsWorking);
    }

    [Fact]
    public void A_second_request_replaces_the_first_banner_and_a_destroyed_banner_leaves_the_screen()
    {
        using var game = new AdsGame();
        game.RunUntilLine("[ADMOB_banenr] Banner ad loaded");
        var banner = BannerAds.Of(game.Runtime);

        // Asks for a second banner while the first is on the screen; the wait below ends at the
        // second load line.
        banner.instance!.CreateBanner();
        game.RunUntilLine("[ADMOB_banenr] Banner ad loaded");
        game.Step();
        var oneBanner = game.Network.BannerHeight;
        game.Host.Scene.Destroy(banner.instance.Owner);
        game.Step();
        // With the banner's object destroyed, Show has nothing to bring back, so the height must
        // still be 0 a frame later.
        banner.Show();
        game.Step();

        Assert.Equal(2, game.Network.Requests.Count(r => r.Format == AdFormat.Banner));
        // The height is that of a single 360 dp banner, so two banners counted together would
        // fail.
        Assert.Equal(AdSize.AnchoredAdaptive(360).Height * game.Network.DeviceScale, oneBanner);
        Assert.Null(banner.instance);
        Assert.Equal(0, game.Network.BannerHeight);
    }

    [Fact]
    public void A_second_banner_component_removes_its_own_object_and_the_first_stays_in_charge()
    {
        using var game = new AdsGame();
        var first = BannerAds.Of(game.Runtime).instance;

        var copy = game.Host.Scene.CreateObject("SecondBanner");
        copy.AddComponent<BannerAds>();
        // Three seconds leave time for a second request to appear if the copy were to make one.
        game.RunFor(3);

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, BannerAds.Of(game.Runtime).instance);
        Assert.Single(game.Network.Requests, r => r.Format == AdFormat.Banner);
    }
}
