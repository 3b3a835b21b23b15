using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Desktop;

/// <summary>What the command line chose; every entry has a default.</summary>
internal sealed record HostOptions
{
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Desktop;

    public required string DataDir { get; init; }

    /// <summary>None: log.txt in the data folder.</summary>
    public string? LogFile { get; init; }

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>Real seconds after which the game quits by itself.</summary>
    public double? QuitAfterSeconds { get; init; }

    /// <summary>How many times faster than real time the game clock runs; tests set it to wait no real ad pause.</summary>
    public float TimeScale { get; init; } = 1f;

    /// <summary>Frames after which the game quits by itself.</summary>
    public long? Frames { get; init; }

    public bool Reset { get; init; }

    /// <summary>How the simulated ad networks behave (--ads).</summary>
    public AdsConfiguration Ads { get; init; } = AdsConfiguration.Default;

    /// <summary>None: content/Scenes/Main.json of the nearest content folder.</summary>
    public string? Scene { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Log every press of the primary button with the colliders under it (automation and diagnostics).</summary>
    public bool TraceClicks { get; init; }

    /// <summary>Log "Focus: name" each time the keyboard or gamepad focus moves.</summary>
    public bool TraceFocus { get; init; }

    /// <summary>Log each drawn frame's time (and the part before its present), and for a frame that reads a press the time from the press to the frame on the screen (benchmarks).</summary>
    public bool LogFrames { get; init; }

    /// <summary>Draw every frame with GL, even where it renders in software and a twinkle could be composed on the CPU.</summary>
    public bool GlAreas { get; init; }

    /// <summary>A PNG file that receives the last drawn frame when the game quits (automation).</summary>
    public string? CaptureOnQuit { get; init; }

    /// <summary>The pictures folder the gallery goes below; none: the desktop's own (XDG_PICTURES_DIR, else ~/Pictures).</summary>
    public string? PicturesDir { get; init; }

    /// <summary>The language of the texts (a code like "ru"); none: the system locale's, else English.</summary>
    public string? Language { get; init; }

    /// <summary>A gallery picture whose look is put on at the start, as if it were dropped onto the window.</summary>
    public string? Look { get; init; }

    public string LogPath => LogFile ?? Path.Combine(DataDir, "log.txt");

    /// <summary>The desktop's data folder: $XDG_DATA_HOME, else ~/.local/share, then the game's own folder.</summary>
    public static string DefaultDataDir()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "VeskDressUp");
    }
}
