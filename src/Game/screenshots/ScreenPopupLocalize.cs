using Vesk.Engine;
using Vesk.Packages;

/// <summary>
/// Shows the screenshot status popup with a localized message when a gallery export succeeds or fails. It listens to
/// the exports only while it is active, and sits on an object that stays active while the popup is hidden.
/// </summary>
public sealed class ScreenPopupLocalize : Component
{
    private const string SuccessTerm = Vesk.Terms.ScreenSuccessed;
    private const string FailureTerm = Vesk.Terms.ScreenFailed;

    [Resolved]
    private SingleInstance<ScreenPopupLocalize> single = null!;

    [Resolved]
    private ScreenshotExport export = null!;

    public SceneObject? popupScreenshot;

    private LocalizedString msgLoc;

    /// <summary>This game's popup component, once it had its first frame.</summary>
    public static ScreenPopupLocalize? instance(Runtime runtime) => runtime.Services.Get<SingleInstance<ScreenPopupLocalize>>().Current;

    protected override void OnFirstFrame() => single.Current = this;

    protected override void OnBecameActive()
    {
        export.ExportSucceeded -= ExportSuccessCallback;
        export.ExportSucceeded += ExportSuccessCallback;
        export.ExportFailed -= ExportFailureCallback;
        export.ExportFailed += ExportFailureCallback;
    }

    protected override void OnBecameInactive()
    {
        export.ExportSucceeded -= ExportSuccessCallback;
        export.ExportFailed -= ExportFailureCallback;
    }

    public void ExportSuccessCallback(CapturedPicture resolution)
    {
        msgLoc = SuccessTerm;
        ShowScreenshotStatusPopup(msgLoc.ToText(Runtime) + "'" + Runtime.Application.ProductName + "'");
    }

    public void ExportFailureCallback(CapturedPicture resolution)
    {
        msgLoc = FailureTerm;
        ShowScreenshotStatusPopup(msgLoc.ToText(Runtime));
    }

    /// <summary>For a scene that binds it to a refused permission: the banner comes back with the failure message.</summary>
    public void ExportFailurePermissionCallback()
    {
        msgLoc = FailureTerm;
        MediatonControl.ShowBanner(Runtime);
        ShowScreenshotStatusPopup(msgLoc.ToText(Runtime));
    }

    public void CloseScreenshotStatusPopup()
    {
        popupScreenshot?.SetActive(false);
        MediatonControl.ShowInterstitial(Runtime);
    }

    /// <summary>Shows the popup with the message on its first active text label.</summary>
    public void ShowScreenshotStatusPopup(string msg)
    {
        if (popupScreenshot is null)
        {
            Runtime.Log.Error($"{nameof(ScreenPopupLocalize)} on object {Owner.Name} has no {nameof(popupScreenshot)}: '{msg}' is not shown");
            return;
        }

        popupScreenshot.SetActive(true);
        if (popupScreenshot.GetComponentInChildren<Text>() is { } label)
        {
            label.text = msg;
        }
        else
        {
            Runtime.Log.Error($"{nameof(ScreenPopupLocalize)} on object {Owner.Name}: its {nameof(popupScreenshot)} {popupScreenshot.Name} has no active text label for '{msg}'");
        }
    }
}
