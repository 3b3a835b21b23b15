using Vesk.Engine;

namespace Vesk.Game.Tests;

/// <summary>Headless hosts with the game's components (and this assembly's fixtures) known to scene files.</summary>
internal static class GameHost
{
    public static string Fixtures => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    public static HeadlessHost WithFixtureScene(string scene) => Start(Fixtures, "Scenes/" + scene);

    /// <summary>A host over a content folder, attached to the game, with the scene loaded (its components awake).</summary>
    public static HeadlessHost Start(string contentRoot, string scene, RuntimePlatform platform = RuntimePlatform.Desktop,
        int screenWidth = 540, int screenHeight = 960, Action<HeadlessHost>? beforeLoad = null, string? dataPath = null)
    {
        var host = new HeadlessHost(contentRoot, dataPath, platform: platform, screenWidth: screenWidth, screenHeight: screenHeight,
            componentAssemblies: [.. GameContent.ComponentAssemblies, typeof(GameHost).Assembly]);
        beforeLoad?.Invoke(host);
        host.AddGameServices();
        Assert.True(host.LoadScene(scene), string.Join("\n", host.Errors));
        return host;
    }

    /// <summary>The game's services; what the test did not choose is the headless default (<see cref="GameServices.AddHeadless"/>).</summary>
    public static HeadlessHost AddGameServices(this HeadlessHost host)
    {
        GameServices.AddHeadless(host.Runtime);
        return host;
    }

    /// <summary>Decodes the pixels of everything the frame draws, as a window host does when it first uploads them.</summary>
    public static void DecodeWhatIsDrawn(this HeadlessHost host)
    {
        var list = host.Runtime.BuildDrawList();
        var textures = list.World.Select(d => d.Sprite.Texture).Concat(list.Screen.Select(d => d.Texture)).Append(list.Backdrop);
        foreach (var texture in textures.OfType<Texture>().Distinct())
        {
            texture.CopyPixelsTo(new byte[texture.ByteCount]);
        }
    }

    public static List<string> ErrorsAbout(this HeadlessHost host, string objectName) =>
        [.. host.Errors.Where(e => e.Contains(" on object " + objectName, StringComparison.Ordinal))];
}
