namespace Vesk.Engine;

/// <summary>What only the host can do: reach the desktop, the window and the wall clock.</summary>
public interface IHostServices
{
    /// <summary>The local date and time: the wall clock in a window, a driven one in tests.</summary>
    DateTime LocalTime { get; }

    /// <summary>Hands a web address to the desktop's opener; false when it could not be handed over.</summary>
    bool OpenUrl(string url);

    /// <summary>
    /// Writes the next drawn frame to a PNG file, scaled up by a whole factor; false when it can't even be queued.
    /// Once the frame is drawn, <paramref name="finished"/> (when given) hears on the main thread, before the next
    /// frame runs, whether the file was written.
    /// </summary>
    bool CaptureScreen(string path, int sizeMultiplier, Action<bool>? finished);

    /// <summary>The text on the system clipboard; none when it holds no text or can't be read.</summary>
    string? GetClipboardText();

    void SetClipboardText(string text);
}
