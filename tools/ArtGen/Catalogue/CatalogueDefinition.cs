using SkiaSharp;
using Vesk.ArtGen.Groups;
using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Catalogue;

/// <summary>The whole catalogue: three lists of groups, the default outfit and the slots that are never left empty.</summary>
internal static class CatalogueDefinition
{
    /// <summary>How far the cameras stand in front of the stage.</summary>
    public const float CameraZ = -10;

    // The recolour suffixes that stay pleasant on each kind of item. Skin never turns (its six items carry the
    // range from light to deep); its colourings turn the pastel underwear. Make-up, brows, hair and pets keep
    // natural hues; clothes and accessories take the bold turns; scenery turns a little, so skies, leaves and
    // floors stay believable.
    private static readonly string[] Underwear = ["_Hue+060", "_Hue-060", "_Hue+120", "_Hue+180", "_Hue-120"];
    // Ordered so that each of the six eye colours gets three turns that are real or storybook eye colours, never red.
    private static readonly string[] Irises = ["_Hue+180", "_Hue+060", "_Hue+120", "_Hue-060", "_Hue-120"];
    private static readonly string[] Brows = ["_Hue-020", "_Saturation-50", "_Saturation-50_Hue-030"];
    private static readonly string[] Fur = ["_Hue-020", "_Saturation-50", "_Saturation-50_Hue-030", "_Hue+020"];
    private static readonly string[] Lipstick = ["_Hue+020", "_Hue-020", "_Saturation-50", "_Hue-040"];
    private static readonly string[] Blush = ["_Hue+020", "_Hue-020", "_Saturation-50"];
    private static readonly string[] HairColours = ["_Hue-020", "_Saturation-50", "_Saturation-50_Hue-030", "_Hue-040"];
    private static readonly string[] Bold = ["_Hue+060", "_Hue+120", "_Hue-120", "_Hue+180", "_Hue-060", "_Saturation-50_Hue+090"];
    private static readonly string[] Scenery = ["_Hue+020", "_Hue-020", "_Hue+040", "_Hue-040"];
    private static readonly string[] Leaves = ["_Hue+020", "_Hue-020", "_Hue+040", "_Saturation-50"];
    private static readonly string[] Decorations = ["_Hue+020", "_Hue-020", "_Hue+040", "_Hue-040", "_Saturation-50"];

    // The face and neck: the skin buttons show the tone, not the underwear the clothes cover.
    private static readonly IconFocus Face = new(new SKRect(290, 150, 610, 470));
    // Small enough that the disc, a little wider than the area, stops short of the other eye.
    private static readonly IconFocus LeftEye = new(new SKRect(350, 298, 446, 394));
    private static readonly IconFocus LeftBrow = new(new SKRect(359, 253, 443, 337));
    private static readonly IconFocus LeftCheek = new(new SKRect(348, 366, 416, 434));
    private static readonly IconFocus Mouth = new(new SKRect(404, 382, 496, 474));
    private static readonly IconFocus LeftEarring = new(Piece: "left", MinimumSize: 44);

    public static readonly GroupListDefinition[] Lists =
    [
        new("list_body", "UI/Tabs/tab_body", [
            new GroupDefinition("skin", new SkinArt(), Framing.FullView, Underwear, Focus: Face),
            new GroupDefinition("eyes", new EyesArt(), Framing.Head, Irises, IconStyle.SkinDisc, LeftEye),
            new GroupDefinition("eyebrows", new EyebrowsArt(), Framing.Head, Brows, IconStyle.SkinDisc, LeftBrow),
            new GroupDefinition("lips", new LipsArt(), Framing.Head, Lipstick, IconStyle.SkinDisc, Mouth),
            new GroupDefinition("cheeks", new CheeksArt(), Framing.Head, Blush, IconStyle.SkinDisc, LeftCheek),
            new GroupDefinition("hair", new HairArt(), Framing.Head, HairColours),
        ]),
        new("list_clothes", "UI/Tabs/tab_clothes", [
            new GroupDefinition("top", new TopArt(), Framing.Torso, Bold),
            new GroupDefinition("jacket", new JacketArt(), Framing.Torso, Bold),
            new GroupDefinition("dress", new DressArt(), Framing.Knees, Bold),
            new GroupDefinition("pants", new PantsArt(), Framing.Legs, Bold),
            new GroupDefinition("skirt", new SkirtArt(), Framing.Legs, Bold),
            new GroupDefinition("socks", new SocksArt(), Framing.Socks, Bold),
            new GroupDefinition("shoes", new ShoesArt(), Framing.Feet, Bold),
            new GroupDefinition("hat", new HatArt(), Framing.Head, Bold),
            new GroupDefinition("glasses", new GlassesArt(), Framing.Head, Bold),
            new GroupDefinition("earrings", new EarringsArt(), Framing.Head, Bold, Focus: LeftEarring),
            new GroupDefinition("necklace", new NecklaceArt(), Framing.Torso, Bold),
            new GroupDefinition("bag", new BagArt(), Framing.Hands, Bold),
        ]),
        new("list_scene", "UI/Tabs/tab_scene", [
            new GroupDefinition("backdrop", new BackdropArt(), Framing.FullView, Scenery, IconStyle.Tile),
            new GroupDefinition("bg_extra", new BgExtraArt(), Framing.FullView, Decorations),
            new GroupDefinition("floor_pet", new FloorPetArt(), Framing.Floor, Fur),
            new GroupDefinition("floor_plant", new FloorPlantArt(), Framing.Floor, Leaves),
        ]),
    ];

    /// <summary>Item names of the default outfit, in the order they are put on.</summary>
    public static readonly string[] DefaultOutfit = ["skin_2", "eyes_1", "eyebrows_1", "lips_1", "cheeks_1", "hair_1", "top_1", "pants_1", "socks_1", "shoes_1", "backdrop_1"];

    public static readonly Slot[] SlotsThatCantBeEmpty = [Slot.Skin, Slot.Eyes, Slot.Irises, Slot.Eyebrows, Slot.Lips, Slot.BackgroundPicture];
}
