using Vesk.Engine;

namespace Vesk.Game.Tests;

/// <summary>
/// A temporary content folder with music tracks ("Music/one" 1 s, "Music/two" 2 s, "Music/three" 3 s) and the
/// scenes a test writes; hosts started from it are attached to the game. Disposing unloads their scenes, so the
/// components take themselves off the class-wide notifications.
/// </summary>
internal sealed class FixtureContent : IDisposable
{
    public static readonly (string Name, float Seconds)[] Tracks = [("one", 1f), ("two", 2f), ("three", 3f)];

    private readonly List<HeadlessHost> hosts = [];

    public FixtureContent()
    {
        Root = Directory.CreateTempSubdirectory("vesk-audio-").FullName;
        foreach (var (name, seconds) in Tracks)
        {
            TinyWav.Write(Path.Combine(Root, "Resources", "Music", name + ".wav"), seconds);
        }
    }

    public string Root { get; }

    /// <summary>Writes the scene, stores the given preferences, attaches a new host and loads the scene (its components wake).</summary>
    public HeadlessHost Start(string sceneJson, RuntimePlatform platform = RuntimePlatform.Desktop, int? music = null, int screenWidth = 540)
    {
        var scene = Path.Combine(Root, "Scenes", $"scene{hosts.Count}.json");
        Directory.CreateDirectory(Path.GetDirectoryName(scene)!);
        File.WriteAllText(scene, sceneJson);
        var host = GameHost.Start(Root, scene, platform, screenWidth, beforeLoad: h =>
        {
            if (music is { } stored)
            {
                h.Runtime.Preferences.SetInt("music", stored);
            }
        });
        hosts.Add(host);
        return host;
    }

    public void Dispose()
    {
        foreach (var host in hosts)
        {
            host.Scene.UnloadAll();
            host.Dispose();
        }

        Directory.Delete(Root, recursive: true);
    }
}
