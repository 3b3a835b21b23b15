/*
 * Runs the desktop program with given arguments and judges it by its exit code, its error text and
 * its output lines. Bad arguments must give exit code 2, with the message and usage in the error
 * text and no output lines, while a well-formed command line naming a missing scene gives exit
 * code 1 and one logged error. These cases, like the help one, pass no display; only the case that
 * plays frames creates one. The two cases with a data folder of their own delete it in a finally
 * block, whether or not the assertions hold.
 */
namespace Vesk.Desktop.Tests;

/// <summary>The command line, checked before any window opens.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// These rows check only the exit code and that the usage appears, so the wording of a message
    /// can change without touching them. The last four rows name a flag that takes a value and end
    /// there.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--width", "wide")]
    [InlineData("--height", "0")]
    [InlineData("--platform", "windows")]
    [InlineData("--quit-after", "-1")]
    [InlineData("--frames")]
    [InlineData("--lang")]
    [InlineData("--pictures-dir")]
    [InlineData("--look")]
    public void Bad_arguments_are_a_usage_error_with_exit_code_2(params string[] args)
    {
        using var game = new GameProcess(null, args);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("Usage: Vesk.Desktop", game.Errors, StringComparison.Ordinal);
        Assert.Empty(game.Lines);
    }

    /// <summary>
    /// The first string of each row is the exact message expected and the rest are the arguments.
    /// Limits are probed just past the edge, as 8193 against a maximum of 8192. Where a value is
    /// missing, the next flag must not be taken for it: "--data-dir --reset" is an error, not a
    /// folder called "--reset". With both width and height at 100000 only the width is reported.
    /// </summary>
    [Theory]
    [InlineData("--data-dir needs a path, not ''", "--data-dir", "")]
    [InlineData("--log-file needs a path, not ' '", "--log-file", " ")]
    [InlineData("--scene needs a path, not ''", "--scene", "")]
    [InlineData("--capture needs a path, not ''", "--capture", "")]
    [InlineData("--pictures-dir needs a path, not ''", "--pictures-dir", "")]
    [InlineData("--scene must name a scene file, not the folder '.'", "--scene", ".")]
    [InlineData("--width must be a whole number from 1 to 8192, not '100000'", "--width", "100000", "--height", "100000")]
    [InlineData("--height must be a whole number from 1 to 8192, not '8193'", "--height", "8193")]
    [InlineData("--data-dir needs a folder, got the flag --reset", "--data-dir", "--reset")]
    [InlineData("--scene needs a scene file, got the flag --width", "--scene", "--width", "300")]
    [InlineData("--look needs a picture file, got the flag -h", "--look", "-h")]
    [InlineData("--ads needs NETWORK=SETTINGS, got the flag --frames", "--ads", "--frames", "5")]
    [InlineData("--frames needs a number of frames", "--frames")]
    [InlineData("--quit-after must be a number of seconds above 0, not '-1'", "--quit-after", "-1")]
    [InlineData("--time-scale must be a factor above 0 and up to 100, not '0'", "--time-scale", "0")]
    [InlineData("--time-scale must be a factor above 0 and up to 100, not '101'", "--time-scale", "101")]
    [InlineData("--ads admob: 'fill' and 'nofill' contradict each other", "--ads", "admob=fill,nofill")]
    [InlineData("--scene must name a scene file, not the device '/dev/null'", "--scene", "/dev/null")]
    public void A_usage_error_is_one_line_saying_what_is_wrong_then_the_usage_and_exit_code_2(string wrong, params string[] args)
    {
        using var game = new GameProcess(null, args);

        Assert.Equal(2, game.WaitForExit());
        // Checking the first two lines by index proves that the usage follows the message
        // directly, with no second message or stack trace between them.
        var errors = game.Errors.Split('\n');
        Assert.Equal($"Vesk.Desktop: {wrong}", errors[0]);
        Assert.Equal("Usage: Vesk.Desktop [options]", errors[1]);
        Assert.Empty(game.Lines);
    }

    [Theory]
    [InlineData("admob=flil", "--ads admob: unknown setting 'flil'")]
    [InlineData("unityads=fill=2", "--ads unityads: fill must be a rate from 0 to 1, not '2'")]
    [InlineData("admb=nofill", "--ads: unknown network 'admb' (admob or unityads)")]
    public void A_bad_ads_value_is_a_usage_error_with_one_line_naming_the_bad_part(string value, string message)
    {
        // A valid setting comes first, so the case also shows that an earlier good --ads neither
        // hides the error in a later one nor gets named in its message.
        using var game = new GameProcess(null, "--ads", "admob=nofill", "--ads", value);

        Assert.Equal(2, game.WaitForExit());
        var errors = game.Errors.Split('\n');
        Assert.Equal($"Vesk.Desktop: {message}", errors[0]);
        Assert.Single(errors, e => e.StartsWith("Vesk.Desktop:", StringComparison.Ordinal));
        Assert.Contains("Usage: Vesk.Desktop", game.Errors, StringComparison.Ordinal);
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void The_ads_flags_set_up_the_simulated_networks_the_game_starts_with()
    {
        using var display = new XvfbDisplay();
        var data = Directory.CreateTempSubdirectory("vesk-desktop-").FullName;
        try
        {
            using var game = new GameProcess(
                display, "--scene", WindowTests.Fixture("Scenes/click.json"), "--data-dir", data, "--frames", "5",
                "--ads", "admob=nofill", "--ads", "unityads=fill=0.3,latency=0.5,viewer=skip");

            Assert.Equal(0, game.WaitForExit());
            // Settings left out of a flag still appear with their defaults: "admob=nofill" is
            // reported as fill=0 beside latency=1 and viewer=watch. Both networks in one line show
            // that a repeated --ads adds to the first instead of replacing it.
            Assert.Contains(
                game.Lines,
                l => l.EndsWith("Simulated ads: admob=init-ok,fill=0,latency=1,show=ok,viewer=watch unityads=init-ok,fill=0.3,latency=0.5,show=ok,viewer=skip", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Help_lists_the_options_and_exits_cleanly()
    {
        using var game = new GameProcess(null, "--help");

        Assert.Equal(0, game.WaitForExit());
        var help = string.Join('\n', game.Lines);
        foreach (var option in new[] { "--platform", "--data-dir", "--log-file", "--width", "--height", "--quit-after", "--frames", "--reset", "--scene", "--ads", "--pictures-dir", "--lang", "--look", "--time-scale", "--log-frames" })
        {
            Assert.Contains(option, help, StringComparison.Ordinal);
        }

        foreach (var key in new[] { "Ctrl+Z undo", "Ctrl+Y or Ctrl+Shift+Z redo", "T starts the row of stars over" })
        {
            Assert.Contains(key, help, StringComparison.Ordinal);
        }

        // The codes come from the game's own localization table, so a language added there must
        // also show up in the help.
        var languages = Vesk.Packages.LocalizationTable.Load(GameContent.RequireAbove(AppContext.BaseDirectory), new Vesk.Engine.Log()).Codes;
        // Assert.All passes on an empty collection, so without this check a table that loaded no
        // languages would go unnoticed.
        Assert.NotEmpty(languages);
        Assert.All(languages, code => Assert.Contains(code, help, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_scene_file_is_one_error_line_and_exit_code_1()
    {
        var data = Directory.CreateTempSubdirectory("vesk-desktop-").FullName;
        try
        {
            // Only the data folder exists; neither Scenes nor the file in it is created.
            var scene = Path.Combine(data, "Scenes", "Nowhere.json");
            using var game = new GameProcess(null, "--scene", scene, "--data-dir", data);

            Assert.Equal(1, game.WaitForExit());
            // Unlike a usage error, this one arrives among the output lines as a log entry, and it
            // must be the only one.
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
