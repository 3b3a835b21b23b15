using Vesk.Engine;

namespace Vesk.Game.Tests.Screenshots;

/// <summary>
/// The P key's capture into the data folder: named after the screen and the local time to the second, never
/// replacing an earlier picture, logged as saved only once written, with the shutter when sound is on.
/// </summary>
public sealed class ScreenshotsMakerTests
{
    [Fact]
    public void P_twice_within_a_second_keeps_both_pictures_the_first_under_its_plain_name()
    {
        using var game = new ScreenshotGame();
        var stamp = game.Host.Runtime.Application.LocalTime.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var first = $"{game.Host.DataPath}/540_960_{stamp}.png";
        var second = $"{game.Host.DataPath}/540_960_{stamp}_2.png";

        game.PressKey(Key.P);
        game.Host.Advance(0.3f);
        game.PressKey(Key.P);
        game.Host.Step();

        Assert.Equal([(first, 1), (second, 1)], game.Host.CaptureRequests);
        Assert.Equal(["Screenshot saved to " + first, "Screenshot saved to " + second], game.Info.Where(l => l.StartsWith("Screenshot saved to ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_capture_that_is_not_written_is_an_error_and_not_reported_saved()
    {
        using var game = new ScreenshotGame();
        game.Host.CaptureSucceeds = false;

        game.PressKey(Key.P);
        game.Host.Step();

        var path = Assert.Single(game.Host.CaptureRequests).Path;
        Assert.Equal(["Screenshot could not be saved to " + path], game.Host.Errors);
        Assert.DoesNotContain(game.Info, l => l.StartsWith("Screenshot saved to ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_shutter_sounds_only_with_sound_on(int soundSwitch, int shutters)
    {
        using var game = new ScreenshotGame(beforeLoad: host => host.Runtime.Preferences.SetInt("sound", soundSwitch));
        game.Host.Runtime.Audio.ClearCommands();

        game.PressKey(Key.P);

        Assert.Equal(shutters, game.Host.Runtime.Audio.Commands.Count(c => c.Kind == AudioCommandKind.PlayOneShot && c.Clip?.Name == "shutter"));
    }

    [Fact]
    public void The_copy_in_a_reloaded_scene_removes_itself_and_the_first_keeps_capturing()
    {
        using var game = new ScreenshotGame();
        var first = game.Host.Scene.FindFirst<ScreenshotsMaker>()!;

        Assert.True(game.Host.LoadScene(GameContent.MainScene));
        game.Host.Step();
        game.PressKey(Key.P);

        Assert.Equal([first], game.Host.Scene.FindAll<ScreenshotsMaker>(includeInactive: true));
        Assert.Single(game.Host.CaptureRequests);
        // The reloaded scene's AdMob start-up refuses to start the SDK twice; nothing else may complain.
        Assert.DoesNotContain(game.Host.Errors, e => !e.Contains("init Admob error", StringComparison.Ordinal));
    }
}
