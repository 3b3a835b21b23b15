using System.Numerics;
using static Vesk.Desktop.Tests.PictureCompare;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The star effects in the real window: the picker in the Scene list shows each effect around the character, the
/// row of stars lights up one star after another, and T starts it over.
/// </summary>
public sealed class EffectsWindowTests : IDisposable
{
    private static readonly List<Vector2> World = Band(120, 620);

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-effects-window-").FullName;

    [Fact]
    public void Each_effect_of_the_picker_shows_around_her_and_T_starts_the_row_of_stars_over()
    {
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        // At half speed the last star stays out for 3.5 s after T, long enough to be caught on a busy machine.
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "60", "--time-scale", "0.5", "--trace-clicks"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        Press(display, window, mirror, mirror.TabFor("backdrop"));
        var bare = Capture(display, window, "bare.png");

        Press(display, window, mirror, mirror.Button("Effect_1"));
        mirror.Wait(2.5f);
        var stars = Enumerable.Range(1, 7).Select(i => mirror.OnScreen("Star_" + i)).ToList();
        display.CaptureUntil(window, Path.Combine(folder, "stars-lit.png"), shot => stars.All(s => Distance(bare.At(s), shot.At(s)) > 60),
            $"the row of seven stars lit at {string.Join(", ", stars)}");

        // The last star lights 1.75 s of game time after the row starts over: soon after T it is out, later lit again.
        var last = stars[^1];
        display.Run("xdotool", "key", "--window", window, "t");
        game.WaitForLine("Key T pressed");
        // Against the bare scene, not the lit capture: that may have caught the last star as it faded in.
        display.CaptureUntil(window, Path.Combine(folder, "stars-restarted.png"), s => Distance(bare.At(last), s.At(last)) < 30, $"the last star, at {last}, out after T");
        display.CaptureUntil(window, Path.Combine(folder, "stars-relit.png"), s => Distance(bare.At(last), s.At(last)) > 60, $"the last star, at {last}, lit again");

        // The lights grow in over a moment; a busy machine draws them late.
        Press(display, window, mirror, mirror.Button("Effect_2"));
        var rays = display.CaptureUntil(window, Path.Combine(folder, "rays.png"), s => Share(bare, s, World) < 0.7, "the light rays and sparkles over much of the world");
        Press(display, window, mirror, mirror.Button("Effect_3"));
        display.CaptureUntil(window, Path.Combine(folder, "ring.png"), s => Share(bare, s, World) < 0.8 && Share(rays, s, World) < 0.8,
            "the ring of stars and its glow over much of the world, unlike the rays");

        Press(display, window, mirror, mirror.Button("Effect_0"));
        display.CaptureUntil(window, Path.Combine(folder, "none.png"), s => Share(bare, s, World) > 0.98, "the bare scene again with no effect");
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Screenshot Capture(XvfbDisplay display, string window, string name) => display.Capture(window, Path.Combine(folder, name));

    /// <summary>Presses the window and the mirror at the same place; waits out the camera glide in both.</summary>
    private static void Press(XvfbDisplay display, string window, WardrobeMirror mirror, Vector2 at)
    {
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X), Px(at.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "1");
        mirror.Click(at);
    }
}
