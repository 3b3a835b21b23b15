using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// The results of gallery exports, for whoever listens in this game: raised on the main thread, once per capture,
/// in the order the captures finished.
/// </summary>
public sealed class ScreenshotExport
{
    private ScreenshotExport()
    {
    }

    public static ScreenshotExport Of(Runtime runtime) => runtime.Services.Get<ScreenshotExport>();

    public event Action<CapturedPicture>? ExportSucceeded;

    public event Action<CapturedPicture>? ExportFailed;

    internal void ReportSuccess(CapturedPicture picture) => ExportSucceeded?.Invoke(picture);

    internal void ReportFailure(CapturedPicture picture) => ExportFailed?.Invoke(picture);
}
