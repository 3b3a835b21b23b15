/*
 * Flips the game's music setting on a click and shows it as a label. The click handler only writes
 * the setting; UpdateStatus, subscribed to the setting's change event on waking, rewrites the
 * label. The subscription lasts until the button is destroyed.
 */
using Vesk.Audio;
using Vesk.Engine;

namespace Vesk;

/// <summary>Switches the music on and off; the label on its first child shows the switch, on every music button at once.</summary>
public sealed class ButtonToggleMusic : MenuButton
{
    [Resolved]
    private Settings settings = null!;

    private static readonly Action<Runtime> ToggleMusic = runtime =>
    {
        var settings = Settings.Of(runtime);
        settings.IsMusicOn = !settings.IsMusicOn;
    };

    private Text? txtStatus;

    protected override Action<Runtime> ClickHandler => ToggleMusic;

    protected override void OnAwake()
    {
        base.OnAwake();
        txtStatus = Owner.Children.Count > 0 ? Owner.Children[0].GetComponent<Text>() : null;
        if (txtStatus is null)
        {
            Runtime.Log.Error(nameof(ButtonToggleMusic) + " on object " + Owner.Name + " has no Text on its first child: the music state is not shown");
        }

        settings.onMusicSettingChanged += UpdateStatus;
        // Subscribing alone writes nothing, so the label gets its first text here.
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        if (txtStatus is not null)
        {
            txtStatus.text = settings.IsMusicOn ? "Music ON" : "Music OFF";
        }
    }

    /// <summary>
    /// Without this the settings would keep calling a destroyed button.
    /// </summary>
    protected override void OnDestroyed() => settings.onMusicSettingChanged -= UpdateStatus;
}
