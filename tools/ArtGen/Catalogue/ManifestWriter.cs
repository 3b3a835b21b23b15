/*
 * Turns the drawn catalogue into one JSON document, returned as UTF-8 bytes for the caller to
 * store. Write builds a single FramingPlan from all the groups and uses it for both the opening
 * camera and the framing of each group. For each catalogue list it calls Group on the groups that
 * belong to it, and Group calls Item for each of its items.
 */
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Resources/catalogue.json: lists, groups (object name, icon, framing), items (template, slots, colourings,
/// pieces), the default outfit and the locked icon names; what the scene generator and the content checks read.
/// </summary>
internal static class ManifestWriter
{
    /// <summary>
    /// A JsonNode can have only one parent, so audio must come in unattached; it becomes a child of
    /// the object built here.
    /// </summary>
    public static byte[] Write(IReadOnlyList<RenderedGroup> groups, IReadOnlyList<string> defaultIcons, IReadOnlyList<string> locked, JsonObject audio)
    {
        var plan = new FramingPlan(groups);
        var lists = new JsonArray();
        foreach (var list in CatalogueDefinition.Lists)
        {
            // Groups appear in the order of the groups argument, not of list.Groups, and a group
            // in no list is left out. Group runs afresh for each list, so a group in two lists
            // gets separate nodes.
            lists.Add(new JsonObject
            {
                ["object"] = list.Name,
                ["icon"] = list.Icon,
                ["groups"] = new JsonArray([.. groups.Where(g => list.Groups.Contains(g.Definition)).Select(g => (JsonNode)Group(g, plan))]),
            });
        }

        var (camera, cameraSize) = plan.PortraitCamera(plan.StartGroup);
        return JsonText.ToUtf8(new JsonObject
        {
            ["camera"] = new JsonObject
            {
                ["position"] = JsonText.Numbers(camera.X, camera.Y, CatalogueDefinition.CameraZ),
                ["orthographicSize"] = JsonText.Number(cameraSize),
            },
            ["lists"] = lists,
            ["iconsOfItemsEquippedByDefault"] = Strings(defaultIcons),
            ["slotsThatCantBeEmpty"] = Strings(CatalogueDefinition.SlotsThatCantBeEmpty.Select(s => s.ToString())),
            ["listRewardedItemsName"] = Strings(locked),
            ["audio"] = audio,
        });
    }

    /// <summary>
    /// IconPath reads the group's first item, so a group without items throws here.
    /// </summary>
    private static JsonObject Group(RenderedGroup group, FramingPlan plan)
    {
        var (position, size) = plan.PortraitCamera(group.Definition);
        return new JsonObject
        {
            ["object"] = group.ObjectName,
            ["baseName"] = group.Definition.BaseName,
            ["icon"] = group.IconPath,
            ["framing"] = new JsonObject
            {
                ["position"] = JsonText.Numbers(position.X, position.Y),
                ["orthographicSize"] = JsonText.Number(size),
            },
            ["items"] = new JsonArray([.. group.Items.Select(i => (JsonNode)Item(group.Definition.BaseName, i))]),
        };
    }

    /// <summary>
    /// Item "hat_3" of group "hat" gets the template "ItemsPrefabs/hat/hat_3", while sprites are
    /// bare names without a folder.
    /// </summary>
    private static JsonObject Item(string groupBaseName, RenderedItem item) => new()
    {
        ["baseName"] = item.BaseName,
        ["template"] = $"ItemsPrefabs/{groupBaseName}/{item.BaseName}",
        ["slots"] = Strings(item.Slots.Select(s => s.ToString())),
        ["variants"] = Strings(item.Variants),
        ["sprites"] = Strings(item.Pieces.Select(p => p.SpriteName)),
    };

    private static JsonArray Strings(IEnumerable<string> values) => [.. values.Select(v => (JsonNode)v)];
}
