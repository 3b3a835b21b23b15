using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.HostBench;

/// <summary>
/// The CPU the shipped game uses in its 540x960 window while a star effect twinkles and nothing else moves, then
/// while the same window is unmapped; the presses go to the real window where a headless copy of the scene has
/// its buttons.
/// </summary>
internal static class StarsBench
{
    private const double GoalPercent = 20;
    private static readonly string[] NoAds = ["--ads", "admob=nofill", "--ads", "unityads=nofill"];

    public static void Run(bool quick)
    {
        var seconds = quick ? 2.0 : 15.0;
        var data = Directory.CreateTempSubdirectory("vesk-bench-").FullName;
        var start = new ProcessStartInfo(Measure.Built("Game")) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in NoAds.Concat(["--data-dir", data, "--quit-after", "120"]))
        {
            start.ArgumentList.Add(arg);
        }

        using var mirror = new HeadlessHost(GameContent.RequireAbove(AppContext.BaseDirectory), screenWidth: 540, screenHeight: 960, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        var noFill = NoAds.Where((_, i) => i % 2 == 1).Aggregate(AdsConfiguration.Default, (c, flag) => AdsFlagParser.Parse(c, flag).Configuration!);
        mirror.Runtime.Services.Add(SimulatedAdNetwork.Driven(mirror.Runtime, noFill));
        if (!mirror.LoadScene(GameContent.MainScene))
        {
            throw new InvalidOperationException("the main scene did not load: " + string.Join("; ", mirror.Errors));
        }

        mirror.Advance(3);

        using var game = Process.Start(start)!;
        _ = game.StandardError.ReadToEndAsync();
        var lines = new LineWaiter(game.StandardOutput);
        try
        {
            lines.WaitFor("First frame drawn", TimeSpan.FromSeconds(20));
            var window = Xdo.Run("search", "--name", Desktop.DesktopHost.WindowTitle).Split('\n')[0];
            Press(mirror, window, Centre(mirror.Scene.FindAll<Button>(includeInactive: false).Single(b => b.onClickMethod == "ViewItemGroupList" && b.onClickValue == "2")));
            Press(mirror, window, Centre(mirror.Scene.FindObject("Effect_1")!.GetComponent<Button>()!));
            Thread.Sleep(3000);
            var shown = Cpu(game, seconds);
            Console.WriteLine($"stars: CPU of the game while a star effect twinkles at 540x960 over {seconds:F0} s: {shown:F1}% of one core (goal <= {GoalPercent}%: {(shown <= GoalPercent ? "met" : "NOT met")})");
            Xdo.Run("windowunmap", window);
            Thread.Sleep(1000);
            Console.WriteLine($"stars: the same with the window unmapped: {Cpu(game, seconds):F1}% of one core");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    private static double Cpu(Process game, double seconds)
    {
        var before = Measure.CpuSeconds(game.Id);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return (Measure.CpuSeconds(game.Id) - before) / seconds * 100;
    }

    /// <summary>Presses the window and the headless copy at the same place, then waits out the glides.</summary>
    private static void Press(HeadlessHost mirror, string window, Vector2 at)
    {
        Xdo.Run("mousemove", "--window", window, Px(at.X), Px(at.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "1");
        mirror.Click(at);
        mirror.Advance(1);
    }

    private static Vector2 Centre(Button button) => button.Owner.GetComponent<RectTransform>()!.ScreenCenter;

    private static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
