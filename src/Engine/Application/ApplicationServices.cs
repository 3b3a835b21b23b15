using System.Drawing;

namespace Vesk.Engine;

/// <summary>Facts about the running application and the few things it can ask of its host.</summary>
public sealed class ApplicationServices(IHostServices host)
{
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Desktop;

    public string ProductName { get; init; } = "Vesk Dress Up";

    /// <summary>Folder for preferences, the log and captures; it survives restarts.</summary>
    public string PersistentDataPath { get; init; } = Path.GetTempPath();

    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    /// <summary>The part of the screen not covered by notches or system bars, in pixels.</summary>
    public RectangleF SafeArea { get; set; } = new(0, 0, 540, 960);

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Asks the host to open a web address; false when it could not.</summary>
    public bool OpenUrl(string url) => host.OpenUrl(url);

    /// <summary>The local date and time, from the host.</summary>
    public DateTime LocalTime => host.LocalTime;

    /// <summary>
    /// Asks for the next drawn frame as a PNG file; false when it can't be queued. <paramref name="finished"/> hears
    /// whether the file was written, on the main thread before the next frame.
    /// </summary>
    public bool CaptureScreen(string path, int sizeMultiplier = 1, Action<bool>? finished = null) =>
        host.CaptureScreen(path, sizeMultiplier, finished);

    /// <summary>The text on the system clipboard; none when it holds no text.</summary>
    public string? GetClipboardText() => host.GetClipboardText();

    public void SetClipboardText(string text) => host.SetClipboardText(text);
}
