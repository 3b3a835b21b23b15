using System.Globalization;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>Reads the command line by hand: a handful of options, each "--name value" or a lone switch.</summary>
internal static class HostOptionsParser
{
    /// <summary>The widest and tallest window one may ask for: X or the GPU refuse much bigger ones by ending the game without a word.</summary>
    public const int LargestWindowSide = 8192;

    public const string Usage = """
        Usage: Vesk.Desktop [options]
          --platform desktop|android|iphone  the platform the game reports (default: desktop)
          --data-dir DIR       preferences, log and captures (default: $XDG_DATA_HOME or ~/.local/share, then VeskDressUp)
          --log-file FILE      the log file (default: log.txt in the data folder)
          --width W            window width in pixels, up to 8192 (default: 540)
          --height H           window height in pixels, up to 8192 (default: 960)
          --scene FILE         the scene file to play (default: content/Scenes/Main.json of the nearest content folder);
                               its content folder is the folder above the scene file's folder
          --quit-after SECONDS quit after this much real time
          --frames N           quit after this many frames
          --reset              clear the preferences first
          --capture FILE       write the last drawn frame to this PNG file when quitting
          --trace-clicks       log each press of the primary button with the colliders under it
          --help               show this text
        """;

    /// <summary>The options, or an error message for a usage error.</summary>
    public static (HostOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions { DataDir = HostOptions.DefaultDataDir() };
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is "--help" or "-h")
            {
                return (options with { ShowHelp = true }, null);
            }

            if (name is "--reset" or "--trace-clicks")
            {
                options = name == "--reset" ? options with { Reset = true } : options with { TraceClicks = true };
                continue;
            }

            if (i + 1 >= args.Count)
            {
                return (null, name.StartsWith("--", StringComparison.Ordinal) && IsValued(name) ? $"{name} needs a value" : $"unknown option '{name}'");
            }

            var value = args[++i];
            var (next, error) = Apply(options, name, value);
            if (next is null)
            {
                return (null, error);
            }

            options = next;
        }

        return (options, null);
    }

    private static bool IsValued(string name) =>
        name is "--platform" or "--data-dir" or "--log-file" or "--width" or "--height" or "--scene" or "--quit-after" or "--frames" or "--capture";

    private static (HostOptions? Options, string? Error) Apply(HostOptions o, string name, string value) => name switch
    {
        "--platform" => Platform(value) is { } p ? (o with { Platform = p }, null) : (null, $"--platform must be desktop, android or iphone, not '{value}'"),
        "--data-dir" => FullPath(value) is { } d ? (o with { DataDir = d }, null) : (null, NotAPath(name, value)),
        "--log-file" => FullPath(value) is { } l ? (o with { LogFile = l }, null) : (null, NotAPath(name, value)),
        "--scene" => SceneFile(o, value),
        "--capture" => FullPath(value) is { } c ? (o with { CaptureOnQuit = c }, null) : (null, NotAPath(name, value)),
        "--width" => WindowSide(value) is { } w ? (o with { Width = w }, null) : (null, $"--width must be a whole number from 1 to {LargestWindowSide}, not '{value}'"),
        "--height" => WindowSide(value) is { } h ? (o with { Height = h }, null) : (null, $"--height must be a whole number from 1 to {LargestWindowSide}, not '{value}'"),
        "--frames" => Positive(value) is { } n ? (o with { Frames = n }, null) : (null, $"--frames must be a whole number above 0, not '{value}'"),
        "--quit-after" => Seconds(value) is { } s ? (o with { QuitAfterSeconds = s }, null) : (null, $"--quit-after must be a number of seconds above 0, not '{value}'"),
        _ => (null, $"unknown option '{name}'"),
    };

    private static RuntimePlatform? Platform(string value) => value.ToLowerInvariant() switch
    {
        "desktop" => RuntimePlatform.Desktop,
        "android" => RuntimePlatform.Android,
        "iphone" => RuntimePlatform.IPhone,
        _ => null,
    };

    private static (HostOptions? Options, string? Error) SceneFile(HostOptions o, string value) =>
        FullPath(value) is not { } file ? (null, NotAPath("--scene", value))
        : Directory.Exists(file) ? (null, $"--scene must name a scene file, not the folder '{value}'")
        : (o with { Scene = file }, null);

    private static int? WindowSide(string value) => Positive(value) is { } n && n <= LargestWindowSide ? n : null;

    /// <summary>The value as a full path; none when it is empty or no path at all.</summary>
    private static string? FullPath(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return null;
        }

        try
        {
            return Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    private static string NotAPath(string name, string value) => $"{name} needs a path, not '{value}'";

    private static int? Positive(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;

    private static double? Seconds(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s) ? s : null;
}
