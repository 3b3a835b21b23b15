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
        using var mirror = new WardrobeMirror(540, 960);
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "60");
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        Press(display, window, mirror, mirror.TabFor("backdrop"));
        var bare = Capture(display, window, "bare.png");

        Press(display, window, mirror, mirror.Button("Effect_1"));
        mirror.Wait(2.5f);
        Thread.Sleep(1500);
        var stars = Enumerable.Range(1, 7).Select(i => mirror.OnScreen("Star_" + i)).ToList();
        var lit = Capture(display, window, "stars-lit.png");
        display.Run("xdotool", "key", "--window", window, "t");
        var restarted = Capture(display, window, "stars-restarted.png");
        Thread.Sleep(2500);
        var relit = Capture(display, window, "stars-relit.png");

        Assert.All(stars, s => Assert.True(Distance(bare.At(s), lit.At(s)) > 60, $"no star drawn at {s}"));
        var lastStars = stars.TakeLast(3).ToList();
        Assert.All(lastStars, s => Assert.True(Distance(lit.At(s), restarted.At(s)) > 60, $"the star at {s} stayed lit after T"));
        Assert.All(lastStars, s => Assert.True(Distance(restarted.At(s), relit.At(s)) > 60, $"the star at {s} did not light again"));

        Press(display, window, mirror, mirror.Button("Effect_2"));
        var rays = Capture(display, window, "rays.png");
        Press(display, window, mirror, mirror.Button("Effect_3"));
        var ring = Capture(display, window, "ring.png");
        Assert.True(Share(bare, rays, World) < 0.7, "the light rays and sparkles change little of the world");
        Assert.True(Share(bare, ring, World) < 0.8, "the ring of stars and its glow change little of the world");
        Assert.True(Share(rays, ring, World) < 0.8, "two effects look alike");

        Press(display, window, mirror, mirror.Button("Effect_0"));
        Assert.True(Share(bare, Capture(display, window, "none.png"), World) > 0.98, "no effect is not the bare scene");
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

    private static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
