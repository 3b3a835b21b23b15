using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.HostBench;

/// <summary>
/// The published game in its 540x960 window, pressed with xdotool where a headless copy of the scene, pressed the
/// same way, has its buttons; neither shows ads, so both lay out alike. Its pictures go below its own data folder.
/// </summary>
internal sealed class ShippedGame : IDisposable
{
    private static readonly string[] NoAds = ["--ads", "admob=nofill", "--ads", "unityads=nofill"];

    /// <summary>How much earlier than xdotool's end the release may have reached the game.</summary>
    private static readonly TimeSpan ReleaseSlack = TimeSpan.FromMilliseconds(20);

    private readonly string data = Directory.CreateTempSubdirectory("vesk-bench-").FullName;
    private readonly Process game;
    private readonly string window;

    public ShippedGame(params string[] args)
    {
        Mirror = new HeadlessHost(GameContent.RequireAbove(AppContext.BaseDirectory), screenWidth: 540, screenHeight: 960, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        var noFill = NoAds.Where((_, i) => i % 2 == 1).Aggregate(AdsConfiguration.Default, (c, flag) => AdsFlagParser.Parse(c, flag).Configuration!);
        Mirror.Runtime.Services.Add(SimulatedAdNetwork.Driven(Mirror.Runtime, noFill));
        GameServices.AddHeadless(Mirror.Runtime);
        if (!Mirror.LoadScene(GameContent.MainScene))
        {
            throw new InvalidOperationException("the main scene did not load: " + string.Join("; ", Mirror.Errors));
        }

        Mirror.Advance(3);
        var start = new ProcessStartInfo(Measure.Built("Game")) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in NoAds.Concat(["--data-dir", data, "--pictures-dir", Path.Combine(data, "Pictures"), "--quit-after", "600"]).Concat(args))
        {
            start.ArgumentList.Add(arg);
        }

        game = Process.Start(start)!;
        _ = game.StandardError.ReadToEndAsync();
        Lines = new LineWaiter(game.StandardOutput);
        Lines.WaitFor("First frame drawn", TimeSpan.FromSeconds(20));
        window = Xdo.Run("search", "--name", Desktop.DesktopHost.WindowTitle).Split('\n')[0];
        Thread.Sleep(3000);
    }

    public HeadlessHost Mirror { get; }

    public LineWaiter Lines { get; }

    public SlotDecorator.SlotDecorator Wardrobe => Mirror.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;

    public string Window => window;

    public int Id => game.Id;

    public Vector2 ButtonCalling(string method, string? value = null) =>
        Centre(Mirror.Scene.FindAll<Button>(includeInactive: false).First(b => b.onClickMethod == method && (value is null || b.onClickValue == value)));

    public Vector2 ButtonNamed(string objectName) => Centre(Mirror.Scene.FindObject(objectName)!.GetComponent<Button>()!);

    /// <summary>The active buttons of a panel ("GroupScroll", "ItemScroll") whose centres are in the panel's view, where a press reaches them.</summary>
    public List<Button> ShownButtons(string panel)
    {
        var scroll = Mirror.Scene.FindObject(panel)!;
        var view = scroll.GetComponent<RectTransform>()!.ScreenRect;
        return [.. scroll.GetComponentsInChildren<Button>().Where(b => b.IsActive && view.Contains(Centre(b).X, Centre(b).Y))];
    }

    public static Vector2 Centre(Button button) => button.Owner.GetComponent<RectTransform>()!.ScreenCenter;

    /// <summary>
    /// Presses the window and the headless copy at the same place; <paramref name="settle"/> seconds for glides after.
    /// Returns when the release was sent.
    /// </summary>
    public DateTime Press(Vector2 at, double settle = 1)
    {
        Xdo.Run("mousemove", "--window", window, Px(at.X), Px(at.Y), "mousedown", "1", "sleep", "0.05", "mouseup", "1");
        var released = DateTime.Now;
        Mirror.Click(at);
        Mirror.Advance((float)settle);
        Thread.Sleep(TimeSpan.FromSeconds(settle));
        return released;
    }

    /// <summary>
    /// Presses as <see cref="Press"/> does and reads the frame that the release drew (the game runs a button on its
    /// release), timed by its longest turn (see <see cref="LoggedFrame.OfPress"/>); none when the release drew no
    /// frame. The game must log its frames (--log-frames).
    /// </summary>
    public LoggedFrame? PressForFrame(Vector2 at, double settle = 1)
    {
        Lines.Clear();
        // A frame logged before the release was sent is the press's (its pressed tint), not the release's.
        var released = Press(at, settle) - ReleaseSlack;
        return LoggedFrame.OfPress([.. Lines.Taken().Select(LoggedFrame.Parse).OfType<LoggedFrame>().Where(f => f.At >= released)]);
    }

    /// <summary>A frame of the unchanged scene, drawn whole: the window unmapped and mapped again asks to be drawn.</summary>
    public LoggedFrame Redraw()
    {
        Xdo.Run("windowunmap", "--sync", window);
        Thread.Sleep(100);
        Lines.Clear();
        Xdo.Run("windowmap", "--sync", window);
        var frame = LoggedFrame.Parse(Lines.WaitFor("Frame drawn in", TimeSpan.FromSeconds(5)))!;
        Thread.Sleep(200);
        return frame;
    }

    /// <summary>The share of one core the game uses over the next seconds, in percent.</summary>
    public double Cpu(double seconds)
    {
        var before = Measure.CpuSeconds(game.Id);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return (Measure.CpuSeconds(game.Id) - before) / seconds * 100;
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        Mirror.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
