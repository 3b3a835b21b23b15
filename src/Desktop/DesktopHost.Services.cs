using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

internal sealed partial class DesktopHost : IHostServices
{
    bool IHostServices.OpenUrl(string url) => UrlOpener.Open(url, log);

    /// <summary>Queues the capture for the end of the next drawn frame; false when its folder can't be made.</summary>
    bool IHostServices.CaptureScreen(string path, int sizeMultiplier)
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

        pendingCaptures.Add((Path.GetFullPath(path), Math.Max(1, sizeMultiplier)));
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
            foreach (var (path, multiplier) in pendingCaptures)
            {
                var copy = Raylib.ImageCopy(image);
                if (multiplier > 1)
                {
                    Raylib.ImageResize(ref copy, copy.Width * multiplier, copy.Height * multiplier);
                }

                var written = Raylib.ExportImage(copy, path);
                Raylib.UnloadImage(copy);
                if (written)
                {
                    log.Info($"Screen captured to {path}");
                }
                else
                {
                    log.Error($"Screen capture to {path} could not be written");
                }
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
            pendingCaptures.Clear();
        }
    }
}
