using System.Numerics;
using System.Text.Json.Nodes;

namespace Vesk.ArtGen.Scenes;

/// <summary>
/// A scene or template file being written: objects in the order added (parents first), ids handed out in
/// one number space for objects and components, as the scene reader expects.
/// </summary>
internal sealed class SceneDocument
{
    private readonly List<SceneObjectEntry> objects = [];
    private int nextId = 1;

    public SceneObjectEntry Add(string name, Vector3 position = default, SceneObjectEntry? parent = null, bool active = true)
    {
        var entry = new SceneObjectEntry(this, nextId++, name, position, parent, active);
        objects.Add(entry);
        return entry;
    }

    internal int NextId() => nextId++;

    /// <summary>The first object added with this name.</summary>
    public SceneObjectEntry Named(string name) => objects.First(o => o.Name == name);

    public IEnumerable<SceneObjectEntry> AllNamed(string name) => objects.Where(o => o.Name == name);

    public byte[] ToUtf8() => Json.JsonText.ToUtf8(new JsonObject { ["objects"] = new JsonArray([.. objects.Select(o => (JsonNode)o.ToJson())]) });
}
