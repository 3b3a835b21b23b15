/*
 * Damages a private copy of the content in one named way, starts the game on it, plays through the
 * wardrobe and expects exactly one error line. The names in Damages select a case in Damage, which
 * must run before the copy is started because the game reads the files from then on. PlayThrough
 * asks for the damaged things repeatedly, so an error logged per request would show up as a second
 * line. Dispose clears both the copy and the folder that the link case creates beside it.
 */
using System.Text.Json.Nodes;
using Vesk.Engine;

namespace Vesk.Game.Tests.Content;

/// <summary>
/// The game's own content, damaged one way at a time: each damage is one log line naming what is wrong, however
/// often the damaged thing is asked for, and the game plays on around it.
/// </summary>
public sealed class DamagedContentTests : IDisposable
{
    /// <summary>
    /// Must be an id that no object in the main scene has; otherwise the broken reference would
    /// resolve and the expected line would not be logged.
    /// </summary>
    private const int Nowhere = 99999;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case damages its own
    /// fresh copy and Dispose removes it afterwards.
    /// </summary>
    private readonly ContentCopy content = new();

    /// <summary>
    /// Each row pairs a case name in Damage with the complete expected log line. The line is
    /// compared as a whole, so a change to the engine's or the game's wording has to be repeated
    /// here.
    /// </summary>
    public static TheoryData<string, string> Damages() => new()
    {
        { "wardrobe question", $"Main.json: object 'Main Camera' (id 1), component SlotDecorator, field popupUnequipQ: no object with id {Nowhere}" },
        { "wardrobe question icon", $"Main.json: object 'Main Camera' (id 1), component SlotDecorator, field imgItemToUnequip: no component or object with id {Nowhere}" },
        { "wardrobe screenshot popup", $"Main.json: object 'Main Camera' (id 1), component SlotDecorator, field popupScreenshot: no object with id {Nowhere}" },
        { "wardrobe item button stub", $"Main.json: object 'Main Camera' (id 1), component SlotDecorator, field btnStubItem: no component or object with id {Nowhere}" },
        { "wardrobe group panel", $"Main.json: object 'Main Camera' (id 1), component SlotDecorator, field panelItemGroups: no object with id {Nowhere}" },
        { "wardrobe item scroll view", $"Main.json: object 'Main Camera' (id 1), component SlotDecorator, field scrollRectItems: no component or object with id {Nowhere}" },
        { "recoloured piece sprite missing", "No sprite at ItemsSprites/hair/hair_2_front_Hue-040 for a piece of hair_2_Hue-040: that piece is not drawn" },
        { "base piece sprite missing", "ItemsPrefabs/hair/hair_2: object 'hair_2' (id 1), component SpriteRenderer, field sprite: no Sprite at 'ItemsSprites/hair/hair_2_front'" },
        { "item template missing", "No item template at ItemsPrefabs/hair/hair_2: hair_2_Hue-040 can't be put on" },
        { "piece sprite damaged", "Resource 'ItemsSprites/hair/hair_2_front_Hue-040' could not be decoded from hair_2_front_Hue-040.vtex: the packed pixels are cut short or damaged" },
        { "button image damaged", "Resource 'UI/Buttons/btn_round' could not be decoded from btn_round.vtex: the packed pixels are cut short or damaged" },
        { "button image too big", "Resource 'UI/Buttons/btn_bg' could not be loaded from btn_bg.vtex: the image is 8000 x 8000 pixels, above the largest allowed, 4096 x 4096" },
        { "piece sprite linked out through a folder link", "Resource path 'ItemsSprites/hair/hair_2_front_Hue-040' is refused: it must stay inside the content folder" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void Each_damage_is_one_line_and_the_game_plays_on(string damage, string line)
    {
        Damage(damage);
        var host = content.Start();

        PlayThrough(host);

        // Assert.Single fails on no error as well as on two, and returns the one there is for the
        // comparison. A repeated line or a follow-on error therefore fails the case.
        Assert.Equal(line, Assert.Single(host.Errors));
        host.AssertOutfitInvariants();
        Assert.NotNull(host.Wardrobe().ItemIn(Vesk.SlotDecorator.Slot.Skin));
    }

    [Fact]
    public void A_variant_whose_base_piece_is_missing_still_wears_its_own_piece()
    {
        // Only hair_2_front.vtex is deleted; the recoloured hair_2_front_Hue-040.vtex stays, and
        // the variant must end up with that sprite although the template's own reference finds
        // nothing.
        Damage("base piece sprite missing");
        var host = content.Start();

        host.Wardrobe().ToggleItemEquippedState("hair_2_Hue-040");

        var front = host.Wardrobe().EquippedItems["hair_2_Hue-040"].Owner.GetComponent<SpriteRenderer>()!;
        Assert.Equal("hair_2_front_Hue-040", front.sprite?.Name);
    }

    private void Damage(string damage)
    {
        // An unknown name throws, so a row in Damages without a case here fails instead of testing
        // undamaged content.
        switch (damage)
        {
            case "wardrobe question": BreakWardrobeReference("popupUnequipQ"); break;
            case "wardrobe question icon": BreakWardrobeReference("imgItemToUnequip"); break;
            case "wardrobe screenshot popup": BreakWardrobeReference("popupScreenshot"); break;
            case "wardrobe item button stub": BreakWardrobeReference("btnStubItem"); break;
            case "wardrobe group panel": BreakWardrobeReference("panelItemGroups"); break;
            case "wardrobe item scroll view": BreakWardrobeReference("scrollRectItems"); break;
            case "recoloured piece sprite missing": File.Delete(content.Resource("ItemsSprites/hair/hair_2_front_Hue-040.vtex")); break;
            case "base piece sprite missing": File.Delete(content.Resource("ItemsSprites/hair/hair_2_front.vtex")); break;
            case "item template missing": File.Delete(content.Resource("ItemsPrefabs/hair/hair_2.json")); break;
            case "piece sprite damaged": CutInHalf(content.Resource("ItemsSprites/hair/hair_2_front_Hue-040.vtex")); break;
            case "button image damaged": CutInHalf(content.Resource("UI/Buttons/btn_round.vtex")); break;
            // The whole file is replaced by twelve bytes: four letters, then width and height as
            // four-byte numbers with the lowest byte first, so 0x40, 0x1F reads as 0x1F40 = 8000.
            case "button image too big": File.WriteAllBytes(content.Resource("UI/Buttons/btn_bg.vtex"), BigPackedHeader()); break;
            case "piece sprite linked out through a folder link": LinkOutThroughAFolderLink("ItemsSprites/hair/hair_2_front_Hue-040.vtex"); break;
            default: throw new ArgumentException(damage);
        }
    }

    /// <summary>What a player does (and sees): every list and group with an item of each, the damaged hair on twice, taps on the character, resets.</summary>
    private static void PlayThrough(HeadlessHost host)
    {
        var wardrobe = host.Wardrobe();
        Click(host, "ButtonReset");
        foreach (var tab in new[] { "Tab_list_body", "Tab_list_clothes", "Tab_list_scene" })
        {
            Click(host, tab);
            foreach (var group in GroupButtons(host))
            {
                group.Click();
                host.Step();
                // First throws when nothing is worn, so the outfit must hold at least one item
                // after every group click.
                wardrobe.ToggleItemEquippedState(wardrobe.EquippedItems.Keys.First());
            }
        }

        // The variant is asked for before and after its base item, so a damaged template or sprite
        // is needed more than once and must still leave a single error line.
        foreach (var hair in new[] { "hair_2_Hue-040", "hair_2", "hair_2_Hue-040" })
        {
            wardrobe.ToggleItemEquippedState(hair);
            host.Step();
            host.DecodeWhatIsDrawn();
        }

        host.TapWorld(0, 4.5f);
        host.TapWorld(0, 0);
        wardrobe.OnUnequipItemA(false);
        Click(host, "ButtonReset");
    }

    private static void Click(HeadlessHost host, string button)
    {
        // A missing object or button fails here with a null reference; the step afterwards gives
        // the game a frame to react before the next action.
        host.Scene.FindObject(button)!.GetComponent<Button>()!.Click();
        host.Step();
    }

    private static List<Button> GroupButtons(HeadlessHost host) =>
        [.. host.Scene.FindObject("GroupScroll")!.GetComponentsInChildren<Button>()];

    /// <summary>
    /// Overwrites the field in the copied scene file with an id that leads nowhere, so the
    /// reference fails when the scene loads.
    /// </summary>
    private void BreakWardrobeReference(string field) =>
        content.EditMainScene("Main Camera", "SlotDecorator", fields => fields[field] = JsonValue.Create(Nowhere));

    /// <summary>
    /// Keeps the first half, rounded down, so the file still begins as before but ends too early:
    /// 1001 bytes become 500.
    /// </summary>
    private static void CutInHalf(string file) => File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);

    /// <summary>A packed image's header for 8000 x 8000 pixels and no pixels: the size check must refuse it before any pixel is read.</summary>
    private static byte[] BigPackedHeader() => [(byte)'V', (byte)'T', (byte)'X', (byte)'1', 0x40, 0x1F, 0, 0, 0x40, 0x1F, 0, 0];

    /// <summary>The file becomes a link to "Escape/..." where Escape is a folder link out of the content folder.</summary>
    private void LinkOutThroughAFolderLink(string resource)
    {
        // The folder sits beside the copy, not in it, and Dispose rebuilds the same name from the
        // root, so the two must stay in step.
        var outside = Path.Combine(content.Root + "-outside");
        Directory.CreateDirectory(outside);
        var file = content.Resource(resource);
        // The file is moved, not copied, because a link can't be created at a path that is still
        // taken.
        File.Move(file, Path.Combine(outside, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(content.Resource("Escape"), outside);
        // A relative target is resolved from the link's own folder. From ItemsSprites/hair two
        // steps up lead to Resources, where Escape lies, so this fits only resources exactly two
        // folders deep.
        File.CreateSymbolicLink(file, Path.Combine("..", "..", "Escape", Path.GetFileName(file)));
    }

    public void Dispose()
    {
        content.Dispose();
        // Deleting the copy removes the Escape link but not the folder it points to, which
        // therefore needs its own delete. Only the link case creates it, hence the check.
        if (Directory.Exists(content.Root + "-outside"))
        {
            Directory.Delete(content.Root + "-outside", recursive: true);
        }
    }
}
