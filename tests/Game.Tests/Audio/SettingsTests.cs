/*
 * Checks how the switches travel between memory, the preferences store and the subscribers. The
 * constructor subscribes two handlers but reads no switch, because the first read loads the values
 * from the store and later changes there go unseen. Tests must therefore store their values before
 * that read. A setter compares with the value in memory, and only a difference is written and
 * announced.
 */
using Vesk.Audio;
using Vesk.Engine;

namespace Vesk.Game.Tests.Audio;

/// <summary>The music and sound switches on a fresh runtime each: read once from the store, written and announced on change.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost(GameHost.Fixtures).AddGameServices();
    private readonly List<string> notified = [];
    /// <summary>
    /// Kept in fields so that Dispose can unsubscribe the very delegates that were added.
    /// </summary>
    private readonly Action first;
    private readonly Action second;
    private readonly Settings settings;

    public SettingsTests()
    {
        settings = Settings.Of(host.Runtime);
        // The handler reads the switch when it is called, so the list shows that the new value is
        // already in place at the time of the notification.
        first = () => notified.Add("first:" + settings.IsMusicOn);
        second = () => notified.Add("second:" + settings.IsMusicOn);
        settings.onMusicSettingChanged += first;
        settings.onMusicSettingChanged += second;
    }

    private PreferencesStore Preferences => host.Runtime.Preferences;

    /// <summary>
    /// Only a stored 0 means off: 7 and -3 both read as on, and so does an absent key.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData(0, null, false, true)]
    [InlineData(7, 0, true, false)]
    [InlineData(1, -3, true, true)]
    public void Switches_are_read_from_the_store_with_on_for_absent_keys(int? music, int? sound, bool musicOn, bool soundOn)
    {
        Store("music", music);
        Store("sound", sound);

        Assert.Equal((musicOn, soundOn), (settings.IsMusicOn, settings.IsSoundOn));
    }

    [Fact]
    public void The_switches_are_read_once_so_later_changes_to_the_store_are_not_seen()
    {
        // This one read loads both switches. Sound has not been asked for yet, but the 0 stored
        // for it below is no longer seen.
        Assert.True(settings.IsMusicOn);
        Preferences.SetInt("music", 0);
        Preferences.SetInt("sound", 0);

        Assert.Equal((true, true), (settings.IsMusicOn, settings.IsSoundOn));
    }

    [Fact]
    public void Turning_music_off_and_on_stores_0_then_1_and_notifies_in_subscription_order_each_time()
    {
        // Loads the store first. Without this read the switch would still hold its initial off,
        // and turning it off would change nothing.
        _ = settings.IsMusicOn;

        settings.IsMusicOn = false;
        var stored = Preferences.GetInt("music", -1);
        settings.IsMusicOn = true;

        Assert.Equal(0, stored);
        Assert.Equal(1, Preferences.GetInt("music", -1));
        Assert.Equal(["first:False", "second:False", "first:True", "second:True"], notified);
    }

    [Fact]
    public void Setting_the_value_it_already_has_writes_nothing_and_notifies_nobody()
    {
        _ = settings.IsMusicOn;

        settings.IsMusicOn = true;

        // The default of on is not written back either, so the key stays absent.
        Assert.False(Preferences.HasKey("music"));
        Assert.Empty(notified);
    }

    /// <summary>
    /// Before any read the switch in memory is off. Setting on is then a change, written and
    /// announced even when the absent key would have read as on. Setting off is no change: a stored
    /// 1 stays, and the later read returns on.
    /// </summary>
    [Theory]
    [InlineData(true, null, 1, true)]
    [InlineData(true, 0, 1, true)]
    [InlineData(false, 1, 1, true)]
    [InlineData(false, 0, 0, false)]
    public void Setting_before_any_read_compares_with_off_and_a_later_read_loads_the_store(bool set, int? music, int storedAfter, bool readAfter)
    {
        Store("music", music);

        settings.IsMusicOn = set;

        Assert.Equal(set ? ["first:True", "second:True"] : [], notified);
        Assert.Equal(storedAfter, Preferences.GetInt("music", 1));
        Assert.Equal(readAfter, settings.IsMusicOn);
    }

    [Fact]
    public void Another_game_has_its_own_switches_and_subscribers()
    {
        // Loads this game's switches before the other game changes its own, so shared state would
        // show up in the assertions below.
        _ = settings.IsMusicOn;
        using var other = new HeadlessHost(GameHost.Fixtures).AddGameServices();
        other.Runtime.Preferences.SetInt("music", 0);
        var otherSettings = Settings.Of(other.Runtime);

        Assert.False(otherSettings.IsMusicOn);
        otherSettings.IsMusicOn = true;

        Assert.True(settings.IsMusicOn);
        Assert.Empty(notified);
        Assert.False(Preferences.HasKey("music"));
    }

    public void Dispose()
    {
        settings.onMusicSettingChanged -= first;
        settings.onMusicSettingChanged -= second;
        host.Dispose();
    }

    /// <summary>
    /// Null leaves the key absent, which is a different case from storing 0.
    /// </summary>
    private void Store(string key, int? value)
    {
        if (value is { } v)
        {
            Preferences.SetInt(key, v);
        }
    }
}
