using Vesk.Engine;

namespace Vesk.Desktop;

internal static class Program
{
    private const int UsageExit = 2;

    private static int Main(string[] args)
    {
        if (RenderRequest.IsAsked(args))
        {
            return RenderCommand.Run(args);
        }

        LoadBeside();
        var (options, error) = HostOptionsParser.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine($"Vesk.Desktop: {error}");
            Console.Error.WriteLine(HostOptionsParser.Usage);
            return UsageExit;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptionsParser.Usage);
            return 0;
        }

        // Connecting to the display takes long and must be done on this thread: the log opens and the game starts
        // preparing beside it. Without a display named there is nothing to prepare for.
        var displayNamed = SdlWindow.DisplayNamed();
        var starting = Task.Run(() => StartGame(options, prepare: displayNamed));
        var connected = displayNamed && SdlWindow.Start(DesktopHost.WindowTitle);
        var (logFile, host) = starting.GetAwaiter().GetResult();
        using (logFile)
        using (host)
        {
            if (host is null)
            {
                if (connected)
                {
                    SdlWindow.Stop();
                }

                return 1;
            }

            if (!displayNamed)
            {
                Console.Error.WriteLine(SdlWindow.NoDisplay);
                return 1;
            }

            return host.Run(connected);
        }
    }

    /// <summary>The log and the game, preparing its first frame when asked to; no game when its scene file is missing.</summary>
    private static (FileLogSink? LogFile, DesktopHost? Host) StartGame(HostOptions options, bool prepare)
    {
        var scene = options.Scene ?? SceneLocator.DefaultScenePath(AppContext.BaseDirectory);
        var logFile = OpenLogFile(options.LogPath);
        var log = logFile is null ? new Log(new TextWriterLogSink(Console.Out)) : new Log(new TextWriterLogSink(Console.Out), logFile);
        if (!File.Exists(scene))
        {
            log.Error($"The scene file {scene} does not exist");
            return (logFile, null);
        }

        var host = new DesktopHost(options, log, scene);
        if (prepare)
        {
            host.StartPreparing();
        }

        return (logFile, host);
    }

    /// <summary>
    /// The console's writer, the SDL library and the thread pool take some milliseconds each to load, and the window
    /// waits for them; they load on a thread of their own while the command line is read.
    /// </summary>
    private static void LoadBeside() => new Thread(static () =>
    {
        _ = Console.Out;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => { }, null);
        try
        {
            _ = SDL.SDL3.SDL_GetVersion();
        }
        catch (DllNotFoundException)
        {
            // The window says so when it opens.
        }
    }).Start();

    /// <summary>The log file, or none (with a note on stderr) when it can't be opened: the game still runs.</summary>
    private static FileLogSink? OpenLogFile(string path)
    {
        try
        {
            return new FileLogSink(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Vesk.Desktop: the log file {path} can't be written ({e.Message}); logging to the console only");
            return null;
        }
    }
}
