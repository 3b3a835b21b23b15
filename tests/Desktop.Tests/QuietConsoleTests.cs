/*
 * Starts the game as a separate process and holds its console output to a strict form: standard
 * output may carry only lines that match LogLine, and standard error must be empty or exactly one
 * known sentence. One test runs on a virtual display, the other where no window can open.
 */
using System.Text.RegularExpressions;

namespace Vesk.Desktop.Tests;

/// <summary>What the player sees in the terminal: the game's own log lines and nothing from the libraries below it.</summary>
public sealed partial class QuietConsoleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-quiet-console-").FullName;

    [Fact]
    public void A_start_without_a_sound_device_prints_only_the_game_s_lines()
    {
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--data-dir", folder, "--width", "270", "--height", "480", "--frames", "20");

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("", game.Errors);
        Assert.All(game.Lines, line => Assert.Matches(LogLine(), line));
        // Assert.Single also fails on a repeated warning, so the missing device must be reported
        // once.
        Assert.Single(game.Lines, l => l.Contains("WARN No sound device could be opened; the game runs silently", StringComparison.Ordinal));
    }

    /// <summary>No display named at all (over ssh), or one named that is not there.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":4099")]
    public async Task A_start_where_no_window_can_open_says_so_in_one_line_and_fails(string? display)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { GameProcess.DesktopAssembly, "--data-dir", folder, "--frames", "5" })
        {
            start.ArgumentList.Add(arg);
        }

        // An inherited Wayland session could still give the game a window, so that variable goes
        // too. A null DISPLAY leaves the variable out of the child's environment, while ":4099"
        // names a display that is absent.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        using var game = System.Diagnostics.Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await game.WaitForExitAsync(patience.Token);

        Assert.Equal(1, game.ExitCode);
        Assert.Equal("no display: run it in a desktop session, or under xvfb-run\n", await errors);
        Assert.All((await output).Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches(LogLine(), line));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Anchored at the start only: timestamp with milliseconds, level and a space are fixed, the
    /// message after them is free.
    /// </summary>
    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (INFO|WARN|ERROR) ")]
    private static partial Regex LogLine();
}
