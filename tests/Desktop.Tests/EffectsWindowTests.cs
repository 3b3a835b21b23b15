using System.Globalization;
using System.Numerics;
using static Vesk.Desktop.Tests.PictureCompare;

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
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "60"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        Press(display, window, mirror, mirror.TabFor("backdrop"));
        var bare = Capture(display, window, "bare.png");

        Press(display, window, mirror, mirror.Button("Effect_1"));
        mirror.Wait(2.5f);
        var stars = Enumerable.Range(1, 7).Select(i => mirror.OnScreen("Star_" + i)).ToList();
        var lit = display.CaptureUntil(window, Path.Combine(folder, "stars-lit.png"), shot => stars.All(s => Distance(bare.At(s), shot.At(s)) > 60),
            $"the row of seven stars lit at {string.Join(", ", stars)}");

        // The last star lights 1.75 s after the row starts over: soon after T it is out, a little later lit again.
        var last = stars[^1];
        display.Run("xdotool", "key", "--window", window, "t");
        var restarted = Eventually(display, window, "stars-restarted.png", s => Distance(lit.At(last), s.At(last)) > 60, seconds: 1.5);
        Assert.True(restarted is not null, $"the last star, at {last}, stayed lit after T");
        Assert.True(Eventually(display, window, "stars-relit.png", s => Distance(restarted.At(last), s.At(last)) > 60, seconds: 6) is not null,
            $"the last star, at {last}, did not light again");

        // The lights grow in over a moment; a busy machine draws them late.
        Press(display, window, mirror, mirror.Button("Effect_2"));
        var rays = Eventually(display, window, "rays.png", s => Share(bare, s, World) < 0.7, seconds: 4);
        Assert.True(rays is not null, "the light rays and sparkles change little of the world");
        Press(display, window, mirror, mirror.Button("Effect_3"));
        Assert.True(Eventually(display, window, "ring.png", s => Share(bare, s, World) < 0.8 && Share(rays, s, World) < 0.8, seconds: 4) is not null,
            "the ring of stars and its glow change little of the world, or look like the rays");

        Press(display, window, mirror, mirror.Button("Effect_0"));
        Assert.True(Eventually(display, window, "none.png", s => Share(bare, s, World) > 0.98, seconds: 4) is not null, "no effect is not the bare scene");
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Screenshot Capture(XvfbDisplay display, string window, string name) => display.Capture(window, Path.Combine(folder, name));

    /// <summary>Captures the window again and again until a capture shows what is wanted, for a while at most.</summary>
    private Screenshot? Eventually(XvfbDisplay display, string window, string name, Func<Screenshot, bool> wanted, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        do
        {
            var capture = Capture(display, window, name);
            if (wanted(capture))
            {
                return capture;
            }
        }
        while (DateTime.UtcNow < deadline);
        return null;
    }

    /// <summary>Presses the window and the mirror at the same place; waits out the camera glide in both.</summary>
    private static void Press(XvfbDisplay display, string window, WardrobeMirror mirror, Vector2 at)
    {
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X), Px(at.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "1");
        mirror.Click(at);
    }

    private static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
