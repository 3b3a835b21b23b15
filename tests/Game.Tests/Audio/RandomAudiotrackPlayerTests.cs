/*
 * Runs the music player in a scene loaded from temporary content and advances the clock by hand.
 * Start fills the shared host, player and source fields, so each test calls it first. The tests
 * watch the recorded Play commands, the state of the audio source and the number of scene
 * routines; one routine is pending while music plays, for the switch to the next track, and none
 * while the player is silent.
 */
using Vesk.Audio;
using Vesk.Engine;

namespace Vesk.Game.Tests.Audio;

/// <summary>The music player's silent and playing states, with tracks of 1, 2 and 3 seconds and a driven clock.</summary>
public sealed class RandomAudiotrackPlayerTests : IDisposable
{
    private readonly FixtureContent content = new();
    private HeadlessHost host = null!;
    private RandomAudiotrackPlayer player = null!;
    private AudioSource source = null!;

    /// <summary>
    /// In this raw string doubled braces insert a value and single ones are JSON. The bool is
    /// spelled out because C# would print it as True, which JSON does not accept.
    /// </summary>
    public static string Scene(string tracks = """["Music/one", "Music/two", "Music/three"]""", bool playOnAwake = true) => $$"""
        { "objects": [ { "id": 1, "name": "Music", "components": [
            { "type": "AudioListener" }, { "type": "AudioSource" },
            { "type": "RandomAudiotrackPlayer", "fields": { "tracks": {{tracks}}, "playOnAwake": {{(playOnAwake ? "true" : "false")}} } } ] } ] }
        """;

    [Fact]
    public void With_music_on_it_plays_random_tracks_one_after_another()
    {
        Start(Scene());

        host.Advance(12f);

        var started = host.Runtime.Audio.Commands.Where(c => c.Kind == AudioCommandKind.Play).Select(c => c.Clip!.Name).ToList();
        // Bounds for 12 s: with only 3 s tracks the starts fall at 0, 3, 6, 9 and 12, which makes
        // 5; with only 1 s tracks there are 13.
        Assert.InRange(started.Count, 5, 13);
        Assert.All(started, name => Assert.Contains(name, new[] { "one", "two", "three" }));
        Assert.True(started.Distinct().Count() > 1, string.Join(", ", started));
        Assert.Equal((true, 1), (source.isPlaying, host.Scene.Routines.Count));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void One_track_starts_again_each_time_its_length_has_passed_in_real_time()
    {
        Start(Scene("""["Music/two"]"""));
        // Stops scaled game time. The track must still restart, which shows that the wait runs on
        // real time.
        host.Runtime.Clock.TimeScale = 0f;

        host.Advance((2f * 3) + 0.1f);

        // Starts at 0, 2, 4 and 6 s; the extra 0.1 s carries the clock safely past the last one.
        Assert.Equal(4, PlayCommands());
        Assert.Equal("two", source.PlayingClip?.Name);
    }

    [Fact]
    public void An_empty_list_plays_nothing_and_follows_the_switch_without_errors()
    {
        Start(Scene("[]"));

        // Off and then on gives two real changes, so the player is notified both times with no
        // track to choose.
        Settings.Of(host.Runtime).IsMusicOn = false;
        Settings.Of(host.Runtime).IsMusicOn = true;
        host.Advance(1f);

        Assert.Equal((0, 0), (PlayCommands(), host.Scene.Routines.Count));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Two reasons for silence: the player may start at wake but music is stored as off, or music
    /// is on but playOnAwake is false.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Silent_at_wake_until_music_is_switched_on(bool playOnAwake, int storedMusic)
    {
        Start(Scene(playOnAwake: playOnAwake), storedMusic);
        host.Advance(1f);
        var silent = (PlayCommands(), host.Scene.Routines.Count);

        // Setting a value that is already there notifies nobody. Going off first makes the
        // following switch-on a change in both cases.
        Settings.Of(host.Runtime).IsMusicOn = false;
        Settings.Of(host.Runtime).IsMusicOn = true;

        Assert.Equal((0, 0), silent);
        Assert.Equal((true, 0f), (source.isPlaying, source.time));
        Assert.Equal(1, host.Scene.Routines.Count);
    }

    [Fact]
    public void Music_off_mid_track_silences_at_once_and_cancels_the_switch_and_on_starts_a_fresh_track()
    {
        Start(Scene());
        host.Advance(0.5f);

        Settings.Of(host.Runtime).IsMusicOn = false;
        var off = (source.isPlaying, host.Scene.Routines.Count);
        // Longer than the longest track, so a switch that had not been cancelled would have
        // started another one by now.
        host.Advance(4f);
        var playsWhileOff = PlayCommands();
        Settings.Of(host.Runtime).IsMusicOn = true;

        Assert.Equal((false, 0), off);
        Assert.Equal(1, playsWhileOff);
        // A position of 0 and a second Play command show a new start, not a resumed track.
        Assert.Equal((true, 0f, 2), (source.isPlaying, source.time, PlayCommands()));
    }

    [Fact]
    public void Replacing_the_tracks_silences_the_player_until_it_is_played_again()
    {
        Start(Scene());
        var replacement = AudioClip.Silent("replacement", 5f);

        // Assigning the list stops the current track and cancels the pending switch, but starts
        // nothing; Play has to be called.
        player.Tracks = [replacement];
        var replaced = (source.isPlaying, host.Scene.Routines.Count);
        host.Advance(4f);
        player.Play();

        Assert.Equal((false, 0), replaced);
        Assert.Equal(replacement, source.PlayingClip);
        Assert.Equal([replacement], player.Tracks);
    }

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Loads the scene, which wakes the player, and then looks up its components. A null music
    /// value leaves the key unset, which counts as on.
    /// </summary>
    private void Start(string scene, int? music = null)
    {
        host = content.Start(scene, music: music);
        player = host.Scene.FindFirst<RandomAudiotrackPlayer>()!;
        source = player.GetComponent<AudioSource>()!;
    }

    /// <summary>
    /// Counts only Play commands recorded on this host, so other audio commands do not disturb the
    /// numbers.
    /// </summary>
    private int PlayCommands() => host.Runtime.Audio.Commands.Count(c => c.Kind == AudioCommandKind.Play);
}
