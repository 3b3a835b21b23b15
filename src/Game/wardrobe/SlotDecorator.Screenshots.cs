using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    private const string SaveTimeoutRoutine = "ScreenshotSaveTimeout";
    private const float ScreenshotSaveTimeoutSec = 4f;

    /// <summary>
    /// Hides the controls and the banner for a gallery capture, from this frame's drawing on. They come back with
    /// the status popup when the picture is saved, or after 4 seconds of game time when no save is reported.
    /// </summary>
    public void MakeScreenshotToGallery() => StartRoutine(HideControlsForScreenshot());

    public void CloseScreenshotStatusPopup()
    {
        popupScreenshot?.SetActive(false);
        MediatonControl.ShowInterstitial(Runtime);
        MediatonControl.ShowBanner(Runtime);
    }

    private IEnumerator<Wait> HideControlsForScreenshot()
    {
        MediatonControl.HideBanner(Runtime);
        canvas.SetActive(false);
        Runtime.Preferences.SetInt("screenshotNumber", screenshotCount);
        StartRoutine(ScreenshotSaveTimeout(), SaveTimeoutRoutine);
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> ScreenshotSaveTimeout()
    {
        yield return Wait.Seconds(ScreenshotSaveTimeoutSec);
        ShowControlsWithScreenshotPopup();
    }

    /// <summary>Reached by name: the scene has the capture manager send it once the picture is written.</summary>
    internal void OnScreenshotSaved(string path)
    {
        StopRoutine(SaveTimeoutRoutine);
        ShowControlsWithScreenshotPopup();
    }

    private void ShowControlsWithScreenshotPopup()
    {
        canvas.SetActive(true);
        MediatonControl.ShowBanner(Runtime);
        popupScreenshot?.SetActive(true);
    }
}
