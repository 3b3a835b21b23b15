using System.Diagnostics;
using Raylib_cs;
using Vesk.Engine;
using Vesk.Packages;
using Vesk.Packages.Ads;

namespace Vesk.Desktop;

/// <summary>
/// The game in a window: opens it, loads the scene, then each frame reads input, runs the engine's frame, mirrors
/// sound to the device, draws the engine's draw list and writes pending captures, until the game or the player quits.
/// </summary>
internal sealed partial class DesktopHost(HostOptions options, Log log, string scenePath) : IDisposable
{
    public const string WindowTitle = "Vesk Dress Up";

    private readonly List<PendingCapture> pendingCaptures = [];
    private readonly List<(Action<bool> Finished, bool Written)> finishedCaptures = [];
    private RaylibInput? input;
    private GpuTextures? textures;
    private HostFont? font;
    private DeviceAudio? audio;
    private bool windowOpen;

    public int Run()
    {
        // Opening the window takes longest; the font's glyphs and the scene (no window needed) are made meanwhile.
        textures = new GpuTextures();
        var preparing = Task.Run(Prepare);
        OpenWindow();
        audio = DeviceAudio.Open(log);
        var (glyphs, runtime, loaded) = preparing.GetAwaiter().GetResult();
        using var game = runtime;
        font = HostFont.Load(glyphs, log);
        runtime.TextMeasurer = font;
        if (!loaded)
        {
            return 1;
        }

        log.Info($"Playing {scenePath} as {options.Platform}");
        if (options.Look is { } look)
        {
            // The game takes the picture in its first frame, the way it takes one dropped onto the window.
            runtime.Input.DropFiles([look]);
        }

        RunLoop(runtime, new FrameRenderer(textures, font));
        return 0;
    }

    private void OpenWindow()
    {
        // Our own log reports what matters (no sound device, a missing font); raylib's notes would only add noise.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, WindowTitle);
        Raylib.SetExitKey(KeyboardKey.Null);
        // The loop keeps its own pace and sleeps between frames; raylib's frame wait would spin part of the time.
        Raylib.SetTargetFPS(0);
        windowOpen = true;
        input = new RaylibInput(MouseButtonHook.Install());
        if (!input.CatchesQuickClicks)
        {
            log.Info("Mouse buttons are read once a frame: a very quick click may be missed");
        }
    }

    /// <summary>Off the main thread, while the window opens: the font's glyphs, the scene, and the pixels the scene shows first.</summary>
    private (FontGlyphs? Glyphs, Runtime Runtime, bool Loaded) Prepare()
    {
        _ = BundledGlfw.Instance;
        var glyphs = HostFont.Render(log);
        var runtime = CreateRuntime();
        var loaded = runtime.LoadScene(scenePath);
        if (loaded)
        {
            textures!.DecodeAhead(runtime.BuildDrawList());
        }

        return (glyphs, runtime, loaded);
    }

    private Runtime CreateRuntime()
    {
        var runtime = new Runtime(
            new RuntimeOptions
            {
                ContentRoot = SceneLocator.ContentRootOf(scenePath),
                DataPath = options.DataDir,
                Platform = options.Platform,
                ScreenWidth = options.Width,
                ScreenHeight = options.Height,
                ComponentAssemblies = GameContent.ComponentAssemblies,
            },
            log,
            this);
        GameServices.AddTo(runtime.Services);
        AddChosenServices(runtime);
        if (options.Reset)
        {
            runtime.Preferences.DeleteAll();
            runtime.Preferences.Save();
            log.Info("Preferences cleared");
        }

        log.Info($"Simulated ads: {AdsFlagParser.Format(AdNetworkKind.AdMob, options.Ads.AdMob)} {AdsFlagParser.Format(AdNetworkKind.UnityAds, options.Ads.UnityAds)}");
        return runtime;
    }

    /// <summary>The ad network, the gallery folder and the language the command line chose.</summary>
    private void AddChosenServices(Runtime runtime)
    {
        runtime.Services.Add(SimulatedAdNetwork.Threaded(runtime, options.Ads));
        runtime.Services.Add(new Gallery(PicturesFolder.Locate(Environment.GetEnvironmentVariable, runtime.Application.ProductName, options.PicturesDir)));
        runtime.Services.Add(Localization.For(runtime, options.Language, Environment.GetEnvironmentVariable));
        log.Info($"Texts in '{Localization.Of(runtime).CurrentLanguage}', gallery pictures in {Gallery.Of(runtime).Folder}");
    }

    /// <summary>
    /// Runs frames at 60 a second while anything moves and rests while nothing does (see <see cref="FramePacer"/>):
    /// a frame that changes nothing on the screen is not drawn, and between frames the host sleeps until the next
    /// one is due or input arrives, which is answered in the very next frame.
    /// </summary>
    private void RunLoop(Runtime runtime, FrameRenderer renderer)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(runtime);
        var rest = new WindowRest(BundledGlfw.Instance, input!, runtime.Frames);
        runtime.Frames.WakeHost = rest.Wake;
        var screen = new ScreenState(textures!);
        var previous = TimeSpan.Zero;
        long frames = 0;
        while (frames == 0 || QuitReason(runtime, frames, clock.Elapsed) is null)
        {
            var now = clock.Elapsed;
            var app = runtime.Application;
            app.ScreenWidth = Raylib.GetScreenWidth();
            app.ScreenHeight = Raylib.GetScreenHeight();
            app.SafeArea = new System.Drawing.RectangleF(0, 0, app.ScreenWidth, app.ScreenHeight);
            input!.ReadInto(runtime.Input);
            if (options.TraceClicks)
            {
                ClickTracer.Trace(runtime, log);
            }

            runtime.RunFrame((float)(now - previous).TotalSeconds);
            previous = now;
            audio!.Mirror(runtime.Audio);
            var list = runtime.BuildDrawList();
            var uncovered = input.TakeRefreshRequest();
            var changed = screen.MustDraw(list) || uncovered || pendingCaptures.Count > 0;
            if (changed)
            {
                DrawFrame(list, renderer);
                screen.Drawn(list);
            }
            else
            {
                Raylib.PollInputEvents();
            }

            if (++frames == 1)
            {
                log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
            }

            // A run counting its frames (--frames) takes them back to back rather than resting between them.
            var wait = options.Frames is not null
                ? FramePacer.FrameInterval
                : Math.Max(FramePacer.FrameInterval, Math.Min(pacer.SecondsToNextFrame(changed), audio.SecondsToNextFollowUp()));
            var start = now.TotalSeconds;
            rest.Until(clock, start + FramePacer.FrameInterval, Math.Min(start + wait, options.QuitAfterSeconds ?? double.PositiveInfinity));
        }

        // The window goes soon; work handed over from other threads from now on has no sleep to end.
        runtime.Frames.WakeHost = null;
        var reason = QuitReason(runtime, frames, clock.Elapsed);
        if (options.CaptureOnQuit is { } capture && ((IHostServices)this).CaptureScreen(capture, 1, finished: null))
        {
            // The last frame once more, now with the capture.
            DrawFrame(runtime.DrawList, renderer);
        }

        log.Info($"Quitting after {frames} frames: {reason}");
    }

    private string? QuitReason(Runtime runtime, long frames, TimeSpan elapsed) =>
        runtime.Application.QuitRequested ? "the game asked to quit"
        : Raylib.WindowShouldClose() ? "the window was closed"
        : frames >= options.Frames ? $"--frames {options.Frames}"
        : elapsed.TotalSeconds >= options.QuitAfterSeconds ? $"--quit-after {options.QuitAfterSeconds}"
        : null;

    private void DrawFrame(DrawList list, FrameRenderer renderer)
    {
        Raylib.BeginDrawing();
        renderer.Draw(list);
        WritePendingCaptures();
        Raylib.EndDrawing();
        ReportFinishedCaptures();
    }

    public void Dispose()
    {
        audio?.Dispose();
        textures?.Dispose();
        font?.Dispose();
        input?.Dispose();
        if (windowOpen)
        {
            Raylib.CloseWindow();
        }
    }
}
