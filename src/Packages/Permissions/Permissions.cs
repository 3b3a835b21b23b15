using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Run-time permissions as a phone has them. On Android a permission is granted once the player allowed it in the
/// system dialog; the answer is kept in the game's preferences ("permission:" + the permission's name) for the next
/// runs. Every other platform grants everything.
/// </summary>
public sealed class Permissions
{
    public const string WriteExternalStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    private const string KeyPrefix = "permission:";

    private readonly Runtime runtime;
    private readonly Localization texts;
    private PermissionDialog? dialog;

    private Permissions(Runtime runtime, Localization texts)
    {
        this.runtime = runtime;
        this.texts = texts;
    }

    public static Permissions Of(Runtime runtime) => runtime.Services.Get<Permissions>();

    /// <summary>Whether the system dialog is on the screen.</summary>
    public bool IsAsking => dialog is { IsDestroyRequested: false, IsOpen: true };

    public bool IsGranted(string permission) =>
        runtime.Application.Platform != RuntimePlatform.Android || runtime.Preferences.GetInt(KeyPrefix + permission, 0) == 1;

    /// <summary>Asks the player through the system dialog, unless the permission is granted or the dialog is already asking.</summary>
    public void Request(string permission)
    {
        if (IsGranted(permission) || IsAsking)
        {
            return;
        }

        if (dialog is null || dialog.IsDestroyRequested)
        {
            dialog = PermissionDialogLayout.Build(runtime.Scene, texts.Text(PermissionTerms.Allow), texts.Text(PermissionTerms.Deny));
        }

        runtime.Log.Info($"Asking the player for {permission}");
        dialog.Ask(Question(permission), granted => Answer(permission, granted));
    }

    private void Answer(string permission, bool granted)
    {
        runtime.Preferences.SetInt(KeyPrefix + permission, granted ? 1 : 0);
        runtime.Log.Info($"The player {(granted ? "allowed" : "denied")} {permission}");
    }

    private string Question(string permission) => permission == WriteExternalStorage
        ? texts.Format(PermissionTerms.StorageQuestion, runtime.Application.ProductName)
        : texts.Format(PermissionTerms.OtherQuestion, runtime.Application.ProductName, permission);
}
