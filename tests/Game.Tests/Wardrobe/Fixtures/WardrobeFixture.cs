using System.Text.Json.Nodes;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// Writes a small catalogue and a wardrobe scene into a temporary content folder, so that tests know every count.
/// The character stands at the origin; the camera starts at (0, 0, -10) with size 5 on a 540 x 960 screen.
/// </summary>
internal sealed partial class WardrobeFixture : IDisposable
{
    public static readonly FixtureItem[] Catalogue =
    [
        .. Enumerable.Range(1, 3).Select(n => new FixtureItem("top", n, [Slot.TShirt], 20, Colourings: 4, Y: 1, Size: 2)),
        new("hat", 1, [Slot.Hat], 40, Colourings: 3, Y: 4.5f),
        new("hat", 2, [Slot.Hat], 40, Colourings: 2, Y: 4.5f),
        // Five extras in five slots, all at one spot with one sorting order: a tap finds them tied.
        .. Enumerable.Range(1, 5).Select(n => new FixtureItem("bg_extra", n, [Slot.BgExtraTopLeft + n - 1], -10, Colourings: 4, X: 2.2f, Y: -3.5f)),
        new("skin", 1, [Slot.Skin], 0, Colourings: 2, Size: 3),
        new("dress", 1, [Slot.TShirt, Slot.Pants], 21, Y: 0, Size: 3),
        new("pants", 1, [Slot.Pants], 10, Colourings: 2, Y: -2, Size: 2),
        new("hair", 1, [Slot.Hair], 25, Colourings: 2, Y: 3.5f, Size: 2),
        new("earring", 1, [Slot.EarRings], 30, X: 0.6f, Y: 3.2f, Size: 0.4f),
    ];

    public static readonly string[] DefaultIcons = ["ItemsIcons/skin/skin_1_icon", "ItemsIcons/top/top_1_icon", "ItemsIcons/pants/pants_1_icon", "ItemsIcons/hair/hair_1_icon"];

    public static readonly string[][] StandardLists =
    [
        ["top", "hat", "bg_extra", "skin", "dress", "pants", "earring", "hair"],
        ["hat", "top", "skin"],
        [],
    ];

    private WardrobeFixture(string root)
    {
        Root = root;
    }

    public string Root { get; }

    /// <summary>
    /// Writes the catalogue and a scene; the options change the scene's configured values. <paramref name="lockedIcons"/>
    /// is the wardrobe's locked list; <paramref name="handPlacedLocks"/> names lock overlays placed on the canvas by hand;
    /// <paramref name="rewardedVideos"/> adds both networks' rewarded videos with their start-up.
    /// </summary>
    public static WardrobeFixture Create(
        float transitionSeconds = 1f, string[][]? lists = null, string[]? defaults = null, string[]? lockedIcons = null, string[]? handPlacedLocks = null,
        bool rewardedVideos = false)
    {
        var fixture = new WardrobeFixture(Directory.CreateTempSubdirectory("vesk-wardrobe-").FullName);
        foreach (var item in Catalogue)
        {
            fixture.WriteItem(item);
        }

        fixture.WriteScene(transitionSeconds, lists ?? StandardLists, defaults ?? DefaultIcons, lockedIcons ?? [], handPlacedLocks ?? [], rewardedVideos);
        return fixture;
    }

    /// <summary>A host on the fixture scene after its first frame; <paramref name="dataPath"/> keeps preferences across hosts.</summary>
    public HeadlessHost StartHost(int screenWidth = 540, int screenHeight = 960, string? dataPath = null, Action<HeadlessHost>? beforeLoad = null)
    {
        var host = GameHost.Start(Root, "Scenes/wardrobe", screenWidth: screenWidth, screenHeight: screenHeight, dataPath: dataPath, beforeLoad: beforeLoad);
        host.Step();
        return host;
    }

    /// <summary>Adds an undo history for the wardrobe on an object of its own, first or last in the scene.</summary>
    public void AddHistory(bool first)
    {
        var path = Path.Combine(Root, "Scenes", "wardrobe.json");
        var scene = JsonNode.Parse(File.ReadAllText(path))!;
        var objects = scene["objects"]!.AsArray();
        var history = new JsonObject
        {
            ["id"] = 9000,
            ["name"] = "History",
            ["components"] = new JsonArray(Component("OutfitHistory", new JsonObject { ["wardrobe"] = WardrobeId })),
        };
        objects.Insert(first ? 0 : objects.Count, history);
        WriteJson(path, scene);
    }

    private void WriteItem(FixtureItem item)
    {
        var group = item.Group;
        var piece = item.BaseName + "_piece";
        foreach (var (suffix, index) in FixtureItem.Suffixes.Take(item.Colourings).Select((s, i) => (s, i)))
        {
            var shade = (byte)(60 + (index * 60));
            WriteImage($"ItemsIcons/{group}/{item.BaseName}_icon{suffix}", (shade, 100, 200));
            WriteImage($"ItemsSprites/{group}/{piece}{suffix}", (200, shade, 100));
        }

        var template = new JsonObject
        {
            ["objects"] = new JsonArray(new JsonObject
            {
                ["id"] = 1,
                ["name"] = item.BaseName,
                ["position"] = new JsonArray(item.X, item.Y, 0),
                ["components"] = new JsonArray(
                    Component("Item", new JsonObject { ["neededSlots"] = new JsonArray([.. item.Slots.Select(s => JsonValue.Create(s.ToString()))]) }),
                    Component("SpriteRenderer", new JsonObject { ["sprite"] = $"ItemsSprites/{group}/{piece}", ["sortingOrder"] = item.SortingOrder }),
                    Component("BoxCollider2D", new JsonObject { ["size"] = new JsonArray(item.Size, item.Size) })),
            }),
        };
        WriteJson(Resource($"ItemsPrefabs/{group}/{item.BaseName}.json"), template);
    }

    private string Resource(string path) => Path.Combine(Root, "Resources", path);

    /// <summary>A 4 x 4 opaque image in the catalogue's packed format.</summary>
    private void WriteImage(string resourcePath, (byte R, byte G, byte B) colour)
    {
        var rgba = Enumerable.Repeat(new[] { colour.R, colour.G, colour.B, (byte)255 }, 16).SelectMany(p => p).ToArray();
        var path = Resource(resourcePath + "." + PackedTexture.Extension);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, PackedTexture.Encode(4, 4, rgba));
    }

    private static void WriteJson(string path, JsonNode node)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, node.ToJsonString());
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
