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
        OpenWindow();
        font = HostFont.Load(log);
        audio = DeviceAudio.Open(log);
        textures = new GpuTextures();
        using var runtime = CreateRuntime();
        runtime.TextMeasurer = font;
        if (!runtime.LoadScene(scenePath))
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
        Raylib.SetTargetFPS(60);
        windowOpen = true;
        input = new RaylibInput(MouseButtonHook.Install());
        if (!input.CatchesQuickClicks)
        {
            log.Info("Mouse buttons are read once a frame: a very quick click may be missed");
        }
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
        AddChosenServices(runtime);
        if (options.Reset)
        {
            runtime.Preferences.DeleteAll();
            runtime.Preferences.Save();
            log.Info("Preferences cleared");
        }

        // Before the scene loads, so the game's ad code finds this network and not a default one.
        runtime.Services.Add(SimulatedAdNetwork.Threaded(runtime, options.Ads));
        log.Info($"Simulated ads: {AdsFlagParser.Format(AdNetworkKind.AdMob, options.Ads.AdMob)} {AdsFlagParser.Format(AdNetworkKind.UnityAds, options.Ads.UnityAds)}");
        return runtime;
    }

    /// <summary>The gallery folder and the language the command line chose, before anything asks for them.</summary>
    private void AddChosenServices(Runtime runtime)
    {
        if (options.PicturesDir is { } pictures)
        {
            runtime.Services.Add(new Gallery(PicturesFolder.Locate(Environment.GetEnvironmentVariable, runtime.Application.ProductName, pictures)));
        }

        runtime.Services.Add(Localization.For(runtime, options.Language, Environment.GetEnvironmentVariable));
        log.Info($"Texts in '{Localization.Of(runtime).CurrentLanguage}', gallery pictures in {Gallery.Of(runtime).Folder}");
    }

    private void RunLoop(Runtime runtime, FrameRenderer renderer)
    {
        var clock = Stopwatch.StartNew();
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
            DrawFrame(runtime.BuildDrawList(), renderer);
            if (++frames == 1)
            {
                log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
            }
        }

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
