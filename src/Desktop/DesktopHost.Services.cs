using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

internal sealed partial class DesktopHost : IHostServices
{
    DateTime IHostServices.LocalTime => DateTime.Now;

    bool IHostServices.OpenUrl(string url) => UrlOpener.Open(url, log);

    string? IHostServices.GetClipboardText() => Raylib.GetClipboardText_() is { Length: > 0 } text ? text : null;

    void IHostServices.SetClipboardText(string text) => Raylib.SetClipboardText(text);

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

    /// <summary>Reads the finished frame from the back buffer before it is shown (TakeScreenshot would write into the working folder).</summary>
    private void WritePendingCaptures()
    {
        if (pendingCaptures.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            foreach (var capture in pendingCaptures)
            {
                var written = Write(image, capture);
                if (capture.Finished is { } finished)
                {
                    finishedCaptures.Add((finished, written));
                }
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
            pendingCaptures.Clear();
        }
    }

    private bool Write(Raylib_cs.Image frame, PendingCapture capture)
    {
        var copy = Raylib.ImageCopy(frame);
        if (capture.SizeMultiplier > 1)
        {
            Raylib.ImageResize(ref copy, copy.Width * capture.SizeMultiplier, copy.Height * capture.SizeMultiplier);
        }

        var written = Raylib.ExportImage(copy, capture.Path);
        Raylib.UnloadImage(copy);
        if (written)
        {
            log.Info($"Screen captured to {capture.Path}");
        }
        else
        {
            log.Error($"Screen capture to {capture.Path} could not be written");
        }

        return written;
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
