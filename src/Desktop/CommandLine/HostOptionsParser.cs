/*
 * Turns the argument list into a HostOptions record, or into a message about the first mistake it
 * meets. Parse walks the arguments from left to right: help returns at once, lone switches are set
 * on the spot, and any other name is looked up in ValueOf, paired with the next argument and
 * handed to Apply. Apply converts the text through small helpers that give null for bad input, and
 * answers with a changed copy of the record or an error. Each option builds on the record so far,
 * so a repeated one replaces its earlier value, while --ads adds to it.
 */
using System.Globalization;
using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Desktop;

/// <summary>Reads the command line by hand: a handful of options, each "--name value" or a lone switch.</summary>
internal static class HostOptionsParser
{
    /// <summary>The widest and tallest window one may ask for: X or the GPU refuse much bigger ones by ending the game without a word.</summary>
    public const int LargestWindowSide = 8192;

    /// <summary>Beyond this a frame's step of game time is so long that glides and waits jump to their ends.</summary>
    public const int MostTimeScale = 100;

    /// <summary>
    /// The limits and defaults in this text are typed out, not taken from the constants or from
    /// HostOptions, so a change there must be repeated here.
    /// </summary>
    public const string Usage = """
        Usage: Vesk.Desktop [options]
          --platform desktop|android|iphone  the platform the game reports (default: desktop)
          --data-dir DIR       preferences, log and captures (default: $XDG_DATA_HOME or ~/.local/share, then VeskDressUp)
          --log-file FILE      the log file (default: log.txt in the data folder; a second game at once writes log.2.txt)
          --pictures-dir DIR   the pictures folder; gallery pictures go to its sub-folder named after the game
                               (default: XDG_PICTURES_DIR of ~/.config/user-dirs.dirs, else ~/Pictures)
          --lang CODE          the language of the texts: en, es, de, ru, fr, pt-BR, ja or zh-Hans
                               (default: the system locale's, e.g. pt_BR.UTF-8 gives pt-BR; else English)
          --look FILE          put on the look kept in a gallery picture (as dropping it onto the window does)
          --width W            window width in pixels, up to 8192 (default: 540)
          --height H           window height in pixels, up to 8192 (default: 960)
          --scene FILE         the scene file to play (default: content/Scenes/Main.json of the nearest content folder);
                               its content folder is the folder above the scene file's folder
          --quit-after SECONDS quit after this much real time
          --frames N           quit after this many frames
          --time-scale F       run the game clock F times as fast as real time, up to 100 (for tests: ad pauses,
                               waits and glides; the window's pace and --quit-after stay real)
          --reset              clear the preferences first
          --capture FILE       write the last drawn frame to this PNG file when quitting
          --trace-clicks       log each press of the primary button with the colliders under it, and each key
          --trace-focus        log "Focus: NAME" each time the focus moves to a control
          --log-frames         log each drawn frame's time to its present and the part before the present, and
                               the time from a press or release to its frame on the screen
          --gl-areas           draw every frame with GL, also where it renders in software (there a steady twinkle
                               is otherwise composed on the CPU and put straight into the window)
          --ads NETWORK=SETTINGS  how a simulated ad network behaves; repeatable, e.g. --ads admob=nofill
                               --ads unityads=fill=0.3,latency=0.5. NETWORK: admob or unityads. SETTINGS, comma-separated:
                               fill, nofill, fill=RATE (0..1), latency=SECONDS, init-ok, init-never, init-fail,
                               init-silent, show=ok|fail, viewer=watch|skip, reward-after-close, close-twice
                               (default: both start and fill after 1 s, shows work, the viewer watches to the end)
          --help               show this text
          --render LOOK... --out PICTURE|FOLDER [--scale 1|2] [--transparent]  write the framed pictures of looks
                               (gallery pictures or look codes) without a window
        Keys: Ctrl+Z undo, Ctrl+Y or Ctrl+Shift+Z redo, Ctrl+C copies the look as a code, Ctrl+V puts on the look
          of a code, T starts the row of stars over, P saves the window into the data folder, Escape closes the open
          dialog, else quits
          Tab / Shift+Tab move the focus to the next / previous row of controls, the arrow keys move it within the row
          (in two dimensions in the item grid), Enter or Space presses the focused control, Delete takes the focused
          worn item off
        Gamepad: D-pad or left stick move the focus, A presses, B closes the dialog or goes back to the top bar,
          X takes the focused item off, Y rolls the dice, the shoulder buttons switch tabs, the left trigger undoes,
          the right one redoes, Start goes to the menu row
        """;

    /// <summary>The options, or an error message for a usage error.</summary>
    public static (HostOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // DataDir is a required member, so it gets its default before any argument is read.
        // LogPath is worked out from it only when asked for, so --data-dir and --log-file may come
        // in either order.
        var options = new HostOptions { DataDir = HostOptions.DefaultDataDir() };
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Help ends the parsing, so nothing after it is checked: "--help --bogus" shows the
            // help, while "--bogus --help" fails on the first word.
            if (name is "--help" or "-h")
            {
                return (options with { ShowHelp = true }, null);
            }

            // Switches must be caught before the ValueOf lookup, which doesn't know them and would
            // have them reported as unknown.
            if (name is "--reset" or "--trace-clicks" or "--trace-focus" or "--log-frames" or "--gl-areas")
            {
                // The last arm stands for --log-frames. A new switch needs its name in the
                // condition above and an arm of its own here, else it would turn on LogFrames.
                options = name switch
                {
                    "--reset" => options with { Reset = true },
                    "--trace-clicks" => options with { TraceClicks = true },
                    "--trace-focus" => options with { TraceFocus = true },
                    "--gl-areas" => options with { GlAreas = true },
                    _ => options with { LogFrames = true },
                };
                continue;
            }

            // One lookup serves twice: null marks an unknown name, and the text otherwise
            // completes the two errors below. It comes before the check for a missing value, so a
            // misspelt last argument is called unknown. A stray word without dashes ends here too.
            if (ValueOf(name) is not { } wanted)
            {
                return (null, $"unknown option '{name}'");
            }

            if (i + 1 >= args.Count)
            {
                return (null, $"{name} needs {wanted}");
            }

            // "--width -5" gets past this test, as a digit follows the dash, and is then refused
            // by Apply with the message that gives the allowed range.
            if (LooksLikeAFlag(args[i + 1]))
            {
                // "--data-dir --reset" means a forgotten folder, not a folder named "--reset".
                return (null, $"{name} needs {wanted}, got the flag {args[i + 1]}");
            }

            // Stepping i here uses up the value, so the loop's own step lands on the next name: in
            // "--width 800 --reset", i goes from 0 to 1 here, then to 2.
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

    /// <summary>What a valued option takes, as its usage error names it; none for an unknown option.</summary>
    private static string? ValueOf(string name) => name switch
    {
        "--platform" => "a platform",
        "--data-dir" or "--pictures-dir" => "a folder",
        "--log-file" => "a file",
        "--scene" => "a scene file",
        "--capture" => "a PNG file to write",
        "--look" => "a picture file",
        "--lang" => "a language code",
        "--width" or "--height" => "a number of pixels",
        "--quit-after" => "a number of seconds",
        "--frames" => "a number of frames",
        "--time-scale" => "a factor",
        "--ads" => "NETWORK=SETTINGS",
        _ => null,
    };

    /// <summary>"--name" or "-x": a value that is a flag. A negative number ("-1") is a value, wrong or not.</summary>
    private static bool LooksLikeAFlag(string value) =>
        value.StartsWith("--", StringComparison.Ordinal) || (value.Length >= 2 && value[0] == '-' && char.IsLetter(value[1]));

    /// <summary>
    /// Each name in ValueOf needs an arm here as well; without one it falls through to the last arm
    /// and is called unknown after its value was read. The record is copied by "with", so o itself
    /// stays as it was.
    /// </summary>
    private static (HostOptions? Options, string? Error) Apply(HostOptions o, string name, string value) => name switch
    {
        "--platform" => Platform(value) is { } p ? (o with { Platform = p }, null) : (null, $"--platform must be desktop, android or iphone, not '{value}'"),
        "--data-dir" => FullPath(value) is { } d ? (o with { DataDir = d }, null) : (null, NotAPath(name, value)),
        "--log-file" => FullPath(value) is { } l ? (o with { LogFile = l }, null) : (null, NotAPath(name, value)),
        "--scene" => SceneFile(o, value),
        "--pictures-dir" => FullPath(value) is { } p ? (o with { PicturesDir = p }, null) : (null, NotAPath(name, value)),
        "--lang" => value.Length > 0 ? (o with { Language = value }, null) : (null, "--lang needs a language code such as en or pt-BR"),
        "--capture" => FullPath(value) is { } c ? (o with { CaptureOnQuit = c }, null) : (null, NotAPath(name, value)),
        "--look" => FullPath(value) is { } look ? (o with { Look = look }, null) : (null, NotAPath(name, value)),
        "--width" => WindowSide(value) is { } w ? (o with { Width = w }, null) : (null, $"--width must be a whole number from 1 to {LargestWindowSide}, not '{value}'"),
        "--height" => WindowSide(value) is { } h ? (o with { Height = h }, null) : (null, $"--height must be a whole number from 1 to {LargestWindowSide}, not '{value}'"),
        "--frames" => Positive(value) is { } n ? (o with { Frames = n }, null) : (null, $"--frames must be a whole number above 0, not '{value}'"),
        "--time-scale" => Seconds(value) is { } f && f <= MostTimeScale ? (o with { TimeScale = (float)f }, null) : (null, $"--time-scale must be a factor above 0 and up to {MostTimeScale}, not '{value}'"),
        "--ads" => WithAds(o, value),
        "--quit-after" => Seconds(value) is { } s ? (o with { QuitAfterSeconds = s }, null) : (null, $"--quit-after must be a number of seconds above 0, not '{value}'"),
        _ => (null, $"unknown option '{name}'"),
    };

    /// <summary>Each --ads adds to what the ones before it set.</summary>
    private static (HostOptions? Options, string? Error) WithAds(HostOptions o, string value)
    {
        // A null configuration means the settings were refused; the ads parser's own message is
        // then passed on as it is.
        var (ads, error) = AdsFlagParser.Parse(o.Ads, value);
        return ads is null ? (null, error) : (o with { Ads = ads }, null);
    }

    private static RuntimePlatform? Platform(string value) => value.ToLowerInvariant() switch
    {
        "desktop" => RuntimePlatform.Desktop,
        "android" => RuntimePlatform.Android,
        "iphone" => RuntimePlatform.IPhone,
        _ => null,
    };

    /// <summary>A scene path that names a folder, FIFO or device is refused here: reading one would fail, hang or never end.</summary>
    private static (HostOptions? Options, string? Error) SceneFile(HostOptions o, string value) =>
        FullPath(value) is not { } file ? (null, NotAPath("--scene", value))
        : SpecialKind(file) is { } kind ? (null, $"--scene must name a scene file, not the {kind} '{value}'")
        : (o with { Scene = file }, null);

    /// <summary>
    /// Gives the word for the error message, or null when the path may pass. A missing file passes,
    /// since only the kind is judged here. FIFO has its own arm to stay in capitals; other kinds
    /// use their lowered enum name.
    /// </summary>
    private static string? SpecialKind(string file)
    {
        try
        {
            return FileStatus.Of(file).Kind switch
            {
                FileKind.Missing or FileKind.Regular => null,
                FileKind.Fifo => "FIFO",
                var kind => kind.ToString().ToLowerInvariant(),
            };
        }
        catch (IOException)
        {
            // What can't even be looked at is reported when the game reads the scene.
            return null;
        }
    }

    /// <summary>
    /// "8192" passes; "8193", "0" and "-5" give null, which Apply turns into the range message.
    /// </summary>
    private static int? WindowSide(string value) => Positive(value) is { } n && n <= LargestWindowSide ? n : null;

    /// <summary>The value as a full path; none when it is empty or no path at all.</summary>
    private static string? FullPath(string value)
    {
        // GetFullPath would throw on an empty string, but on Linux it takes a string of spaces as
        // a file name, so blank values are turned away first.
        if (string.IsNullOrWhiteSpace(value))
        {
            return null;
        }

        try
        {
            // A relative path is resolved against the current folder now, so a later change of
            // folder doesn't move it. Nothing has to exist there yet.
            return Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    private static string NotAPath(string name, string value) => $"{name} needs a path, not '{value}'";

    /// <summary>
    /// NumberStyles.None takes digits only, so "+5", " 5" and "1,000" give null. So does a number
    /// above 2147483647, because TryParse fails on overflow instead of throwing.
    /// </summary>
    private static int? Positive(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;

    /// <summary>
    /// The invariant culture reads "0.5" alike in every locale, and "0,5" gives null. Exponents
    /// count, so "1e2" is 100. The comparison with 0 also drops NaN, and IsFinite drops "1e999",
    /// which parses as infinity.
    /// </summary>
    private static double? Seconds(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s) ? s : null;
}
