using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

internal sealed unsafe partial class DesktopHost : IHostServices
{
    DateTime IHostServices.LocalTime => DateTime.Now;

    bool IHostServices.OpenUrl(string url) => UrlOpener.Open(url, log);

    string? IHostServices.GetClipboardText() => SDL3.SDL_GetClipboardText() is { Length: > 0 } text ? text : null;

    void IHostServices.SetClipboardText(string text)
    {
        if (!SDL3.SDL_SetClipboardText(text))
        {
            log.Warning($"The clipboard could not take the text: {SDL3.SDL_GetError()}");
        }
    }

    /// <summary>The speech program is looked for on the PATH at the first text read aloud, not while the window opens.</summary>
    void IHostServices.Speak(string text) => (speech ??= new SpeechDispatcher(log)).Speak(text);

    /// <summary>Queues the capture for the end of the next drawn frame; false when its folder can't be made.</summary>
    bool IHostServices.CaptureScreen(string path, int sizeMultiplier, Action<bool>? finished)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Screen capture to {path} is impossible: {e.Message}");
            return false;
        }

        pendingCaptures.Add(new PendingCapture(Path.GetFullPath(path), Math.Max(1, sizeMultiplier), finished));
        return true;
    }

    /// <summary>Reads the finished frame back before it is shown and writes each capture asked for.</summary>
    private void WritePendingCaptures()
    {
        if (pendingCaptures.Count == 0)
        {
            return;
        }

        using var frame = ScreenCapture.Read(window!.Renderer);
        foreach (var capture in pendingCaptures)
        {
            var written = frame?.Write(capture.Path, capture.SizeMultiplier) == true;
            if (written)
            {
                log.Info($"Screen captured to {capture.Path}");
            }
            else
            {
                log.Error($"Screen capture to {capture.Path} could not be written");
            }

            if (capture.Finished is { } finished)
            {
                finishedCaptures.Add((finished, written));
            }
        }

        pendingCaptures.Clear();
    }

    /// <summary>Tells the askers how their captures went, once the frame is on the screen.</summary>
    private void ReportFinishedCaptures()
    {
        foreach (var (finished, written) in finishedCaptures)
        {
            CaptureReport.Deliver(finished, written, log);
        }

        finishedCaptures.Clear();
    }

    private sealed record PendingCapture(string Path, int SizeMultiplier, Action<bool>? Finished);
}
