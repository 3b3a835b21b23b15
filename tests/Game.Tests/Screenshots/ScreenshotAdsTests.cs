using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Screenshots;

/// <summary>The ads around a gallery capture: no banner in the picture, the banner back after it, an interstitial when the popup closes.</summary>
public sealed class ScreenshotAdsTests
{
    [Fact]
    public void The_banner_is_hidden_in_the_captured_frame_and_shows_again_with_the_popup()
    {
        using var game = new ScreenshotGame();
        var network = SimulatedAdNetwork.Of(game.Host.Runtime);
        game.Host.Advance(2);
        var bannerBefore = network.BannerHeight;

        game.PressScreenshotButton();
        var captured = game.DrawnFrame();
        var screenDrawnInCapture = captured.Screen.Count;
        game.FinishSaving();

        Assert.True(bannerBefore > 0);
        Assert.Equal(0, screenDrawnInCapture);
        Assert.Single(game.SavedPictures);
        Assert.True(game.PopupShown);
        Assert.Equal(bannerBefore, network.BannerHeight);
    }

    [Fact]
    public void Closing_the_status_popup_asks_for_an_interstitial_which_shows_once_the_pause_is_over()
    {
        using var game = new ScreenshotGame(RuntimePlatform.Android);
        var network = SimulatedAdNetwork.Of(game.Host.Runtime);
        game.PressScreenshotButton();
        game.Host.Step();
        game.Press("Allow");
        game.PressScreenshotButton();
        game.FinishSaving();
        game.Host.Advance(31);
        var adBeforeClose = network.FullScreenAd;

        game.Press("ButtonClose");
        game.Host.Step();

        Assert.Null(adBeforeClose);
        Assert.False(game.PopupShown);
        Assert.Equal(AdNetworkKind.AdMob, network.FullScreenAd?.Network);
    }
}
