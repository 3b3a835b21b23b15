/*
 * Loads the game's main scene over a simulated ad network and checks that the interface makes room
 * for the banner. The first test uses the shared host: it measures the bottom panel before, during
 * and after a banner, and clicks a tab while the banner is up. The second builds its own game in a
 * tall and a wide window and also checks the character's clothes. Screen y grows downwards, so a
 * larger Bottom means lower on the screen.
 */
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
        // Read before the banner has loaded, to give the resting position.
        var before = PanelBottom();
        while (network.BannerHeight == 0)
        {
            Assert.True(host.Runtime.Clock.RealTime < 10, "the scene's banner never showed");
            host.Step();
        }

        // One more frame, so that the panel has moved to the banner's new height.
        host.Step();
        var bannerHeight = network.BannerHeight;
        var withBanner = PanelBottom();
        var lastTab = host.Scene.FindObject("ListTabs")!.Children[^1].GetComponent<RectTransform>()!;
        var tabBottom = lastTab.ScreenRect.Bottom;
        // A real click at the tab's centre while the banner is up; the list index of 2 checked
        // below shows that it reached the tab.
        host.Click(lastTab.ScreenCenter);
        MediatonControl.HideBanner(host.Runtime);
        host.Step();
        var hidden = PanelBottom();

        Assert.Equal(960, before, 0.01f);
        // A 54 dp banner at 1.5 pixels per dp is 81 pixels high, so the panel's bottom moves from
        // 960 to 879.
        Assert.Equal(54 * 1.5f, bannerHeight);
        Assert.Equal(960 - bannerHeight, withBanner, 0.01f);
        Assert.True(tabBottom < 960 - bannerHeight);
        Assert.Equal(2, host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!.ViewedItemGroupListIndex);
        Assert.Equal(960, hidden, 0.01f);
        Assert.Empty(host.Errors);
    }

    private float PanelBottom()
    {
        // ScreenRect holds the result of the last layout, so without this the position could be a
        // frame old.
        UiSystem.Of(host.Runtime).UpdateLayout();
        return host.Scene.FindObject("BottomPanel")!.GetComponent<RectTransform>()!.ScreenRect.Bottom;
    }

    private static HeadlessHost GameContentHost()
    {
        // The network is registered before the scene loads, so the scene's ad components use it
        // from their first frame.
        var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene,
            beforeLoad: h => h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, AdsConfiguration.Default)));
        // Two frames let the scene start before anything is measured.
        host.Step(2);
        return host;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void While_a_banner_shows_the_panels_and_the_whole_character_stay_above_it(int width, int height)
    {
        // Started without the two extra frames of the shared host, since the loop below runs for
        // four seconds.
        using var game = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, screenWidth: width, screenHeight: height,
            beforeLoad: h => h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, AdsConfiguration.Default)));
        // Frame by frame as the window runs them: each frame drawn, so the layout follows the banner.
        while (game.Runtime.Clock.RealTime < 4)
        {
            game.Step();
            game.Runtime.BuildDrawList();
        }

        // Without a banner this equals the window's height, and the checks on the panel and
        // character would prove little; the first assertion rules that out.
        var bannerTop = height - SimulatedAdNetwork.Of(game.Runtime).BannerHeight;
        UiSystem.Of(game.Runtime).UpdateLayout();
        var panel = game.Scene.FindObject("BottomPanel")!.GetComponent<RectTransform>()!.ScreenRect;
        var camera = game.Scene.FindFirst<Camera>()!;
        // What she wears, not the backdrop behind her.
        var lowest = game.Scene.FindFirst<SlotDecorator.SlotDecorator>()!.EquippedItems
            .Where(worn => !worn.Key.StartsWith("backdrop", StringComparison.Ordinal))
            .SelectMany(worn => worn.Value.Owner.GetComponentsInChildren<SpriteRenderer>())
            .Where(r => r.sprite is not null)
            .Max(r => camera.Projection.SpriteRect(r.sprite!, new(r.Owner.Position.X, r.Owner.Position.Y), new(r.Owner.Scale.X, r.Owner.Scale.Y)).Bottom);

        Assert.True(bannerTop < height, "no banner showed");
        // Half a pixel is allowed for the panel's layout; the character gets no such slack.
        Assert.True(panel.Bottom <= bannerTop + 0.5f, $"the panels reach {panel.Bottom}, under the banner from {bannerTop}");
        Assert.True(lowest <= bannerTop, $"the character reaches {lowest}, under the banner from {bannerTop}");
    }
}
