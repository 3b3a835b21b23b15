/*
 * Plays an AudioSource in a HeadlessHost with no sound device, so playback is judged by the clock
 * that host.Advance moves and by what host.Runtime.Audio records. xUnit builds the class anew for
 * each test, so every test starts with a fresh host and a stopped source holding a half-second
 * silent clip. Dispose then ends the host.
 */
namespace Vesk.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.GetTempPath());
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = host.Scene.CreateObject("Speaker").AddComponent<AudioSource>();
        source.clip = AudioClip.Silent("beep", 0.5f);
    }

    [Fact]
    public void A_clip_plays_for_its_length_on_the_clock_with_no_device()
    {
        source.Play();
        host.Advance(0.25f);

        Assert.True(source.isPlaying);
        Assert.Equal(0.25f, source.time, 2);
        // 0.25 + 0.3 = 0.55 s passes the clip's 0.5 s, so playback has ended and the time is back
        // at 0.
        host.Advance(0.3f);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void A_looping_clip_wraps_its_time_and_stops_when_its_object_is_hidden()
    {
        source.loop = true;
        source.Play();
        // 1.2 s is two whole passes of 0.5 s and 0.2 s into the third.
        host.Advance(1.2f);

        Assert.True(source.isPlaying);
        Assert.Equal(0.2f, source.time, 2);
        source.Owner.SetActive(false);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_stop_and_one_shots_are_queued_for_the_host_in_order()
    {
        var click = AudioClip.Silent("click", 0.1f);
        source.volume = 0.5f;

        source.Play();
        source.PlayOneShot(click, 0.4f);
        source.Stop();

        // A one-shot is queued at the source's volume times its own, 0.5 × 0.4 = 0.2, while Stop
        // carries no clip and volume 0.
        Assert.Equal(
            [(AudioCommandKind.Play, "beep", 0.5f), (AudioCommandKind.PlayOneShot, "click", 0.2f), (AudioCommandKind.Stop, null, 0f)],
            host.Runtime.Audio.Commands.Select(c => (c.Kind, c.Clip?.Name, c.Volume)));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Listeners_are_counted_while_active()
    {
        var listener = host.Scene.CreateObject("Ears").AddComponent<AudioListener>();
        Assert.Equal(1, host.Runtime.Audio.ListenerCount);

        listener.Enabled = false;
        Assert.Equal(0, host.Runtime.Audio.ListenerCount);
    }

    public void Dispose() => host.Dispose();
}
