using Vesk.Audio;
using Vesk.Engine;

namespace Vesk.Game.Tests.Menu;

/// <summary>The music buttons: labels follow the switch on every button, a tap stores it and stops the music.</summary>
public sealed class MusicButtonTests : IDisposable
{
    private readonly FixtureContent content = new();

    [Fact]
    public void On_first_start_the_label_reads_on_and_a_tap_turns_it_off_stores_0_and_stops_the_music()
    {
        var host = content.Start(MenuScene.Json());
        var music = host.Find<AudioSource>();
        var before = (host.Label("ButtonToggleMusic").text, music.isPlaying);

        host.Click(new System.Numerics.Vector2(270, MenuScene.RowCentre("ButtonToggleMusic")));

        Assert.Equal(("Music ON", true), before);
        Assert.Equal(("Music OFF", false), (host.Label("ButtonToggleMusic").text, music.isPlaying));
        Assert.Equal(0, host.Runtime.Preferences.GetInt("music", -1));
    }

    [Theory]
    [InlineData("ButtonToggleMusic", "SecondMusic")]
    [InlineData("SecondMusic", "ButtonToggleMusic")]
    public void A_tap_on_either_music_button_updates_both_labels(string tapped, string other)
    {
        var host = content.Start(MenuScene.Json(), music: 0);
        var labels = new[] { host.Label(tapped), host.Label(other) };
        var before = labels.Select(l => l.text).ToList();

        host.Find<Button>(tapped).Click();

        Assert.Equal(["Music OFF", "Music OFF"], before);
        Assert.Equal(["Music ON", "Music ON"], labels.Select(l => l.text));
        Assert.True(Settings.Of(host.Runtime).IsMusicOn);
    }

    [Fact]
    public void A_destroyed_music_button_is_no_longer_refreshed()
    {
        var host = content.Start(MenuScene.Json());
        var removed = host.Find<ButtonToggleMusic>("SecondMusic");
        var removedLabel = host.Label("SecondMusic");
        host.Scene.Destroy(removed);
        host.Step();

        host.Find<Button>("ButtonToggleMusic").Click();

        Assert.Equal(("Music OFF", "Music ON"), (host.Label("ButtonToggleMusic").text, removedLabel.text));
    }

    public void Dispose() => content.Dispose();
}
