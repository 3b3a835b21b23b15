using Vesk.Engine;

namespace Vesk.Audio;

/// <summary>
/// The music and sound-effects switches, read once from the preferences store ("music", "sound"; absent means
/// on). Changing the music switch stores it and notifies the subscribers in the order they subscribed, before
/// the setter returns. The switches belong to the attached runtime: another one starts them afresh.
/// </summary>
public static class Settings
{
    private const string MusicKey = "music";
    private const string SoundKey = "sound";

    private static Runtime? owner;
    private static bool areSettingsLoaded;
    private static bool isMusicOn;
    private static bool isSoundOn;

    /// <summary>Raised after the music switch changed; subscribers take themselves off when they are destroyed.</summary>
    public static event Action? onMusicSettingChanged;

    public static bool IsMusicOn
    {
        get
        {
            Load();
            return isMusicOn;
        }

        set
        {
            // Compared with what is in memory, loaded or not: every caller reads the switch before it sets it.
            FollowAttachedRuntime();
            if (isMusicOn == value)
            {
                return;
            }

            isMusicOn = value;
            owner!.Preferences.SetInt(MusicKey, value ? 1 : 0);
            onMusicSettingChanged?.Invoke();
        }
    }

    public static bool IsSoundOn
    {
        get
        {
            Load();
            return isSoundOn;
        }
    }

    /// <summary>Reads both switches, the first time only.</summary>
    public static void Load()
    {
        FollowAttachedRuntime();
        if (areSettingsLoaded)
        {
            return;
        }

        isMusicOn = owner!.Preferences.GetInt(MusicKey, 1) != 0;
        isSoundOn = owner.Preferences.GetInt(SoundKey, 1) != 0;
        areSettingsLoaded = true;
    }

    private static void FollowAttachedRuntime()
    {
        var attached = GameServices.Runtime;
        if (owner == attached)
        {
            return;
        }

        owner = attached;
        areSettingsLoaded = false;
        isMusicOn = false;
        isSoundOn = false;
    }
}
