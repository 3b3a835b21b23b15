using System.Numerics;
using System.Reflection;

namespace Vesk.Engine;

/// <summary>
/// Runs the game without a window, for tests and tools: the test scripts input, steps frames of a chosen
/// length and reads the log, the preferences and the scene. Nothing here reads the wall clock.
/// </summary>
public sealed class HeadlessHost : IHostServices, IDisposable
{
    public const float DefaultFrameTime = 1f / 60f;

    private readonly bool ownsDataPath;
    private readonly List<(string Path, Action<bool>? Finished)> unfinishedCaptures = [];

    public HeadlessHost(string contentRoot, string? dataPath = null, RuntimePlatform platform = RuntimePlatform.Desktop,
        int screenWidth = 540, int screenHeight = 960, int randomSeed = 1, params Assembly[] componentAssemblies)
    {
        ownsDataPath = dataPath is null;
        DataPath = dataPath ?? Directory.CreateTempSubdirectory("vesk-test-").FullName;
        LogLines = new MemoryLogSink();
        Runtime = new Runtime(
            new RuntimeOptions
            {
                ContentRoot = contentRoot,
                DataPath = DataPath,
                Platform = platform,
                ScreenWidth = screenWidth,
                ScreenHeight = screenHeight,
                RandomSeed = randomSeed,
                ComponentAssemblies = componentAssemblies,
            },
            new Log(LogLines),
            this);
    }

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.Scene;

    public MemoryLogSink LogLines { get; }

    public string DataPath { get; }

    public List<string> OpenedUrls { get; } = [];

    public List<(string Path, int SizeMultiplier)> CaptureRequests { get; } = [];

    /// <summary>What opening a web address answers (the address is recorded in <see cref="OpenedUrls"/> either way).</summary>
    public bool OpenUrlSucceeds { get; set; } = true;

    /// <summary>
    /// Whether the captures of a frame are reported written once it is stepped. A headless host draws nothing, so
    /// no file appears unless <see cref="CapturedPng"/> says what to write.
    /// </summary>
    public bool CaptureSucceeds { get; set; } = true;

    /// <summary>When set, a capture reported written leaves these bytes in its file, where a window leaves its picture.</summary>
    public byte[]? CapturedPng { get; set; }

    /// <summary>The clipboard of this game alone: what the game copied, or a test put there to be pasted.</summary>
    public string? ClipboardText { get; set; }

    /// <summary>The local time of the first frame; it then runs with the real-time clock.</summary>
    public DateTime LocalTimeAtStart { get; set; } = new(2024, 1, 31, 23, 59, 30, DateTimeKind.Local);

    public IEnumerable<string> Errors => LogLines.Messages(LogLevel.Error);

    public bool LoadScene(string path) => Runtime.LoadScene(path);

    public void Step(int frames = 1, float frameTime = DefaultFrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.RunFrame(frameTime);
            FinishCaptures();
        }
    }

    /// <summary>Steps whole frames until at least this much real time has passed (game time follows the time scale).</summary>
    public void Advance(float seconds, float frameTime = DefaultFrameTime)
    {
        var target = Runtime.Clock.RealTime + seconds - 1e-5f;
        do
        {
            Step(1, frameTime);
        }
        while (Runtime.Clock.RealTime < target);
    }

    /// <summary>Moves the mouse over the window to a position; what lies under it shows the hover from the next frame.</summary>
    public void MoveMouse(Vector2 position)
    {
        Runtime.Input.MousePosition = position;
        Runtime.Input.MouseHovers = true;
    }

    /// <summary>Presses the primary mouse button at a position; the press is seen in the next stepped frame.</summary>
    public void PressMouse(Vector2 position)
    {
        MoveMouse(position);
        Runtime.Input.SetMouseButton(held: true);
    }

    public void ReleaseMouse() => Runtime.Input.SetMouseButton(held: false);

    /// <summary>Presses, steps a frame, releases, steps a frame: a click as the game sees it.</summary>
    public void Click(Vector2 position)
    {
        PressMouse(position);
        Step();
        ReleaseMouse();
        Step();
    }

    public void Touch(TouchPhase phase, Vector2 position, int fingerId = 0)
    {
        var others = Runtime.Input.Touches.Where(t => t.FingerId != fingerId);
        var list = others.Append(new Touch(fingerId, phase, position)).OrderBy(t => t.FingerId).ToList();
        Runtime.Input.SetTouches(list);
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => Runtime.Input.PressKey(key, modifiers);

    /// <summary>Files dropped onto the window; the game sees them in the next stepped frame.</summary>
    public void DropFiles(params string[] paths) => Runtime.Input.DropFiles(paths);

    DateTime IHostServices.LocalTime => LocalTimeAtStart.AddSeconds(Runtime.Clock.RealTime);

    bool IHostServices.OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return OpenUrlSucceeds;
    }

    bool IHostServices.CaptureScreen(string path, int sizeMultiplier, Action<bool>? finished)
    {
        CaptureRequests.Add((path, sizeMultiplier));
        unfinishedCaptures.Add((path, finished));
        return true;
    }

    string? IHostServices.GetClipboardText() => ClipboardText;

    void IHostServices.SetClipboardText(string text) => ClipboardText = text;

    /// <summary>Where a window would have drawn the frame: its captures are over.</summary>
    private void FinishCaptures()
    {
        var finished = unfinishedCaptures.ToArray();
        unfinishedCaptures.Clear();
        foreach (var (path, report) in finished)
        {
            if (CaptureSucceeds && CapturedPng is { } picture)
            {
                File.WriteAllBytes(path, picture);
            }

            if (report is not null)
            {
                CaptureReport.Deliver(report, CaptureSucceeds, Runtime.Log);
            }
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsDataPath && Directory.Exists(DataPath))
        {
            Directory.Delete(DataPath, recursive: true);
        }
    }
}
