using System.Diagnostics;
using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.HostBench;

/// <summary>
/// The camera button in the real window: the frame of the press (the click handler, the picture taken from the scene,
/// the frame run and drawn), and apart from it the time until the picture, painted, encoded and checked off the main
/// thread, is in the gallery folder.
/// </summary>
internal static class CameraBench
{
    private const double FrameGoalMs = 20;

    public static void Run(bool quick)
    {
        var gallery = Directory.CreateTempSubdirectory("vesk-camera-bench-").FullName;
        try
        {
            using var game = new WindowedGame(host => host.Runtime.Services.Add(new Gallery(gallery)));
            var runs = quick ? 2 : 15;
            Measure(game, 1, 1, _ => { });
            foreach (var scale in new[] { 1, 2 })
            {
                Measure(game, scale, runs, Console.WriteLine);
            }
        }
        finally
        {
            Directory.Delete(gallery, recursive: true);
        }
    }

    private static void Measure(WindowedGame game, int scale, int runs, Action<string> report)
    {
        game.Host.Runtime.Preferences.SetInt("pictureScale", scale);
        var button = game.Host.Scene.FindFirst<ScreenshotButton>()!;
        var frames = new List<double>();
        var saves = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            button.OnClickCallback();
            game.Frame();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Host.Scene.FindFirst<ScreenshotManager>()!.Saving.Wait();
            saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Frame();
            game.Wardrobe.CloseScreenshotStatusPopup();
            game.Frame();
        }

        var frame = HostBench.Measure.Median(frames);
        report($"camera {scale}x: the press's frame {HostBench.Measure.Ms(frame)} ms, the slowest {HostBench.Measure.Ms(frames.Max())} ms (goal < {FrameGoalMs} ms: {(frame < FrameGoalMs ? "met" : "NOT met")}); the picture in the gallery after {HostBench.Measure.Ms(HostBench.Measure.Median(saves))} ms off the main thread");
    }
}
