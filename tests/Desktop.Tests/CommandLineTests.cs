namespace Vesk.Desktop.Tests;

/// <summary>The command line, checked before any window opens.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--width", "wide")]
    [InlineData("--height", "0")]
    [InlineData("--platform", "windows")]
    [InlineData("--quit-after", "-1")]
    [InlineData("--frames")]
    [InlineData("--lang")]
    [InlineData("--pictures-dir")]
    public void Bad_arguments_are_a_usage_error_with_exit_code_2(params string[] args)
    {
        using var game = new GameProcess(null, args);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("Usage: Vesk.Desktop", game.Errors, StringComparison.Ordinal);
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void Help_lists_the_options_and_exits_cleanly()
    {
        using var game = new GameProcess(null, "--help");

        Assert.Equal(0, game.WaitForExit());
        var help = string.Join('\n', game.Lines);
        foreach (var option in new[] { "--platform", "--data-dir", "--log-file", "--width", "--height", "--quit-after", "--frames", "--reset", "--scene", "--pictures-dir", "--lang" })
        {
            Assert.Contains(option, help, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_missing_scene_file_is_one_error_line_and_exit_code_1()
    {
        var data = Directory.CreateTempSubdirectory("vesk-desktop-").FullName;
        try
        {
            var scene = Path.Combine(data, "Scenes", "Nowhere.json");
            using var game = new GameProcess(null, "--scene", scene, "--data-dir", data);

            Assert.Equal(1, game.WaitForExit());
            var line = Assert.Single(game.Lines);
            Assert.EndsWith($"ERROR The scene file {scene} does not exist", line, StringComparison.Ordinal);
            Assert.DoesNotContain("Exception", game.Errors, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
