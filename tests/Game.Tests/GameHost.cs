using Vesk.Engine;

namespace Vesk.Game.Tests;

/// <summary>Headless hosts with the game's components (and this assembly's fixtures) known to scene files.</summary>
internal static class GameHost
{
    public static string Fixtures => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    public static HeadlessHost WithFixtureScene(string scene)
    {
        var host = new HeadlessHost(Fixtures, componentAssemblies: [typeof(CheckedBehaviour).Assembly, typeof(GameHost).Assembly]);
        GameServices.Attach(host.Runtime);
        Assert.True(host.LoadScene("Scenes/" + scene), string.Join("\n", host.Errors));
        return host;
    }

    public static List<string> ErrorsAbout(this HeadlessHost host, string objectName) =>
        [.. host.Errors.Where(e => e.Contains(" on object " + objectName, StringComparison.Ordinal))];
}
