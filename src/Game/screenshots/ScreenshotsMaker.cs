using System.Globalization;
using Vesk.Audio;
using Vesk.Engine;
using Vesk.Packages;

namespace Vesk;

/// <summary>
/// The P key writes a screenshot into the data folder, named after the screen's size and the local time to the
/// second; a second picture within the same second gets "_2" (and so on) rather than replacing the first. The one
/// kept instance lives across scene loads; a copy in a later scene removes itself.
/// </summary>
public sealed class ScreenshotsMaker : Component
{
    public int superSize = 1;
    public AudioClip? audioMakeScreenshot;

    private readonly HashSet<string> requestedFiles = new(StringComparer.Ordinal);

    /// <summary>The kept instance of this game.</summary>
    [Resolved]
    private SingleInstance<ScreenshotsMaker> instance = null!;

    protected override void OnWake()
    {
        if (instance.Current is { IsDestroyRequested: false } kept && kept != this)
        {
            Scene!.Destroy(Owner);
            return;
        }

        instance.Current = this;
        Owner.KeepAcrossLoads = true;
    }

    protected override void OnFrame()
    {
        if (IsDestroyRequested || !Runtime.Input.WasKeyPressed(Key.P))
        {
            return;
        }

        var app = Runtime.Application;
        var name = string.Format(CultureInfo.InvariantCulture, "{0}/{1}_{2}_{3}.png",
            app.PersistentDataPath, app.ScreenWidth, app.ScreenHeight, app.LocalTime.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
        var path = FreeFileName.For(name, requestedFiles.Contains);
        requestedFiles.Add(path);
        var log = Runtime.Log;
        if (!app.CaptureScreen(path, superSize, written => ReportWritten(log, path, written)))
        {
            ReportWritten(log, path, written: false);
            return;
        }

        if (audioMakeScreenshot is not null && Scene!.FindFirst<AudioSource>() is { } source)
        {
            Sound.Play(source, audioMakeScreenshot, 1.0f);
        }
    }

    private static void ReportWritten(Log log, string path, bool written)
    {
        if (written)
        {
            log.Info("Screenshot saved to " + path);
        }
        else
        {
            log.Error("Screenshot could not be saved to " + path);
        }
    }
}
