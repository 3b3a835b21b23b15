using Vesk.Engine;

namespace Vesk.Engine.Tests;

/// <summary>A headless host over the fixtures folder, with this assembly's components known to scene files.</summary>
internal static class TestHost
{
    public static string Fixtures => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    public static HeadlessHost Create(string? dataPath = null) =>
        new(Fixtures, dataPath, componentAssemblies: typeof(TestHost).Assembly);

    public static HeadlessHost WithScene(string scene)
    {
        var host = Create();
        Assert.True(host.LoadScene("Scenes/" + scene), string.Join("\n", host.Errors));
        return host;
    }

    public static List<string> Infos(this HeadlessHost host) => [.. host.LogLines.Messages(LogLevel.Info)];
}
