using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;
using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the components the generated scenes and templates use.</summary>
internal static class Components
{
    public static ComponentEntry SpriteRenderer(string sprite, int sortingOrder, bool enabled = true) =>
        new("SpriteRenderer", new JsonObject { ["sprite"] = sprite, ["sortingOrder"] = sortingOrder }, enabled);

    public static ComponentEntry BoxCollider2D(Vector2 size) =>
        new("BoxCollider2D", new JsonObject { ["size"] = JsonText.Numbers(size.X, size.Y), ["offset"] = JsonText.Numbers(0, 0) });

    public static ComponentEntry PolygonCollider2D(IEnumerable<Vector2> points) =>
        new("PolygonCollider2D", new JsonObject { ["points"] = new JsonArray([.. points.Select(p => (JsonNode)JsonText.Numbers(p.X, p.Y))]) });

    public static ComponentEntry Camera(float orthographicSize, bool enabled = true) =>
        new("Camera", new JsonObject { ["orthographicSize"] = JsonText.Number(orthographicSize) }, enabled);

    public static ComponentEntry Item(IEnumerable<Slot> neededSlots) =>
        new("Item", new JsonObject { ["neededSlots"] = new JsonArray([.. neededSlots.Select(s => (JsonNode)s.ToString())]) });

    public static ComponentEntry ItemGroup(string icon) =>
        new("ItemGroup", new JsonObject { ["icon"] = icon });

    public static ComponentEntry ItemGroupList(string icon, IEnumerable<ComponentEntry> groups) =>
        new("ItemGroupList", new JsonObject { ["icon"] = icon, ["groups"] = new JsonArray([.. groups.Select(g => (JsonNode)g.Id)]) });
}
