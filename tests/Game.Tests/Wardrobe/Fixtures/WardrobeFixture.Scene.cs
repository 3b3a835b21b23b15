/*
 * Builds the fixture's scene as JSON and writes it to Scenes/wardrobe.json under Root. WriteScene
 * works out the ids of groups and lists first, then adds the camera with its SlotDecorator, the
 * canvas with panels, stubs and dialogs, and last the lists and groups. The helpers that place
 * objects go through Add, which appends to the shared objects array, while Component, Rect, Ids
 * and Floats only shape the JSON. Objects refer to one another by number, so an id written in one
 * place has to match the object or component that carries it.
 */
using System.Text.Json.Nodes;

namespace Vesk.Game.Tests;

internal sealed partial class WardrobeFixture
{
    /// <summary>
    /// The stubs take the first number that AddScrollPanel leaves free: panel 20 uses 20, 21 and
    /// 22, so its stub is 23, and panel 30 likewise leaves 33.
    /// </summary>
    public const int GroupStubId = 23;
    public const int ItemStubId = 33;
    /// <summary>
    /// Id of the SlotDecorator component, not of the camera object that holds it; the answer
    /// buttons and the history refer to the wardrobe by it.
    /// </summary>
    private const int WardrobeId = 4;

    // Framing markers by group: (x, y, orthographic size); groups missing here have none.
    private static readonly Dictionary<string, (float X, float Y, float Size)> Framings = new()
    {
        ["top"] = (0, 1, 3),
        ["hat"] = (0, 4, 2),
        ["skin"] = (0, 0, 5),
        ["pants"] = (0, 0, 4),
    };

    /// <summary>
    /// Collects the objects in the order they are added. It becomes part of the written document,
    /// and a JSON node can have only one parent, so WriteScene can run just once for a fixture.
    /// </summary>
    private readonly JsonArray objects = [];
    /// <summary>
    /// Next id for objects that have no fixed number, such as icons and lock overlays; starting at
    /// 1000 keeps it clear of the fixed ids below.
    /// </summary>
    private int nextId = 1000;

    /// <summary>
    /// Every group named in the lists must have an item in the Catalogue, because FirstIcon throws
    /// for a group without one.
    /// </summary>
    private void WriteScene(float transitionSeconds, string[][] lists, string[] defaults, string[] lockedIcons, string[] handPlacedLocks, bool rewardedVideos)
    {
        // A group may stand in several lists but gets one object, numbered by where it first
        // appears.
        var groups = lists.SelectMany(l => l).Distinct().ToList();
        // Steps of two leave the odd number after each group for its framing camera. With the
        // standard lists top is 200 and hat 202, so hat's framing is 203.
        var groupIds = groups.Select((g, i) => (g, Id: 200 + (i * 2))).ToDictionary(x => x.g, x => x.Id);
        var listIds = lists.Select((_, i) => 100 + i).ToArray();

        Add(1, "Main Camera", null, [0f, 0f, -10f],
            Component("Camera", new JsonObject { ["orthographicSize"] = 5 }),
            Component("TouchScreen", new JsonObject { ["rootUICanvas"] = 10 }),
            Component("SlotDecorator", id: WardrobeId, fields: new JsonObject
            {
                ["itemGroupsLists"] = Ids(listIds),
                ["panelItemGroups"] = 21,
                ["btnStubItemGroup"] = GroupStubId,
                ["panelItems"] = 31,
                ["btnStubItem"] = ItemStubId,
                ["scrollRectItemGroups"] = 20,
                ["scrollRectItems"] = 30,
                ["btn_item"] = "#FFFFFF",
                ["btn_item_equipped"] = "#00FF00",
                ["btn_item_group"] = "#808080",
                ["btn_item_group_selected"] = "#FFFF00",
                ["iconsOfItemsEquippedByDefault"] = new JsonArray([.. defaults.Select(d => JsonValue.Create(d))]),
                ["slotsThatCantBeEmpty"] = new JsonArray("Skin"),
                ["popupScreenshot"] = 50,
                ["canvas"] = 10,
                ["cameraTransitionDurationSec"] = transitionSeconds,
                ["popupUnequipQ"] = 40,
                ["imgItemToUnequip"] = 41,
                ["listRewardedItemsName"] = new JsonArray([.. lockedIcons.Select(i => JsonValue.Create(i))]),
            }));
        Add(10, "Canvas", null, null, Component("Canvas"), Component("GraphicRaycaster"), LockingComponent(handPlacedLocks), LoadingRewardComponent());
        Add(11, "EventSystem", null, null, Component("EventSystem"));
        AddScrollPanel(20, top: true);
        AddStubButton(GroupStubId, 21, withLock: false);
        AddScrollPanel(30, top: false);
        AddStubButton(ItemStubId, 31, withLock: true);
        // Add has already put the object into the array, but it returns that same node, so the
        // flag set here still reaches the file.
        Add(40, "UnequipQuestion", 10, null, Rect([0, 0], [1, 1], [0, 0], [0, 0]), Component("Image", new JsonObject { ["color"] = "#00000080" }))["active"] = false;
        Add(41, "ItemToUnequip", 40, null, Rect([0.5f, 0.5f], [0.5f, 0.5f], [0, 0], [200, 200]), Component("Image"));
        AddAnswer(42, "Yes", "true", 0.3f);
        AddAnswer(43, "No", "false", 0.7f);
        Add(50, "ScreenshotPopup", 10, null, Rect([0, 0], [1, 1], [0, 0], [0, 0]), Component("Image"))["active"] = false;
        AddUnlockDialog();
        AddHandPlacedLocks(handPlacedLocks);
        if (rewardedVideos)
        {
            AddRewardedVideoNetworks();
        }

        // A sign in front of the pants that belongs to no item.
        Add(60, "Sign", null, [0.5f, -2f, 0f],
            Component("SpriteRenderer", new JsonObject { ["sprite"] = "ItemsSprites/pants/pants_1_piece", ["sortingOrder"] = 100 }),
            Component("BoxCollider2D", new JsonObject { ["size"] = new JsonArray(0.5f, 0.5f) }));

        // The lists name groups that are only added further down; that works because the group ids
        // were settled at the start. The lists share one icon, that of the first group overall,
        // with top standing in when every list is empty.
        foreach (var (list, index) in lists.Select((l, i) => (l, i)))
        {
            Add(listIds[index], "list_" + index, null, null,
                Component("ItemGroupList", new JsonObject { ["icon"] = FirstIcon(groups.FirstOrDefault() ?? "top"), ["groups"] = Ids([.. list.Select(g => groupIds[g])]) }));
        }

        foreach (var group in groups)
        {
            Add(groupIds[group], "group_" + group, null, null, Component("ItemGroup", new JsonObject { ["icon"] = FirstIcon(group) }));
            // The marker is a disabled camera under its group, carrying only a position and a
            // size. For hat it stands at (0, 4, -10) with size 2; bg_extra has no entry and gets
            // no marker.
            if (Framings.TryGetValue(group, out var framing))
            {
                Add(groupIds[group] + 1, "Framing", groupIds[group], [framing.X, framing.Y, -10f],
                    Component("Camera", new JsonObject { ["orthographicSize"] = framing.Size }, enabled: false));
            }
        }

        WriteJson(Path.Combine(Root, "Scenes", "wardrobe.json"), new JsonObject { ["objects"] = objects });
    }

    private static string FirstIcon(string group) => Catalogue.First(i => i.Group == group).IconPath();

    /// <summary>
    /// Takes three ids in a row: the panel is id, its content id + 1 and the viewport between them
    /// id + 2. WriteScene relies on this when it names 21 and 31 as the panels for the buttons.
    /// </summary>
    private void AddScrollPanel(int id, bool top)
    {
        // The anchor and the pivot share this edge, so the strip spans the canvas's width and its
        // 200 units of height reach inwards from the edge.
        float y = top ? 0 : 1;
        Add(id, top ? "GroupPanel" : "ItemPanel", 10, null,
            Rect([0, y], [1, y], [0, y], [0, 200]), Component("ScrollRect", new JsonObject { ["content"] = id + 1, ["vertical"] = false }));
        Add(id + 2, "Viewport", id, null, Rect([0, 0], [1, 1], [0, 0], [0, 0]), Component("Image", new JsonObject { ["color"] = "#20202080" }));
        Add(id + 1, "Content", id + 2, null, Rect([0, 0], [0, 1], [0, 0], [0, 0]),
            Component("LayoutGroup", new JsonObject { ["mode"] = "Row", ["cellSize"] = new JsonArray(180, 180), ["spacing"] = new JsonArray(10, 0) }));
    }

    /// <summary>
    /// Both answers call the same method and differ only in the text passed as onClickValue; x sets
    /// the button's place across the question.
    /// </summary>
    private void AddAnswer(int id, string name, string value, float x) =>
        Add(id, name, 40, null, Rect([x, 0.7f], [x, 0.7f], [0.5f, 0.5f], [200, 120]), Component("Image"),
            Component("Button", new JsonObject { ["onClickTarget"] = WardrobeId, ["onClickMethod"] = "OnUnequipItemA", ["onClickValue"] = value }));

    private void AddStubButton(int id, int panel, bool withLock)
    {
        Add(id, "Stub", panel, null, Component("RectTransform"), Component("Image"), Component("Button"));
        // The icon goes in before the lock, which makes it child 0 and the overlay child 1.
        Add(nextId++, "Icon", id, null, Rect([0, 0], [1, 1], [0, 0], [0, 0]), Component("Image"));
        if (withLock)
        {
            AddLockOverlay(id);
        }
    }

    /// <summary>
    /// Leaves out the parent and position keys when they are null, and returns the stored node so
    /// that a caller can add further keys.
    /// </summary>
    private JsonObject Add(int id, string name, int? parent, float[]? position, params JsonObject[] components)
    {
        var obj = new JsonObject { ["id"] = id, ["name"] = name, ["components"] = new JsonArray(components) };
        if (parent is { } p)
        {
            obj["parent"] = p;
        }

        if (position is not null)
        {
            obj["position"] = new JsonArray([.. position.Select(v => JsonValue.Create(v))]);
        }

        objects.Add(obj);
        return obj;
    }

    private static JsonObject Rect(float[] anchorMin, float[] anchorMax, float[] pivot, float[] size) =>
        Component("RectTransform", new JsonObject
        {
            ["anchorMin"] = Floats(anchorMin),
            ["anchorMax"] = Floats(anchorMax),
            ["pivot"] = Floats(pivot),
            ["sizeDelta"] = Floats(size),
        });

    private static JsonArray Floats(float[] values) => new([.. values.Select(v => JsonValue.Create(v))]);

    private static JsonArray Ids(int[] ids) => new([.. ids.Select(i => JsonValue.Create(i))]);

    /// <summary>
    /// Writes id, fields and enabled only where they differ from the defaults; an id is needed only
    /// for a component that something else refers to.
    /// </summary>
    private static JsonObject Component(string type, JsonObject? fields = null, bool enabled = true, int? id = null)
    {
        var component = new JsonObject { ["type"] = type };
        if (id is { } value)
        {
            component["id"] = value;
        }

        if (fields is not null)
        {
            component["fields"] = fields;
        }

        if (!enabled)
        {
            component["enabled"] = false;
        }

        return component;
    }
}
