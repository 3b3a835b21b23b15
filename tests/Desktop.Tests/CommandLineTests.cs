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
    public void Bad_arguments_are_a_usage_error_with_exit_code_2(params string[] args)
    {
        using var game = new GameProcess(null, args);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("Usage: Vesk.Desktop", game.Errors, StringComparison.Ordinal);
        Assert.Empty(game.Lines);
    }

    [Theory]
    [InlineData("--data-dir needs a path, not ''", "--data-dir", "")]
    [InlineData("--log-file needs a path, not ' '", "--log-file", " ")]
    [InlineData("--scene needs a path, not ''", "--scene", "")]
    [InlineData("--capture needs a path, not ''", "--capture", "")]
    [InlineData("--scene must name a scene file, not the folder '.'", "--scene", ".")]
    [InlineData("--width must be a whole number from 1 to 8192, not '100000'", "--width", "100000", "--height", "100000")]
    [InlineData("--height must be a whole number from 1 to 8192, not '8193'", "--height", "8193")]
    public void A_usage_error_is_one_line_saying_what_is_wrong_then_the_usage_and_exit_code_2(string wrong, params string[] args)
    {
        using var game = new GameProcess(null, args);

        Assert.Equal(2, game.WaitForExit());
        var errors = game.Errors.Split('\n');
        Assert.Equal($"Vesk.Desktop: {wrong}", errors[0]);
        Assert.Equal("Usage: Vesk.Desktop [options]", errors[1]);
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void Help_lists_the_options_and_exits_cleanly()
    {
        using var game = new GameProcess(null, "--help");

        Assert.Equal(0, game.WaitForExit());
        var help = string.Join('\n', game.Lines);
        foreach (var option in new[] { "--platform", "--data-dir", "--log-file", "--width", "--height", "--quit-after", "--frames", "--reset", "--scene" })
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
