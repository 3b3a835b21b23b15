using System.Globalization;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Saves a picture of the scene into the gallery (<see cref="Gallery"/>) and reports through <see cref="ScreenshotExport"/>
/// on the main thread. Before the picture is taken the scene's <see cref="messageReceiver"/> hears
/// <see cref="beforeCaptureMessage"/>; once the file is in place it hears <see cref="savedMessage"/> with its path. The
/// picture frames the <see cref="PictureSubject"/> and carries the game's <see cref="PictureNotes"/>, both taken at
/// the press; it is painted, encoded and written off the main thread, and reported saved only once it reads back
/// whole under its name. A folder that takes no files is a failure, reported without a picture.
/// </summary>
public sealed class ScreenshotManager : Component
{
    /// <summary>The picture is this many times the window's size, painted from the sprites' own pixels.</summary>
    public int sizeMultiplier = 1;

    /// <summary>Leaves the backdrop out: what the sprites don't cover stays transparent.</summary>
    public bool transparent;

    /// <summary>Room around the subject on each side, as a share of its size.</summary>
    public const float DefaultMargin = 0.06f;

    public float margin = DefaultMargin;

    /// <summary>File names are this, the local time ("yyyyMMdd_HHmmss") and, when that is taken, a counter.</summary>
    public string fileNamePrefix = "Screenshot_";

    public SceneObject? messageReceiver;

    /// <summary>The name of a method (no parameter, or one text) of the receiver's components; empty sends nothing.</summary>
    public string beforeCaptureMessage = "";

    public string savedMessage = "";

    private readonly HashSet<string> requestedFiles = new(StringComparer.Ordinal);

    /// <summary>The saves under way; done once each has queued its report for the main thread.</summary>
    public Task Saving { get; private set; } = Task.CompletedTask;

    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(10);

    /// <summary>Takes the picture now and saves it in the background; the result comes through <see cref="ScreenshotExport"/>.</summary>
    public void CaptureAndSaveToGallery()
    {
        var folder = Gallery.Of(Runtime).Folder;
        var multiplier = Math.Clamp(sizeMultiplier, 1, 4);
        var app = Runtime.Application;
        var name = fileNamePrefix + app.LocalTime.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture) + ".png";
        var path = FreeFileName.For(Path.Combine(folder, name), requestedFiles.Contains);
        // The manager may be gone with its scene by the time the save is reported.
        var runtime = Runtime;
        var dispatcher = MainThreadDispatcher.Of(runtime);
        if (WritableFolder.Problem(folder) is { } problem)
        {
            runtime.Log.Error($"The gallery folder {folder} can't be written: {problem}");
            var refused = new CapturedPicture(path, app.ScreenWidth * multiplier, app.ScreenHeight * multiplier);
            dispatcher.Enqueue(() => ScreenshotExport.Of(runtime).ReportFailure(refused));
            return;
        }

        var notes = PictureNotes.Of(runtime).Collect();
        Send(beforeCaptureMessage, "");
        var scene = ScenePicture.Take(runtime, multiplier, transparent, margin);
        var picture = new CapturedPicture(path, scene.Width, scene.Height);
        requestedFiles.Add(path);
        var save = Task.Run(() =>
        {
            var failure = Save(scene, path, notes);
            dispatcher.Enqueue(() => Finish(runtime, picture, failure));
        });
        Saving = Task.WhenAll(Saving, save);
    }

    /// <summary>A game that ends while a picture is written lets it finish: no scratch file is left behind in the gallery.</summary>
    protected override void OnDestroyed()
    {
        if (!Saving.Wait(SavePatience))
        {
            Runtime.Log.Warning("A picture was still being saved as the game ended");
        }
    }

    private static string? Save(PictureScene scene, string path, List<(string Keyword, string Text)> notes)
    {
        try
        {
            return CheckedPictureFile.Write(path, ScenePicture.Encode(scene, notes), notes);
        }
        catch (Exception e)
        {
            // Off the main thread nothing else would hear of it: a texture released under the painter, say.
            return e.Message;
        }
    }

    private void Finish(Runtime runtime, CapturedPicture picture, string? problem)
    {
        var export = ScreenshotExport.Of(runtime);
        if (problem is not null)
        {
            runtime.Log.Error($"The picture {picture.Path} could not be saved in the gallery: {problem}");
            export.ReportFailure(picture);
            return;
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
