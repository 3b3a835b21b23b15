/*
 * Turns typed arguments into component entries whose JSON keys are the engine's own member names.
 * Vectors become number arrays, slots become their names, and references to other components
 * become ids. Every call builds new JSON nodes, which matters because a node can have only one
 * parent.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;
using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the components the generated scenes and templates use.</summary>
internal static class Components
{
    /// <summary>
    /// TemplatePieces finds this type and its two fields by literal text, so renaming them in the
    /// engine also requires a change there. The enabled flag reaches the file only when it is
    /// false.
    /// </summary>
    public static ComponentEntry SpriteRenderer(string sprite, int sortingOrder, bool enabled = true) =>
        new(nameof(Vesk.Engine.SpriteRenderer), new JsonObject { [nameof(Vesk.Engine.SpriteRenderer.sprite)] = sprite, [nameof(Vesk.Engine.SpriteRenderer.sortingOrder)] = sortingOrder }, enabled);

    public static ComponentEntry BoxCollider2D(Vector2 size) =>
        new(nameof(Vesk.Engine.BoxCollider2D), new JsonObject { [nameof(Vesk.Engine.BoxCollider2D.size)] = JsonText.Numbers(size.X, size.Y), [nameof(Vesk.Engine.BoxCollider2D.offset)] = JsonText.Numbers(0, 0) });

    public static ComponentEntry PolygonCollider2D(IEnumerable<Vector2> points) =>
        new(nameof(Vesk.Engine.PolygonCollider2D), new JsonObject { [nameof(Vesk.Engine.PolygonCollider2D.points)] = new JsonArray([.. points.Select(p => (JsonNode)JsonText.Numbers(p.X, p.Y))]) });

    public static ComponentEntry Camera(float orthographicSize, bool enabled = true) =>
        new(nameof(Vesk.Engine.Camera), new JsonObject { [nameof(Vesk.Engine.Camera.orthographicSize)] = JsonText.Number(orthographicSize) }, enabled);

    /// <summary>
    /// Slots are stored by name, not number, so reordering the enum leaves written files valid but
    /// renaming a member does not.
    /// </summary>
    public static ComponentEntry Item(IEnumerable<Slot> neededSlots) =>
        new(nameof(Vesk.SlotDecorator.Item), new JsonObject { [nameof(Vesk.SlotDecorator.Item.neededSlots)] = new JsonArray([.. neededSlots.Select(s => (JsonNode)s.ToString())]) });

    public static ComponentEntry ItemGroup(string icon) =>
        new(nameof(Vesk.SlotDecorator.ItemGroup), new JsonObject { [nameof(Vesk.SlotDecorator.ItemGroup.icon)] = icon });

    /// <summary>
    /// Ids are read during this call, so pass groups that already have theirs; an entry whose Id
    /// was not set contributes 0.
    /// </summary>
    public static ComponentEntry ItemGroupList(string icon, IEnumerable<ComponentEntry> groups) =>
        new(nameof(Vesk.SlotDecorator.ItemGroupList), new JsonObject { [nameof(Vesk.SlotDecorator.ItemGroupList.icon)] = icon, [nameof(Vesk.SlotDecorator.ItemGroupList.groups)] = new JsonArray([.. groups.Select(g => (JsonNode)g.Id)]) });
}
