/*
 * Holds one scene object and its components and turns them into the JSON node that
 * SceneDocument.ToUtf8 collects. Children join the document's flat list, not this object, and
 * point back by parent id.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Scenes;

/// <summary>One object of a <see cref="SceneDocument"/> with its components.</summary>
internal sealed class SceneObjectEntry(SceneDocument document, int id, string name, Vector3 position, SceneObjectEntry? parent, bool active)
{
    private readonly List<ComponentEntry> components = [];

    public int Id { get; } = id;

    public string Name { get; } = name;

    public SceneObjectEntry Child(string childName, Vector3 localPosition = default, bool childActive = true) =>
        document.Add(childName, localPosition, this, childActive);

    /// <summary>Adds a component; its id can be referred to by other components' fields.</summary>
    public ComponentEntry With(ComponentEntry component)
    {
        // The id goes on a copy, so fields that refer to this component must take Id from the
        // returned entry, not from the argument.
        components.Add(component with { Id = document.NextId() });
        return components[^1];
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject { ["id"] = Id, ["name"] = Name };
        // Parent, active and position are written only when they differ from no parent, true and
        // zero.
        if (parent is not null)
        {
            json["parent"] = parent.Id;
        }

        if (!active)
        {
            json["active"] = false;
        }

        if (position != Vector3.Zero)
        {
            json["position"] = JsonText.Numbers(position.X, position.Y, position.Z);
        }

        json["components"] = new JsonArray([.. components.Select(c => (JsonNode)c.ToJson())]);
        return json;
    }
}
