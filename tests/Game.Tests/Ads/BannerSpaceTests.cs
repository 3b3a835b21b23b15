using Vesk.Engine;
using Vesk.Game.Tests.Content;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Ads;

/// <summary>The main scene's bottom panel rises above a banner while it shows, so every tab stays in sight and in reach.</summary>
public sealed class BannerSpaceTests : IDisposable
{
    private readonly HeadlessHost host = GameContentHost();

    [Fact]
    public void The_bottom_panel_sits_on_the_banner_while_it_shows_and_back_on_the_edge_when_it_hides()
    {
        // The scene's own AdMob banner: it loads about two seconds in.
        var network = SimulatedAdNetwork.Of(host.Runtime);
        var before = PanelBottom();
        while (network.BannerHeight == 0)
        {
            Assert.True(host.Runtime.Clock.RealTime < 10, "the scene's banner never showed");
            host.Step();
        }

        host.Step();
        var bannerHeight = network.BannerHeight;
        var withBanner = PanelBottom();
        var lastTab = host.Scene.FindObject("ListTabs")!.Children[^1].GetComponent<RectTransform>()!;
        var tabBottom = lastTab.ScreenRect.Bottom;
        host.Click(lastTab.ScreenCenter);
        MediatonControl.HideBanner(host.Runtime);
        host.Step();
        var hidden = PanelBottom();

        Assert.Equal(960, before, 0.01f);
        Assert.Equal(54 * 1.5f, bannerHeight);
        Assert.Equal(960 - bannerHeight, withBanner, 0.01f);
        Assert.True(tabBottom < 960 - bannerHeight);
        Assert.Equal(2, host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!.ViewedItemGroupListIndex);
        Assert.Equal(960, hidden, 0.01f);
        Assert.Empty(host.Errors);
    }

    private float PanelBottom()
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        return host.Scene.FindObject("BottomPanel")!.GetComponent<RectTransform>()!.ScreenRect.Bottom;
    }

    private static HeadlessHost GameContentHost()
    {
        var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene,
            beforeLoad: h => h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, AdsConfiguration.Default)));
        host.Step(2);
        return host;
    }

    public void Dispose() => host.Dispose();
}
