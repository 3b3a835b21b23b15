/*
 * Starts a game, ends it, then switches the music off in a second one and checks that the first
 * one's label, sound and scene don't react.
 */
using Vesk.Audio;
using Vesk.Engine;
using Vesk.Game.Tests.Menu;

namespace Vesk.Game.Tests.Content;

/// <summary>Two games in one process: the first, ended, takes no part in what the second does.</summary>
public sealed class TwoGamesTests
{
    [Fact]
    public void Toggling_music_in_a_second_game_leaves_the_ended_first_game_untouched()
    {
        var first = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);
        first.Step(2);
        // These are taken before the first game ends, because its scene holds no objects
        // afterwards.
        var firstLabel = first.Label("ButtonToggleMusic");
        var firstMusic = first.Find<AudioSource>();
        var firstObjects = first.Scene.AllObjects().Count();
        first.Dispose();

        using var second = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);
        second.Step(2);
        second.Find<Button>("ButtonToggleMusic").Click();

        // Without this, the empty scene below could mean that it never held anything.
        Assert.True(firstObjects > 0);
        Assert.Empty(first.Scene.AllObjects());
        Assert.Equal("Music ON", firstLabel.text);
        Assert.False(firstMusic.isPlaying);
        Assert.Equal("Music OFF", second.Label("ButtonToggleMusic").text);
        Assert.False(Settings.Of(second.Runtime).IsMusicOn);
    }
}
