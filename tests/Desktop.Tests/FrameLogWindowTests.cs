using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.Desktop.Tests;

/// <summary>
/// What --log-frames reports of each drawn frame, which the host benchmarks read: its time, the part before its
/// present, and for the frame that reads a press the time from the press to the frame on the screen.
/// </summary>
public sealed partial class FrameLogWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-frame-log-").FullName;

    [Fact]
    public void Each_drawn_frame_is_logged_with_the_part_before_its_present_and_a_press_with_its_way_to_the_screen()
    {
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", folder, "--quit-after", "30", "--log-frames"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        var tab = mirror.TabFor("backdrop");

        // The tab's pressed tint is a change on the screen: the press draws a frame.
        display.Run("xdotool", "mousemove", "--window", window, $"{tab.X:F0}", $"{tab.Y:F0}", "mousedown", "1");
        var pressed = game.WaitForLine("ms after the press");
        display.Run("xdotool", "mouseup", "1", "key", "--window", window, "Escape");
        Assert.Equal(0, game.WaitForExit());

        var frames = game.Lines.Where(l => l.Contains("Frame drawn in", StringComparison.Ordinal)).Select(l => FrameLine().Match(l)).ToList();
        Assert.NotEmpty(frames);
        Assert.All(frames, frame =>
        {
            Assert.True(frame.Success, frame.Value);
            Assert.InRange(Ms(frame, "before"), 0, Ms(frame, "whole"));
        });
        Assert.Matches(FrameLine(), pressed);
        Assert.True(FrameLine().Match(pressed).Groups["press"].Success, pressed);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static double Ms(Match frame, string part) => double.Parse(frame.Groups[part].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Frame drawn in (?<whole>[0-9.]+) ms(, (?<press>[0-9.]+) ms after the press)?; presenting began after (?<before>[0-9.]+) ms(; composed on the CPU)?$")]
    private static partial Regex FrameLine();
}
