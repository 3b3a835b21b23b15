/*
 * Runs the wardrobe warm-up beside a live game and compares that game's outfit, log and files
 * before and after. It also checks that the warm-up answers false for a scene it cannot use.
 */
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>The warm-up presses the dice and an item button in a copy of its own, which the player's game never sees.</summary>
public sealed class WardrobeWarmUpTests : IDisposable
{
    private readonly DressingGame game = new();

    [Fact]
    public void The_warm_up_dresses_its_own_copy_and_leaves_the_players_outfit_log_preferences_and_files_as_they_were()
    {
        game.Press("ButtonRandomize");
        // Saving first puts pending preferences on disk before the files are read, so a later
        // write of them cannot look like a change made by the warm-up.
        game.Host.Runtime.Preferences.Save();
        var worn = game.Worn;
        var lines = game.Host.LogLines.Messages(LogLevel.Info).Count();
        var files = FilesOf(game.Host.DataPath);

        Assert.True(WardrobeWarmUp.Run(Content.RepositoryContent.Root, GameContent.MainScene, 540, 960, TimeSpan.Zero));
        // One more step gives anything that leaked into the player's game a chance to show.
        game.Host.Step();

        Assert.Equal(worn, game.Worn);
        Assert.Equal(lines, game.Host.LogLines.Messages(LogLevel.Info).Count());
        Assert.Equal(files, FilesOf(game.Host.DataPath));
    }

    [Fact]
    public void A_scene_without_a_wardrobe_is_not_warmed_up_and_nothing_fails()
    {
        Assert.False(WardrobeWarmUp.Run(GameHost.Fixtures, "Scenes/checked", 540, 960, TimeSpan.Zero));
        // A scene that cannot be found must also give false and not an exception.
        Assert.False(WardrobeWarmUp.Run(GameHost.Fixtures, "Scenes/missing", 540, 960, TimeSpan.Zero));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Enumeration order is not guaranteed, so the paths are sorted. The tuples compare by value,
    /// so an added, removed or edited file makes the lists differ.
    /// </summary>
    private static List<(string Name, string Text)> FilesOf(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(f => (f, File.ReadAllText(f)))];
}
