using Vesk.Engine;

namespace Vesk.Game.Tests.Menu;

/// <summary>The menu buttons per platform: which are shown, and what a click on each does.</summary>
public sealed class MenuButtonTests : IDisposable
{
    private readonly FixtureContent content = new();

    [Theory]
    [InlineData(RuntimePlatform.Desktop, "ButtonRateGame", new[] { MenuScene.MoreGames, MenuScene.Donation, MenuScene.PrivacyPolicy }, true)]
    [InlineData(RuntimePlatform.Android, "", new[] { MenuScene.MoreGames, MenuScene.Donation, MenuScene.PrivacyPolicy, MenuScene.StorePage }, true)]
    [InlineData(RuntimePlatform.IPhone, "ButtonExit", new[] { MenuScene.Donation, MenuScene.PrivacyPolicy }, false)]
    public void Each_platform_shows_its_buttons_and_a_click_on_each_opens_its_page_or_quits(
        RuntimePlatform platform, string hidden, string[] opened, bool quits)
    {
        var host = content.Start(MenuScene.Json(), platform);
        host.Step();

        var buttons = MenuScene.ButtonClasses.Select(type => host.Scene.FindObject(type, includeInactive: true)!).ToList();
        var shown = buttons.Where(b => b.ActiveInHierarchy).Select(b => b.Name);
        foreach (var button in buttons)
        {
            button.GetComponent<Button>()!.Click();
        }

        Assert.Equal(MenuScene.ButtonClasses.Where(type => type != hidden), shown);
        Assert.Equal(opened, host.OpenedUrls);
        Assert.Equal(quits, host.Runtime.Application.QuitRequested);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_real_click_on_the_button_reaches_its_handler()
    {
        var host = content.Start(MenuScene.Json());
        host.Step();

        host.Click(new System.Numerics.Vector2(270, MenuScene.RowCentre("ButtonMoreGames")));

        Assert.Equal([MenuScene.MoreGames], host.OpenedUrls);
    }

    [Theory]
    [InlineData("http://example.com/more-games")]
    [InlineData("example.com/more-games")]
    [InlineData("https://")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://example.com/a b")]
    public void A_page_that_is_not_an_https_address_is_a_warning_and_nothing_opens(string address)
    {
        var host = content.Start(MenuScene.Json(moreGames: address));

        host.Find<Button>("ButtonMoreGames").Click();

        Assert.Empty(host.OpenedUrls);
        Assert.Contains(host.LogLines.Messages(LogLevel.Warning), w => w.StartsWith("moreGamesPage of MenuPages on object Pages", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_pages_in_the_scene_a_click_is_a_warning_and_nothing_opens()
    {
        var host = content.Start(MenuScene.Json(withPages: false));

        host.Find<Button>("ButtonPatreon").Click();

        Assert.Empty(host.OpenedUrls);
        Assert.Contains("The scene has no MenuPages: donationPage is not opened", host.LogLines.Messages(LogLevel.Warning));
    }

    public void Dispose() => content.Dispose();
}
