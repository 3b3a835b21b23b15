/*
 * Checks that Sound.Play adds a one-shot on a source without replacing its clip, and does nothing
 * when sound is stored as off. StartWithSound prepares the scene and the preference; the audio
 * commands recorded by the host show what was played and how loud.
 */
using Vesk.Audio;
using Vesk.Engine;

namespace Vesk.Game.Tests.Audio;

/// <summary>Sound effects play as one-shots beside the music, and only while the sound switch is on.</summary>
public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The volume of 0.5 is the factor that each expected one-shot volume is built on.
    /// </summary>
    private const string SourceScene = """
        { "objects": [ { "id": 1, "name": "Speaker", "components": [
            { "type": "AudioSource", "fields": { "clip": "Music/three", "volume": 0.5 } } ] } ] }
        """;

    private readonly FixtureContent content = new();

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(1, 0.4f)]
    [InlineData(5, 2f)]
    public void With_sound_on_the_clip_plays_once_at_the_scaled_volume_beside_the_source_clip(int? sound, float volumeScale)
    {
        var (host, source) = StartWithSound(sound);
        source.Play();
        var effect = AudioClip.Silent("click", 0.1f);

        Sound.Play(source, effect, volumeScale);

        // The last command, because source.Play() above has already recorded one.
        var command = host.Runtime.Audio.Commands[^1];
        // Source volume times scale: 0.5 with 0.4 gives 0.2, and 0.5 with 2 gives 1.
        Assert.Equal((AudioCommandKind.PlayOneShot, effect, 0.5f * volumeScale), (command.Kind, command.Clip, command.Volume));
        Assert.Equal("three", source.PlayingClip?.Name);
    }

    [Fact]
    public void With_sound_stored_off_nothing_plays_and_the_source_is_not_touched()
    {
        var (host, source) = StartWithSound(0);

        Sound.Play(source, AudioClip.Silent("click", 0.1f));

        Assert.Empty(host.Runtime.Audio.Commands);
        Assert.Equal(("three", false), (source.clip?.Name, source.isPlaying));
    }

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Stores the preference after the scene has loaded. That is early enough because the switches
    /// are read on first use, here in Sound.Play; null leaves the key absent, which means on.
    /// </summary>
    private (HeadlessHost Host, AudioSource Source) StartWithSound(int? sound)
    {
        var host = content.Start(SourceScene);
        if (sound is { } stored)
        {
            host.Runtime.Preferences.SetInt("sound", stored);
        }

        return (host, host.Scene.FindFirst<AudioSource>()!);
    }
}
