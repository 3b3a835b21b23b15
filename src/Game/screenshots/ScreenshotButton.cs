using Vesk;
using Vesk.Engine;
using Vesk.Packages;

/// <summary>
/// The gallery button: with the permission to write to the phone's storage it has the capture manager capture and
/// export; without it, it only asks for the permission, and the player presses again once it is granted.
/// </summary>
[RequiredCompanions(typeof(Button))]
public sealed class ScreenshotButton : Component
{
    private const string sUserPermission = "userGaleryPermission";

    [Resolved]
    private Permissions permissions = null!;

    private Button? m_Button;
    private ScreenshotManager? m_ScreenshotManager;

    /// <summary>A stored answer to the gallery question, −1 when there is none; the click doesn't use it.</summary>
    public int userPermission
    {
        get => Runtime.Preferences.GetInt(sUserPermission, -1);
        set => Runtime.Preferences.SetInt(sUserPermission, value);
    }

    protected override void OnFirstFrame()
    {
        m_ScreenshotManager = Scene!.FindFirst<ScreenshotManager>();
        if (m_ScreenshotManager is null)
        {
            Runtime.Log.Warning($"{nameof(ScreenshotButton)} on object {Owner.Name}: the scene has no active {nameof(ScreenshotManager)}; the button does nothing");
        }

        m_Button = GetComponent<Button>();
        if (m_Button is null)
        {
            Runtime.Log.Error($"{nameof(ScreenshotButton)} on object {Owner.Name} has no Button beside it: it can't be pressed");
            return;
        }

        m_Button.onClick.Add(OnClickCallback);
    }

    public void OnClickCallback()
    {
        if (m_ScreenshotManager is null)
        {
            return;
        }
        if (permissions.IsGranted(Permissions.WriteExternalStorage))
        {
            PictureChoices.ApplyTo(m_ScreenshotManager, Runtime.Preferences);
            m_ScreenshotManager.CaptureAndSaveToGallery();
        }
        else
        {
            permissions.Request(Permissions.WriteExternalStorage);
        }
    }
}
