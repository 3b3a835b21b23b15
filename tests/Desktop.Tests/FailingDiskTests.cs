using System.Globalization;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The real game on a disk that fails it: a data folder it can't write to, a log file on a full disk. The game
/// plays on, says so in a line or two, and quits with exit code 0.
/// </summary>
public sealed class FailingDiskTests : IDisposable
{
    // Ten seconds cover the first retries of a failing save (after 1, 2, 4 and 8 s): none of them may add a line.
    private const string PlaySeconds = "10";
    private const int MostLines = 8;

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-failing-disk-").FullName;

    [Fact]
    public void Preferences_that_can_not_be_saved_are_one_error_while_the_game_plays_on_and_one_more_at_quit()
    {
        var data = Path.Combine(folder, "data");
        // A folder where the preferences file should be: no save can replace it, whoever runs the test.
        Directory.CreateDirectory(Path.Combine(data, "prefs.json"));
        using var mirror = new WardrobeMirror(540, 960);
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--data-dir", data, "--quit-after", PlaySeconds);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();

        var music = mirror.Button("ButtonToggleMusic");
        display.Run("xdotool", "mousemove", "--window", window, Px(music.X), Px(music.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        game.WaitForLine("Preferences could not be saved");

        Assert.Equal(0, game.WaitForExit());
        var errors = game.Lines.Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains("Preferences could not be saved to", errors[0], StringComparison.Ordinal);
        Assert.Contains("before quitting: the changes since the last save are lost", errors[1], StringComparison.Ordinal);
        Assert.True(game.Lines.Length <= MostLines, string.Join('\n', game.Lines));
    }

    [Fact]
    public void A_log_file_on_a_full_disk_loses_its_lines_and_the_game_still_quits_with_exit_code_0()
    {
        // /dev/full refuses every write with "no space left on device", as a full disk does (Linux only).
        if (!File.Exists("/dev/full"))
        {
            return;
        }

        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--data-dir", Path.Combine(folder, "data"), "--log-file", "/dev/full", "--frames", "30");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Lines, l => l.Contains("Quitting after 30 frames", StringComparison.Ordinal));
        Assert.DoesNotContain("Unhandled exception", game.Errors, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string Px(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
