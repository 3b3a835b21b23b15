using System.Diagnostics;
using SDL;
using StbImageSharp;
using Vesk.Engine;
using Vesk.Packages;
using Vesk.Packages.Ads;

namespace Vesk.Desktop;

/// <summary>
/// The game in a window: opens it, loads the scene, then each frame reads input, runs the engine's frame, mirrors
/// sound to the device, draws the engine's draw list and writes pending captures, until the game or the player quits.
/// </summary>
internal sealed unsafe partial class DesktopHost(HostOptions options, Log log, string scenePath) : IDisposable
{
    public const string WindowTitle = "Vesk Dress Up";

    /// <summary>The pace of frames in which only effect sprites move: 30 a second.</summary>
    private const double EffectInterval = 1.0 / 30;

    /// <summary>Long enough for the runtime to start recompiling the warm-up's hot code (see <see cref="SlotDecorator.WardrobeWarmUp"/>).</summary>
    private static readonly TimeSpan WarmUpRest = TimeSpan.FromMilliseconds(300);

    private readonly List<PendingCapture> pendingCaptures = [];
    private readonly List<(Action<bool> Finished, bool Written)> finishedCaptures = [];
    private readonly DecodedAhead decodedAhead = new();
    private SpeechDispatcher? speech;
    private SdlWindow? window;
    private GpuTextures? textures;
    private TextRenderer? text;
    private FrameRenderer? renderer;
    private WindowPresenter? presenter;
    private Gamepads? gamepads;
    private DeviceAudio? audio;
    private SdlLog? sdlLog;
    private Task? warmUp;
    private Preparation? preparation;

    /// <summary>
    /// Starts, on the thread pool, what the first frame needs and the window does not, for <see cref="Run"/> to take
    /// up once the window is open: the texts' table (read once, for the font's glyphs and the game), the glyphs of the
    /// language played, the scene with its frame 0 and that frame's pixels, and the window's icon.
    /// </summary>
    public void StartPreparing()
    {
        var contentRoot = SceneLocator.ContentRootOf(scenePath);
        var texts = Task.Run(() => LocalizationTable.Load(contentRoot, log));
        var rendering = Task.Run(() =>
        {
            var table = texts.GetAwaiter().GetResult();
            using var fonts = FontChain.Load(log);
            return GlyphAtlas.Render(fonts, TableTexts.Of(table, Localization.LanguageOf(table, options.Language, Environment.GetEnvironmentVariable)), log);
        });
        preparation = new Preparation(rendering, Task.Run(() => Prepare(texts, rendering)), Task.Run(() => WindowIcon.Read(contentRoot, log)));
    }

    /// <summary>Plays, on the thread that started the display (<paramref name="connected"/>: it did), once <see cref="StartPreparing"/> has been called.</summary>
    public int Run(bool connected)
    {
        var (rendering, preparing, icon) = preparation!;
        sdlLog = SdlLog.RouteTo(log);
        if (!connected)
        {
            Console.Error.WriteLine(SdlWindow.NoDisplay);
            using var unready = preparing.GetAwaiter().GetResult().Runtime;
            return 1;
        }

        var (opened, problem) = SdlWindow.Open(WindowTitle, options.Width, options.Height);
        if (opened is null)
        {
            log.Error(problem!);
            using var unused = preparing.GetAwaiter().GetResult().Runtime;
            return 1;
        }

        window = opened;

        // What needs only the window goes first, while the preparing thread may still be at its frame 0.
        textures = new GpuTextures(window.Renderer, decodedAhead);
        var atlas = rendering.GetAwaiter().GetResult();
        text = TextRenderer.Create(window.Renderer, atlas, log);
        presenter = WindowPresenter.For(window);
        renderer = new FrameRenderer(window.Renderer, textures, text);
        gamepads = new Gamepads(log);
        if (!preparing.IsCompleted)
        {
            DriverWarmUp.Run(window.Renderer);
        }

        var (runtime, loaded) = preparing.GetAwaiter().GetResult();
        using var game = runtime;
        if (!loaded)
        {
            return 1;
        }

        // Frame 0 was measured with the atlas at the size asked for; glyphs that did not reach the GPU draw in the
        // built-in font, and a window of another pixel size (a 2x display) lays out otherwise: then it runs again.
        var frameZeroStands = (text.DrawsWithAtlas || atlas is null) && window.PixelSize == (options.Width, options.Height);
        if (!text.DrawsWithAtlas && atlas is not null)
        {
            runtime.TextMeasurer = text.Measurer;
        }

        RunLoop(runtime, new WindowEvents(window, runtime.Input, gamepads, options.TraceClicks ? log : null), icon, frameZeroStands);
        return 0;
    }

    /// <summary>
    /// Off the main thread, while the window opens: the scene, its frame 0 at the size asked for, and the pixels that
    /// frame shows, so that the window's first frame only uploads and draws them. The runtime is the main thread's
    /// once it is handed over.
    /// </summary>
    private (Runtime Runtime, bool Loaded) Prepare(Task<LocalizationTable> texts, Task<GlyphAtlas?> rendering)
    {
        // The scene file is read while the texts are: only its objects' services need them.
        var runtime = CreateRuntime();
        if (runtime.ReadScene(scenePath) is not { } scene)
        {
            return (runtime, false);
        }

        AddTexts(runtime, texts.GetAwaiter().GetResult());
        runtime.LoadScene(scene);

        log.Info($"Playing {scenePath} as {options.Platform}");
        if (options.Look is { } look)
        {
            // The game takes the picture in its first frame, the way it takes one dropped onto the window.
            runtime.Input.DropFiles([look]);
        }

        // The atlas's advances are the widths the window draws with; the glyphs need no window to measure.
        runtime.TextMeasurer = new FontMeasurer(rendering.GetAwaiter().GetResult());
        runtime.RunFrame(0);
        decodedAhead.DecodeFirstFrame(runtime.BuildDrawList());
        return (runtime, true);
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
        FocusNavigator.Of(runtime).TracesFocus = options.TraceFocus;
        if (options.Reset)
        {
            runtime.Preferences.DeleteAll();
            runtime.Preferences.Save();
            log.Info("Preferences cleared");
        }

        if (options.TimeScale != 1f)
        {
            runtime.Clock.TimeScale = options.TimeScale;
            log.Info($"The game clock runs {options.TimeScale.ToString(System.Globalization.CultureInfo.InvariantCulture)} times as fast as real time");
        }

        log.Info($"Simulated ads: {AdsFlagParser.Format(AdNetworkKind.AdMob, options.Ads.AdMob)} {AdsFlagParser.Format(AdNetworkKind.UnityAds, options.Ads.UnityAds)}");
        return runtime;
    }

    /// <summary>The ad network and the gallery folder the command line chose.</summary>
    private void AddChosenServices(Runtime runtime)
    {
        runtime.Services.Add(SimulatedAdNetwork.Threaded(runtime, options.Ads));
        runtime.Services.Add(new Gallery(PicturesFolder.Locate(Environment.GetEnvironmentVariable, runtime.Application.ProductName, options.PicturesDir)));
    }

    /// <summary>The texts, in the language the command line or the system chose.</summary>
    private void AddTexts(Runtime runtime, LocalizationTable texts)
    {
        runtime.Services.Add(Localization.For(runtime, texts, options.Language, Environment.GetEnvironmentVariable));
        log.Info($"Texts in '{Localization.Of(runtime).CurrentLanguage}', gallery pictures in {Gallery.Of(runtime).Folder}");
    }

    /// <summary>
    /// Runs frames at 60 a second while anything moves and rests while nothing does (see <see cref="FramePacer"/>):
    /// a frame that changes nothing on the screen is not drawn, and between frames the host sleeps until the next
    /// one is due or input arrives, which is answered in the very next frame.
    /// </summary>
    private void RunLoop(Runtime runtime, WindowEvents events, Task<ImageResult?> icon, bool frameZeroStands)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(runtime);
        var rest = new WindowRest(window!, events, runtime.Frames);
        runtime.Frames.WakeHost = rest.Wake;
        var screen = new ScreenState(textures!);
        var pictureTurns = new NewPictureTurns(textures!);
        var collector = RestingCollector.OfRuntime();
        var lastDrawn = 0.0;
        var previous = TimeSpan.Zero;
        var redraw = false;
        long frames = 0;
        ulong pressedAt = 0;
        while (frames == 0 || QuitReason(runtime, events, frames, clock.Elapsed) is null)
        {
            var now = clock.Elapsed;

            // A press whose frame draws nothing is timed to the next frame that is drawn.
            pressedAt = events.TakePressTime() is var pressed and not 0 ? pressed : pressedAt;
            var list = frames == 0 && frameZeroStands ? runtime.DrawList : RunFrame(runtime, events, (float)(now - previous).TotalSeconds);
            previous = now;

            // A window no one can see draws nothing; the redraw it asks for when it shows again brings the picture back.
            // A redraw asked for in a turn that waits is still owed by the next.
            redraw |= events.TakeRedrawRequest();
            var changed = (!window!.Unseen && screen.MustDraw(list, redraw)) || pendingCaptures.Count > 0;

            // A frame with new pictures is drawn once they are decoded and uploaded, in turns of their own.
            var turn = changed && frames > 0 && pendingCaptures.Count == 0 ? pictureTurns.Next(list, rest.Wake) : PictureTurn.Draw;
            if (turn != PictureTurn.Draw && options.LogFrames)
            {
                var readying = turn switch
                {
                    PictureTurn.Decoding => "drawn once its pictures are decoded",
                    PictureTurn.Uploading => "some of its pictures uploaded, the rest in the next turn",
                    _ => "its pictures uploaded to be drawn in the next turn",
                };
                log.Info($"Frame run in {(clock.Elapsed - now).TotalMilliseconds:F1} ms, {readying}");
            }

            if (changed && turn == PictureTurn.Draw)
            {
                var presenting = DrawFrame(list, wholeWindow: redraw);
                lastDrawn = now.TotalSeconds;
                redraw = false;
                screen.Drawn(list);
                if (options.LogFrames)
                {
                    var work = clock.Elapsed - now;
                    LogFrame(work, work - Stopwatch.GetElapsedTime(presenting), pressedAt);
                }

                pressedAt = 0;
            }

            if (++frames == 1)
            {
                log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
                AfterFirstFrame(runtime, icon);
            }

            // A run counting its frames (--frames) takes them back to back rather than resting between them.
            // A twinkle under a still camera is smooth at half the pace; a glide, a drag or a tap keeps the full one.
            var pace = changed && renderer!.OnlySpritesMoved ? EffectInterval : FramePacer.FrameInterval;
            var wait = options.Frames is not null
                ? FramePacer.FrameInterval
                : Math.Max(pace, Math.Min(pacer.SecondsToNextFrame(changed), audio!.SecondsToNextFollowUp()));
            var start = now.TotalSeconds;
            if (turn != PictureTurn.Draw)
            {
                // Uploaded pictures are drawn straight away; decoding ones as soon as they are, within the frame's time.
                rest.Until(clock, start, start + (turn == PictureTurn.Decoding ? FramePacer.FrameInterval : 0));
                continue;
            }

            if (!changed)
            {
                collector.Rested(start - lastDrawn);
            }

            rest.Until(clock, start + FramePacer.FrameInterval, Math.Min(start + wait, options.QuitAfterSeconds ?? double.PositiveInfinity));
        }

        // The window goes soon; work handed over from other threads from now on has no sleep to end.
        runtime.Frames.WakeHost = null;

        // A warm-up cut short by the exit would leave its copy's data folder behind.
        warmUp?.Wait();
        var reason = QuitReason(runtime, events, frames, clock.Elapsed);
        if (options.CaptureOnQuit is { } capture && ((IHostServices)this).CaptureScreen(capture, 1, finished: null))
        {
            // The last frame once more, now with the capture.
            _ = DrawFrame(runtime.DrawList, wholeWindow: true);
        }

        log.Info($"Quitting after {frames} frames: {reason}");
    }

    /// <summary>The engine's frame at the window's size with the input read since the last one; the draw list it leaves.</summary>
    private DrawList RunFrame(Runtime runtime, WindowEvents events, float elapsed)
    {
        var app = runtime.Application;
        (app.ScreenWidth, app.ScreenHeight) = window!.PixelSize;
        app.SafeArea = new System.Drawing.RectangleF(0, 0, app.ScreenWidth, app.ScreenHeight);
        events.BeginFrame();
        if (options.TraceClicks)
        {
            ClickTracer.Trace(runtime, log);
        }

        runtime.RunFrame(elapsed);
        audio?.Mirror(runtime.Audio);
        return runtime.BuildDrawList();
    }

    /// <summary>
    /// What the first frame does not draw waits for it to be on the screen: the sound device (the commands of that
    /// frame wait for it), the window's icon, the gamepads, the driver's code for later kinds of draws, spare big
    /// textures, the CPU's part in drawing twinkles, the catalogue read for the dice and the wardrobe's warm-up.
    /// </summary>
    private void AfterFirstFrame(Runtime runtime, Task<ImageResult?> icon)
    {
        audio = DeviceAudio.Open(log);
        audio.Mirror(runtime.Audio);
        WindowIcon.Set(window!, icon.GetAwaiter().GetResult());
        gamepads!.Start();
        DriverWarmUp.RunRest(window!.Renderer);
        textures!.MakeSparesLike(runtime.DrawList);
        renderer!.ComposeTwinklesInto(TwinklesOnCpu());
        SlotDecorator.CataloguePreload.Start(runtime);
        WarmUpWardrobe(runtime);
    }

    /// <summary>Once the first frame is on the screen, off the main thread: see <see cref="SlotDecorator.WardrobeWarmUp"/>.</summary>
    private void WarmUpWardrobe(Runtime runtime)
    {
        var (contentRoot, width, height) = (runtime.ContentRoot, options.Width, options.Height);
        warmUp = Task.Run(() =>
        {
            try
            {
                SlotDecorator.WardrobeWarmUp.Run(contentRoot, scenePath, width, height, WarmUpRest);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"The wardrobe's code was not warmed up ahead of the first press: {e.Message}");
            }
        });
    }

    /// <summary>How frames are shown, logged; where GL renders in software over a kept back buffer, a steady twinkle's areas go straight into the window.</summary>
    private XWindowPixels? TwinklesOnCpu()
    {
        if (!presenter!.KeepsLastFrame)
        {
            log.Info("Presenting whole frames");
            return null;
        }

        var name = GlRenderer.Name(window!);
        if (options.GlAreas || !GlRenderer.IsSoftware(name) || XWindowPixels.For(window!, log) is not { } pixels)
        {
            log.Info("Presenting changed areas");
            return null;
        }

        log.Info($"Presenting changed areas; a steady twinkle is composed on the CPU, as GL renders in software ({name})");
        return pixels;
    }

    private void LogFrame(TimeSpan work, TimeSpan beforePresent, ulong pressedAt)
    {
        var press = pressedAt == 0 ? "" : $", {(SDL3.SDL_GetTicksNS() - pressedAt) / 1e6:F1} ms after the press";
        var composed = renderer!.ShownDirectly ? "; composed on the CPU" : "";
        log.Info($"Frame drawn in {work.TotalMilliseconds:F1} ms{press}; presenting began after {beforePresent.TotalMilliseconds:F1} ms{composed}");
    }

    private string? QuitReason(Runtime runtime, WindowEvents events, long frames, TimeSpan elapsed) =>
        runtime.Application.QuitRequested ? "the game asked to quit"
        : events.CloseRequested ? "the window was closed"
        : frames >= options.Frames ? $"--frames {options.Frames}"
        : elapsed.TotalSeconds >= options.QuitAfterSeconds ? $"--quit-after {options.QuitAfterSeconds}"
        : null;

    /// <summary>
    /// The frame drawn and shown: a part of the window over the last frame where that is all that changed. Returns
    /// when its present began (a <see cref="Stopwatch"/> timestamp).
    /// </summary>
    private long DrawFrame(DrawList list, bool wholeWindow)
    {
        // A capture reads the frame back whole; an uncovered or resized window shows nothing of the last one.
        var drawn = renderer!.Draw(list, overLast: presenter!.KeepsLastFrame && !wholeWindow && pendingCaptures.Count == 0);
        WritePendingCaptures();
        var presenting = Stopwatch.GetTimestamp();
        if (!renderer.ShownDirectly)
        {
            presenter.Present(drawn);
        }

        ReportFinishedCaptures();
        return presenting;
    }

    public void Dispose()
    {
        audio?.Dispose();
        gamepads?.Dispose();
        renderer?.Dispose();
        textures?.Dispose();
        text?.Dispose();
        window?.Dispose();
        sdlLog?.Dispose();
    }

    /// <summary>What <see cref="StartPreparing"/> started: the glyphs, the game with its frame 0 (false: its scene did not load), the window's icon.</summary>
    private sealed record Preparation(Task<GlyphAtlas?> Rendering, Task<(Runtime Runtime, bool Loaded)> Preparing, Task<ImageResult?> Icon);
}
