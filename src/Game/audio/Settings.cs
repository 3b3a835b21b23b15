using Vesk.Engine;

namespace Vesk.Audio;

/// <summary>
/// The music, sound-effects and speech switches of one game, read once from the preferences store ("music", "sound", "speech";
/// absent means on). Changing the music switch stores it and notifies the subscribers in the order they
/// subscribed, before the setter returns. Reached as <c>Settings.Of(Runtime)</c>: another game has its own.
/// </summary>
public sealed class Settings
{
    private const string MusicKey = "music";
    private const string SoundKey = "sound";
    private const string SpeechKey = "speech";

    private readonly PreferencesStore preferences;
    private bool areSettingsLoaded;
    private bool isMusicOn;
    private bool isSoundOn;
    private bool isSpeechOn;

    private Settings(PreferencesStore preferences)
    {
        this.preferences = preferences;
    }

    public static Settings Of(Runtime runtime) => runtime.Services.Get<Settings>();

    /// <summary>Raised after the music switch changed; subscribers take themselves off when they are destroyed.</summary>
    public event Action? onMusicSettingChanged;

    public bool IsMusicOn
    {
        get
        {
            Load();
            return isMusicOn;
        }

        set
        {
            // Compared with what is in memory, loaded or not: every caller reads the switch before it sets it.
            if (isMusicOn == value)
            {
                return;
            }

            isMusicOn = value;
            preferences.SetInt(MusicKey, value ? 1 : 0);
            onMusicSettingChanged?.Invoke();
        }
    }

    public bool IsSoundOn
    {
        get
        {
            Load();
            return isSoundOn;
        }
    }

    /// <summary>Whether the focused control's name is read aloud ("speech"; absent means on).</summary>
    public bool IsSpeechOn
    {
        get
        {
            Load();
            return isSpeechOn;
        }

        set
        {
            Load();
            isSpeechOn = value;
            preferences.SetInt(SpeechKey, value ? 1 : 0);
        }
    }

    /// <summary>Reads the switches, the first time only.</summary>
    public void Load()
    {
        if (areSettingsLoaded)
        {
            return;
        }

        isMusicOn = preferences.GetInt(MusicKey, 1) != 0;
        isSoundOn = preferences.GetInt(SoundKey, 1) != 0;
        isSpeechOn = preferences.GetInt(SpeechKey, 1) != 0;
        areSettingsLoaded = true;
    }
}
