using Vesk.Engine;
using Vesk.Packages;

/// <summary>
/// How the player likes gallery pictures, kept in the preferences: "pictureScale" 1 or 2 (times the window's
/// size), "pictureBackdrop" 1 with the backdrop or 0 transparent. Anything else reads as the default, 1 and 1.
/// </summary>
internal static class PictureChoices
{
    public const string ScaleKey = "pictureScale";
    public const string BackdropKey = "pictureBackdrop";

    public static void ApplyTo(ScreenshotManager manager, PreferencesStore preferences)
    {
        manager.sizeMultiplier = preferences.GetInt(ScaleKey, 1) == 2 ? 2 : 1;
        manager.transparent = preferences.GetInt(BackdropKey, 1) == 0;
    }
}
