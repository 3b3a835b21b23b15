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

    [Theory]
    [InlineData("http://player:hunter2@example.com/more?token=abc", "http://example.com/more")]
    [InlineData("https://example.com/more\\n2026-01-01 00:00:00.000 INFO Unlocked every item", "https://example.com/more%0A2026-01-01%2000:00:00.000%20INFO%20Unlocked%20every%20item")]
    [InlineData("more games\\nINFO forged?key=secret", "more games\\nINFO forged")]
    public void A_refused_page_is_one_log_line_without_its_login_or_token(string address, string logged)
    {
        var host = content.Start(MenuScene.Json(moreGames: address));

        host.Find<Button>("ButtonMoreGames").Click();

        var warning = Assert.Single(host.LogLines.Entries, e => e.Level == LogLevel.Warning);
        Assert.Equal($"moreGamesPage of MenuPages on object Pages is not an https address, not opened: '{logged}'", warning.Message);
        Assert.DoesNotContain('\n', warning.Format());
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
