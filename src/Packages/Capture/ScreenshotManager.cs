using System.Globalization;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Captures the screen into the gallery (<see cref="Gallery"/>) and reports through <see cref="ScreenshotExport"/> on
/// the main thread. Before a capture the scene's <see cref="messageReceiver"/> hears <see cref="beforeCaptureMessage"/>,
/// in time to hide what must not be in the picture; once the file is written it hears <see cref="savedMessage"/> with
/// the file's path. A folder that takes no files is a failure, reported without capturing. The game's
/// <see cref="PictureNotes"/>, taken when the capture is asked for, are written into the picture before it is reported.
/// </summary>
public sealed class ScreenshotManager : Component
{
    [Resolved]
    private ScreenshotExport export = null!;

    [Resolved]
    private PictureNotes pictureNotes = null!;

    [Resolved]
    private MainThreadDispatcher dispatcher = null!;

    [Resolved]
    private Gallery gallery = null!;

    /// <summary>The picture is this many times the screen's size.</summary>
    public int sizeMultiplier = 1;

    /// <summary>File names are this, the local time ("yyyyMMdd_HHmmss") and, when that is taken, a counter.</summary>
    public string fileNamePrefix = "Screenshot_";

    public SceneObject? messageReceiver;

    /// <summary>The name of a method (no parameter, or one text) of the receiver's components; empty sends nothing.</summary>
    public string beforeCaptureMessage = "";

    public string savedMessage = "";

    private readonly HashSet<string> requestedFiles = new(StringComparer.Ordinal);

    /// <summary>Captures the next drawn frame and exports it; the result comes through <see cref="ScreenshotExport"/>.</summary>
    public void CaptureAndSaveToGallery()
    {
        var folder = gallery.Folder;
        var multiplier = Math.Max(1, sizeMultiplier);
        var app = Runtime.Application;
        var name = fileNamePrefix + app.LocalTime.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture) + ".png";
        var picture = new CapturedPicture(FreeFileName.For(Path.Combine(folder, name), requestedFiles.Contains),
            app.ScreenWidth * multiplier, app.ScreenHeight * multiplier);
        // The manager may be gone with its scene by the time the host reports.
        var runtime = Runtime;
        if (WritableFolder.Problem(folder) is { } problem)
        {
            runtime.Log.Error($"The gallery folder {folder} can't be written: {problem}");
            dispatcher.Enqueue(() => Finish(runtime, picture, written: false, []));
            return;
        }

        var notes = pictureNotes.Collect();
        Send(beforeCaptureMessage, "");
        requestedFiles.Add(picture.Path);
        if (!app.CaptureScreen(picture.Path, multiplier, written => dispatcher.Enqueue(() => Finish(runtime, picture, written, notes))))
        {
            dispatcher.Enqueue(() => Finish(runtime, picture, written: false, []));
        }
    }

    private void Finish(Runtime runtime, CapturedPicture picture, bool written, List<(string Keyword, string Text)> notes)
    {
        if (!written)
        {
            runtime.Log.Error($"The picture could not be saved in the gallery folder {Path.GetDirectoryName(picture.Path)}");
            export.ReportFailure(picture);
            return;
        }

        if (notes.Count > 0 && PngText.Write(picture.Path, notes) is { } problem)
        {
            runtime.Log.Error($"The picture {picture.Path} is saved without its notes: {problem}");
        }

        runtime.Log.Info($"Picture saved in the gallery: {picture.Path}");
        if (!IsDestroyRequested)
        {
            Send(savedMessage, picture.Path);
        }

        export.ReportSuccess(picture);
    }

    private void Send(string message, string argument)
    {
        if (message.Length == 0 || messageReceiver is null or { IsDestroyed: true })
        {
            return;
        }

        if (!ObjectMessage.Send(messageReceiver, message, argument))
        {
            Runtime.Log.Error($"{nameof(ScreenshotManager)} on object {Owner.Name}: no component of {messageReceiver.Name} has a method {message}");
        }
    }
}
