using System.Text.Json.Nodes;

namespace Vesk.ArtGen.Scenes;

/// <summary>A component as written to a scene file: type name, id, enabled flag and field values.</summary>
internal sealed record ComponentEntry(string Type, JsonObject Fields, bool Enabled = true)
{
    public int Id { get; init; }

    public JsonObject ToJson()
    {
        var json = new JsonObject { ["type"] = Type, ["id"] = Id };
        if (!Enabled)
        {
            json["enabled"] = false;
        }

        json["fields"] = Fields.DeepClone();
        return json;
    }
}
