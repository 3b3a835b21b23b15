namespace Vesk.Desktop.Tests;

/// <summary>
/// A twinkling sprite between still ones in the real window: the still sprites under it and over it, drawn from cached
/// pictures, look as they do when nothing moves and the whole world is drawn as one.
/// </summary>
public sealed class CachedLayersWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-layers-").FullName;

    [Fact]
    public void Still_sprites_around_a_twinkle_look_the_same_as_with_nothing_moving()
    {
        // The same scene with a star that keeps its size and opacity: nothing moves, the world is drawn as one picture.
        var scene = File.ReadAllText(WindowTests.Fixture("Scenes/layers.json"));
        var still = Path.Combine(folder, "Scenes", "layers-still.json");
        Directory.CreateDirectory(Path.GetDirectoryName(still)!);
        File.WriteAllText(still, scene.Replace("\"minScale\": 0.5, \"maxScale\": 1.1, \"minAlpha\": 0.3", "\"minScale\": 1, \"maxScale\": 1, \"minAlpha\": 1", StringComparison.Ordinal));
        CopyFolder(WindowTests.Fixture("Resources"), Path.Combine(folder, "Resources"));

        var twinkling = Capture(WindowTests.Fixture("Scenes/layers.json"), "twinkling");
        var calm = Capture(still, "still");

        // Under and Over and where they overlap, well away from the star at 414,768.
        var worst = 0;
        for (var y = 240; y < 500; y += 2)
        {
            for (var x = 60; x < 330; x += 2)
            {
                var (a, b) = (twinkling.At(x, y), calm.At(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
            }
        }

        Assert.True(worst <= 3, $"the still sprites differ by up to {worst} in a channel while the star twinkles");
        Assert.NotEqual(twinkling.At(270, 100), twinkling.At(222, 336));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private Screenshot Capture(string scene, string name)
    {
        using var display = new XvfbDisplay();
        var shot = Path.Combine(folder, name + ".png");
        using var game = new GameProcess(display, "--scene", scene, "--data-dir", Path.Combine(folder, name), "--quit-after", "2", "--capture", shot);
        Assert.Equal(0, game.WaitForExit());
        return Screenshot.Load(shot);
    }
}
