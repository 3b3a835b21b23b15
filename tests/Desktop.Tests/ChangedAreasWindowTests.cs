using System.Runtime.InteropServices;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Twinkles under a still camera are drawn and shown as the areas they changed where GLX can show a part of the
/// window, as whole frames elsewhere: either way the window shows, pixel for pixel, the frame drawn whole. Where GL
/// renders in software, a steady twinkle's areas are composed on the CPU instead, within a few levels of GL's
/// rounding. Stars apart from each other make rectangles of their own; a glow behind them steps now and then and
/// covers them.
/// </summary>
public sealed partial class ChangedAreasWindowTests : IDisposable
{
    private const int Stop = 19;
    private const int Continue = 18;

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-areas-").FullName;

    [Theory]
    [InlineData(null, false, "Presenting changed areas; a steady twinkle is composed on the CPU", 3)]
    [InlineData(null, true, "Presenting changed areas", 0)]
    [InlineData("no-such-libGL.so", false, "Presenting whole frames", 0)]
    public void After_frames_of_a_twinkle_the_window_shows_the_frame_drawn_whole(string? glLibrary, bool glAreas, string presenting, int tolerance)
    {
        using var display = new XvfbDisplay();
        var whole = Path.Combine(folder, "whole.png");
        var environment = new Dictionary<string, string?> { ["SDL_OPENGL_LIBRARY"] = glLibrary };
        string[] options = ["--scene", WindowTests.Fixture("Scenes/areas.json"), "--data-dir", folder, "--log-frames", "--capture", whole];
        using var game = new GameProcess(display, environment, glAreas ? [.. options, "--gl-areas"] : options);
        game.WaitForLine(presenting);
        var window = display.FindGameWindow();

        // A second of frames in which only the stars and the glow changed, then the game held between two of them.
        game.WaitForLines("Frame drawn", 40);
        HoldBetweenFrames(game.Id);
        var shown = display.Capture(window, Path.Combine(folder, "shown.png"));

        // Let go with the close request waiting: the game quits before another frame and draws the one shown whole once more.
        CloseRequest.Send(display, window);
        Assert.Equal(0, Kill(game.Id, Continue));
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Lines, l => l.EndsWith("the window was closed", StringComparison.Ordinal));

        var drawn = Screenshot.Load(whole);
        var differing = 0;
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                differing += Differs(shown.At(x, y), drawn.At(x, y), tolerance) ? 1 : 0;
            }
        }

        Assert.True(differing == 0, $"{differing} pixels of the window differ from the frame drawn whole (see {folder})");
        Assert.Equal(tolerance > 0, game.Lines.Any(l => l.EndsWith("; composed on the CPU", StringComparison.Ordinal)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static bool Differs((int R, int G, int B) a, (int R, int G, int B) b, int tolerance) =>
        Math.Abs(a.R - b.R) > tolerance || Math.Abs(a.G - b.G) > tolerance || Math.Abs(a.B - b.B) > tolerance;

    /// <summary>Stops the game while its main thread waits for events, so no frame is half drawn or half shown.</summary>
    private static void HoldBetweenFrames(int game)
    {
        for (var attempt = 0; attempt < 1000; attempt++)
        {
            Assert.Equal(0, Kill(game, Stop));
            if (WaitingForEvents(game))
            {
                return;
            }

            Assert.Equal(0, Kill(game, Continue));
        }

        Assert.Fail("the game was never caught between frames");
    }

    /// <summary>
    /// Whether the main thread is in SDL's wait for events: a ppoll with a time limit. The X connection's wait for a
    /// reply, during a present, has none.
    /// </summary>
    private static bool WaitingForEvents(int game)
    {
        var call = File.ReadAllText($"/proc/{game}/task/{game}/syscall").Split(' ');
        var ppoll = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "73" : "271";
        return call.Length > 3 && call[0] == ppoll && call[3] != "0x0";
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
