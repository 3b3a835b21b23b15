using SkiaSharp;
using Vesk.ArtGen.Groups;
using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Catalogue;

/// <summary>The whole catalogue: three lists of groups, the default outfit and the slots that are never left empty.</summary>
internal static class CatalogueDefinition
{
    /// <summary>How far the cameras stand in front of the stage.</summary>
    public const float CameraZ = -10;

    private static readonly string[] Gentle = ["_Hue+020", "_Hue-020", "_Saturation-50"];
    private static readonly string[] Bright = ["_Hue+060", "_Hue+120", "_Hue-120", "_Hue+180", "_Hue-060", "_Saturation-50_Hue+090"];
    private static readonly string[] Natural = ["_Hue-020", "_Hue+040", "_Saturation-50", "_Hue+160", "_Hue-100", "_Saturation-50_Hue+030"];

    private static readonly string[] Scenery = ["_Hue+040", "_Hue-040", "_Saturation-50", "_Hue+180", "_Hue+100", "_Saturation-50_Hue-060"];

    private static readonly SKRect Face = new(318, 170, 582, 480);

    public static readonly GroupListDefinition[] Lists =
    [
        new("list_body", "UI/Tabs/tab_body", [
            new GroupDefinition("skin", new SkinArt(), Framing.FullView, Gentle, IconArea: Face),
            new GroupDefinition("eyes", new EyesArt(), Framing.Head, Bright),
            new GroupDefinition("eyebrows", new EyebrowsArt(), Framing.Head, Natural),
            new GroupDefinition("lips", new LipsArt(), Framing.Head, Gentle),
            new GroupDefinition("cheeks", new CheeksArt(), Framing.Head, Bright),
            new GroupDefinition("hair", new HairArt(), Framing.Head, Natural),
        ]),
        new("list_clothes", "UI/Tabs/tab_clothes", [
            new GroupDefinition("top", new TopArt(), Framing.Torso, Bright),
            new GroupDefinition("jacket", new JacketArt(), Framing.Torso, Bright),
            new GroupDefinition("dress", new DressArt(), Framing.Knees, Bright),
            new GroupDefinition("pants", new PantsArt(), Framing.Legs, Bright),
            new GroupDefinition("skirt", new SkirtArt(), Framing.Legs, Bright),
            new GroupDefinition("socks", new SocksArt(), Framing.Socks, Bright),
            new GroupDefinition("shoes", new ShoesArt(), Framing.Feet, Bright),
            new GroupDefinition("hat", new HatArt(), Framing.Head, Bright),
            new GroupDefinition("glasses", new GlassesArt(), Framing.Head, Bright),
            new GroupDefinition("earrings", new EarringsArt(), Framing.Head, Bright),
            new GroupDefinition("necklace", new NecklaceArt(), Framing.Torso, Bright),
            new GroupDefinition("bag", new BagArt(), Framing.Hands, Bright),
        ]),
        new("list_scene", "UI/Tabs/tab_scene", [
            new GroupDefinition("backdrop", new BackdropArt(), Framing.FullView, Scenery, IconStyle.Tile),
            new GroupDefinition("bg_extra", new BgExtraArt(), Framing.FullView, Bright),
            new GroupDefinition("floor_pet", new FloorPetArt(), Framing.Floor, Natural),
            new GroupDefinition("floor_plant", new FloorPlantArt(), Framing.Floor, Bright),
        ]),
    ];

    /// <summary>Item names of the default outfit, in the order they are put on.</summary>
    public static readonly string[] DefaultOutfit = ["skin_2", "eyes_1", "eyebrows_1", "lips_1", "cheeks_1", "hair_1", "top_1", "pants_1", "socks_1", "shoes_1", "backdrop_1"];

    public static readonly Slot[] SlotsThatCantBeEmpty = [Slot.Skin, Slot.Eyes, Slot.Irises, Slot.Eyebrows, Slot.Lips, Slot.BackgroundPicture];
}
