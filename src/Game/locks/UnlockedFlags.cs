using Vesk.Engine;

/// <summary>
/// Whether an item is unlocked for good: the preferences integer under its item key (the icon's name, recolour
/// suffix included) is 1. Only 1 is ever written, and nothing clears it.
/// </summary>
public static class UnlockedFlags
{
    private const int Unlocked = 1;

    public static bool IsUnlocked(PreferencesStore preferences, string itemKey) => preferences.GetInt(itemKey) == Unlocked;

    public static void Unlock(PreferencesStore preferences, string itemKey) => preferences.SetInt(itemKey, Unlocked);
}
