using Vesk.Packages;

namespace Vesk.HostBench;

/// <summary>
/// The camera button pressed in the shipped game's window, at 1x and then 2x pictures (set on the looks shelf as a
/// player does): the press's frame (the click handler, the picture taken from the scene, the frame run and drawn), and
/// apart from it the time from the release to the game's report that the picture, painted, encoded and checked off the
/// main thread, is in its gallery folder.
/// </summary>
internal static class CameraBench
{
    private const double FrameGoalMs = 20;

    public static void Run(bool quick)
    {
        using var game = new ShippedGame("--log-frames");
        var runs = quick ? 2 : 15;
        Measure(game, 1, runs);
        game.Press(game.ButtonCalling("Open"));
        game.Press(game.ButtonCalling("ToggleScale"));
        game.Press(game.ButtonCalling("Close"));
        Measure(game, 2, runs);
    }

    private static void Measure(ShippedGame game, int scale, int runs)
    {
        var frames = new List<LoggedFrame>();
        var saves = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            var frame = game.PressForFrame(game.ButtonNamed("ButtonScreenshot"), settle: 0.2);
            var saved = LoggedFrame.LoggedAt(game.Lines.WaitFor("Picture saved in the gallery", TimeSpan.FromSeconds(20)))!.Value;
            if (frame is not null)
            {
                frames.Add(frame);
                saves.Add((saved - frame.At).TotalMilliseconds + frame.Shown!.Value);
            }

            // The copy saves its own picture; its status popup then shows as the window's does.
            game.Mirror.Scene.FindFirst<ScreenshotManager>()!.Saving.Wait();
            game.Mirror.Advance(0.1f);
            game.Press(game.ButtonCalling("CloseScreenshotStatusPopup"), settle: 0.5);
        }

        if (frames.Count == 0)
        {
            Console.WriteLine($"camera {scale}x: none of {runs} presses drew a frame (goal < {FrameGoalMs} ms: NOT met)");
            return;
        }

        var median = HostBench.Measure.Median(frames.Select(f => f.Work));
        Console.WriteLine($"camera {scale}x: {frames.Count} of {runs} presses drew a frame; the press's frame {HostBench.Measure.Ms(median)} ms, the slowest {HostBench.Measure.Ms(frames.Max(f => f.Work))} ms (goal < {FrameGoalMs} ms: {(median < FrameGoalMs ? "met" : "NOT met")}); the picture in the gallery {HostBench.Measure.Ms(HostBench.Measure.Median(saves))} ms after the release");
    }
}
