using System.Text.Json.Nodes;
using Vesk.Engine;

namespace Vesk.Game.Tests.Content;

/// <summary>A throw-away copy of the repository's content folder, to damage one way per test and play on.</summary>
internal sealed class ContentCopy : IDisposable
{
    private HeadlessHost? host;

    public ContentCopy()
    {
        Root = Directory.CreateTempSubdirectory("vesk-damaged-").FullName;
        foreach (var file in Directory.EnumerateFiles(RepositoryContent.Root, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(RepositoryContent.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; }

    public HeadlessHost Host => host ?? throw new InvalidOperationException("the game has not started");

    /// <summary>A file below Resources/, by its path there with extension.</summary>
    public string Resource(string path) => Path.Combine(Root, "Resources", path);

    /// <summary>Changes the fields of one component of the main scene: the first of its type on the named object.</summary>
    public void EditMainScene(string objectName, string componentType, Action<JsonObject> edit)
    {
        var file = Path.Combine(Root, GameContent.MainScene + ".json");
        var scene = JsonNode.Parse(File.ReadAllText(file))!;
        var component = scene["objects"]!.AsArray()
            .Single(o => (string?)o!["name"] == objectName)!["components"]!.AsArray()
            .First(c => (string?)c!["type"] == componentType)!;
        edit(component["fields"]!.AsObject());
        File.WriteAllText(file, scene.ToJsonString());
    }

    /// <summary>Starts the game on the main scene, which must load, and runs its first frames.</summary>
    public HeadlessHost Start()
    {
        host = GameHost.Start(Root, GameContent.MainScene);
        host.Step(2);
        return host;
    }

    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
