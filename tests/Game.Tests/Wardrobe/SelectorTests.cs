/*
 * Starts a headless game on a small inline scene and checks what the selector components leave in
 * the render settings or in the music player. The backdrop tests start from an empty scene, add
 * the sprite renderer and selector from code, and step once before they read the result. The music
 * tests instead write the player and the selector into the scene's JSON, so both are there when
 * the scene starts. Hosts come from the shared FixtureContent field, which is disposed with the
 * test class.
 */
using System.Drawing;
using System.Numerics;
using Vesk.Audio;
using Vesk.Engine;
using Vesk.Game.Tests.Audio;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests.Wardrobe;

/// <summary>The backdrop built from a sprite, and the scene's tracks handed to the music player.</summary>
public sealed class SelectorTests : IDisposable
{
    private const string EmptyScene = """{ "objects": [] }""";

    private readonly FixtureContent content = new();

    /// <summary>
    /// WholeWidth takes all 1024 columns of the texture and the other two take the right half.
    /// FromWiderUnreadable also makes the texture unreadable, and then the whole texture is
    /// expected instead of a cut copy.
    /// </summary>
    public enum Cut
    {
        WholeWidth,
        FromWiderReadable,
        FromWiderUnreadable,
    }

    [Theory]
    [InlineData(Cut.WholeWidth, 1024, 0, 256)]
    [InlineData(Cut.FromWiderReadable, 512, 256, 256)]
    [InlineData(Cut.FromWiderUnreadable, 512, 256, 256)]
    public void The_sprite_becomes_the_skybox_front_face(Cut cut, float width, float x, float height)
    {
        var host = content.Start(EmptyScene);
        var texture = new Texture(1024, 512, Gradient(1024, 512), readable: cut != Cut.FromWiderUnreadable);
        // The rectangle is 256 high and starts at y 128 in a texture 512 high, so the height is
        // cut in all three cases. WholeWidth still expects the texture itself, so a smaller height
        // alone must not lead to a copy.
        var sprite = new Sprite(texture, new RectangleF(x, 128, width, height), new Vector2(0.5f, 0.5f));

        AddBackdrop(host, sprite);
        host.Step();

        var front = host.Runtime.RenderSettings.Backdrop!;
        if (cut == Cut.FromWiderReadable)
        {
            Assert.Equal((512, 256), (front.Width, front.Height));
            // The sprite's rectangle, 512 x 256 from (256, 128), must arrive at (0, 0) of the new
            // texture byte for byte.
            Assert.Equal(texture.GetPixels(256, 128, 512, 256), front.GetPixels(0, 0, 512, 256));
            // Both numbers equal 512 * 256, the pixel count of the cut. The other branch relies on
            // the underscore to show that no such line was logged.
            Assert.Contains("131072_131072", host.LogLines.Messages(LogLevel.Info));
        }
        else
        {
            Assert.Same(texture, front);
            Assert.DoesNotContain(host.LogLines.Messages(LogLevel.Info), line => line.Contains('_', StringComparison.Ordinal));
        }

        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Without_a_sprite_the_skybox_keeps_its_front_face()
    {
        var host = content.Start(EmptyScene);
        var authored = new Texture(2, 2);
        // The face is set before the selector exists, so a selector that cleared or replaced it
        // for a null sprite would fail the check below.
        host.Runtime.RenderSettings.Skybox.SetTexture(RenderSettings.FrontTexture, authored);

        AddBackdrop(host, sprite: null);
        host.Step();

        Assert.Same(authored, host.Runtime.RenderSettings.Backdrop);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_scene_tracks_replace_the_player_list_and_play_at_once_only_with_music_on(int storedMusic, bool playing)
    {
        var host = content.Start(PlayerAndSelector("""["Music/three"]"""), music: storedMusic);
        var (player, source) = Player(host);
        // The clip is read before the setting changes, so it shows what the stored value alone
        // caused: "three" for 1 and nothing for 0.
        var atWake = source.PlayingClip;

        Settings.Of(host.Runtime).IsMusicOn = true;

        Assert.Equal(["three"], player.Tracks.Select(t => t.Name));
        Assert.Equal(playing ? "three" : null, atWake?.Name);
        Assert.Equal("three", source.PlayingClip?.Name);
    }

    [Fact]
    public void Without_scene_tracks_the_player_keeps_its_list_and_its_music()
    {
        var host = content.Start(PlayerAndSelector("[]"));
        var (player, source) = Player(host);

        Assert.Equal(["one"], player.Tracks.Select(t => t.Name));
        // The routine count is checked with the clip, because a second routine in the scene could
        // go unnoticed while "one" still plays.
        Assert.Equal(("one", 1), (source.PlayingClip?.Name, host.Scene.Routines.Count));
    }

    public void Dispose() => content.Dispose();

    /// <summary>A player that plays its own list at wake ("Music/one"), then the selector.</summary>
    private static string PlayerAndSelector(string musicTracks)
    {
        var player = RandomAudiotrackPlayerTests.Scene("""["Music/one"]""");
        // Replace returns its input unchanged when nothing matches, so these brackets must be
        // spelled just as in the player's scene or no selector is added. The selector goes in
        // after the player, in that order.
        return player.Replace("""] } ] }""", $$"""
            ] },
            { "id": 2, "name": "Selector", "components": [ { "type": "MusicSelector", "fields": { "musicTracks": {{musicTracks}} } } ] } ] }
            """, StringComparison.Ordinal);
    }

    private static (RandomAudiotrackPlayer Player, AudioSource Source) Player(HeadlessHost host)
    {
        var player = host.Scene.FindFirst<RandomAudiotrackPlayer>()!;
        return (player, player.GetComponent<AudioSource>()!);
    }

    private static void AddBackdrop(HeadlessHost host, Sprite? sprite)
    {
        var backdrop = host.Scene.CreateObject("Backdrop");
        // The sprite is assigned before the selector is added, so the selector can find it however
        // early it looks.
        backdrop.AddComponent<SpriteRenderer>().sprite = sprite;
        backdrop.AddComponent<SkyboxSelector>();
    }

    /// <summary>Every pixel differs from its neighbours, so a copy from the wrong place shows.</summary>
    private static byte[] Gradient(int width, int height)
    {
        // Red and green wrap at 256, so columns 0 and 256 share a red value. The index modulo 7
        // tells them apart: in the first row it is 0 for column 0 and 4 for column 256.
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            (rgba[i * 4], rgba[(i * 4) + 1], rgba[(i * 4) + 2], rgba[(i * 4) + 3]) = ((byte)(i % width), (byte)(i / width), (byte)(i % 7), 255);
        }

        return rgba;
    }
}
