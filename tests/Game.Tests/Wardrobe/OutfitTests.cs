/*
 * Checks the rules for what is worn, in a small wardrobe built by WardrobeFixture and run by a
 * host. Items take slots, and putting one on drives out whatever holds any of its slots. Tests
 * change the outfit through the wardrobe's own methods and then compare the worn names, the slots
 * and the scene objects, which have to agree. The fixture's defaults and lists can be replaced to
 * reach the edge cases.
 */
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

public sealed class OutfitTests
{
    [Fact]
    public void The_game_starts_with_the_first_list_its_first_group_and_the_default_outfit()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();

        Assert.Empty(host.Errors);
        Assert.Equal(["hair_1", "pants_1", "skin_1", "top_1"], host.Worn());
        Assert.Equal("top_1", host.Wardrobe().ItemIn(Slot.TShirt));
        // These two counts, 8 group buttons and 12 item buttons, are the baseline the panel tests
        // build on.
        Assert.Equal(8, host.Shown(items: false).Count);
        Assert.Equal(12, host.Shown(items: true).Count);
        Assert.NotNull(host.Scene.FindObject("skin_1"));
        host.AssertOutfitInvariants();
    }

    [Fact]
    public void An_item_over_two_worn_items_pushes_both_out()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();

        host.Wardrobe().ToggleItemEquippedState("dress_1");
        // The scene is searched only after a frame has run, so the objects of the items taken off
        // have had time to go.
        host.Step();

        Assert.Equal(["dress_1", "hair_1", "skin_1"], host.Worn());
        // The dress holds the slot of the pants as well as that of the top, which is why both had
        // to leave.
        Assert.Equal("dress_1", host.Wardrobe().ItemIn(Slot.Pants));
        Assert.Null(host.Scene.FindObject("top_1"));
        Assert.Null(host.Scene.FindObject("pants_1"));
        host.AssertOutfitInvariants();
    }

    [Fact]
    public void Variants_of_one_item_never_stack_and_wear_their_own_sprites()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();

        // top_1 is on from the start and has the same slots as its variant, so the variant must
        // replace it.
        host.Wardrobe().ToggleItemEquippedState("top_1_Hue+020");
        host.Step();

        Assert.Equal(["hair_1", "pants_1", "skin_1", "top_1_Hue+020"], host.Worn());
        var piece = host.Scene.FindObject("top_1_Hue+020")!.GetComponent<SpriteRenderer>()!;
        // The piece's sprite carries the item's colour suffix: top_1_piece with _Hue+020 added.
        Assert.Equal("top_1_piece_Hue+020", piece.sprite!.Name);
    }

    [Fact]
    public void Equipping_a_worn_name_again_leaves_one_fresh_instance()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();
        // Kept so that the new instance can be told from the old one, as both have the same name.
        var before = host.Wardrobe().EquippedItems["top_1"];

        host.Wardrobe().Equip("top_1");
        host.Step();

        // Goes through the whole scene by name, so an old copy left behind would be counted as a
        // second one.
        Assert.Single(host.Scene.AllObjects(), o => o.Name == "top_1");
        Assert.NotSame(before, host.Wardrobe().EquippedItems["top_1"]);
        host.AssertOutfitInvariants();
    }

    [Fact]
    public void Toggling_takes_an_item_off_unless_it_holds_a_protected_slot()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();

        // The skin slot may not be empty, so this toggle leaves skin_1 on, while the next one
        // takes the hair off.
        host.Wardrobe().ToggleItemEquippedState("skin_1");
        host.Wardrobe().ToggleItemEquippedState("hair_1");

        Assert.Equal(["pants_1", "skin_1", "top_1"], host.Worn());
        Assert.Null(host.Wardrobe().ItemIn(Slot.Hair));
    }

    [Fact]
    public void Overlapping_defaults_leave_only_the_later_one_on()
    {
        // Defaults are given as icon paths and put on in this order. The dress comes second and
        // covers the top's slots, so only the dress stays.
        using var fixture = WardrobeFixture.Create(defaults: ["ItemsIcons/top/top_1_icon", "ItemsIcons/dress/dress_1_icon"]);
        using var host = fixture.StartHost();

        Assert.Equal(["dress_1"], host.Worn());
        host.AssertOutfitInvariants();
    }

    [Fact]
    public void Reset_takes_everything_off_once_and_closes_the_open_popups()
    {
        // Reset puts the defaults on again, so they have to be empty here for an empty outfit to
        // be the right result.
        using var fixture = WardrobeFixture.Create(defaults: []);
        using var host = fixture.StartHost();
        host.Wardrobe().ToggleItemEquippedState("dress_1");
        host.Wardrobe().ToggleItemEquippedState("hat_2_Hue+020");
        // Both popups start hidden, hence includeInactive; they are opened by hand so that the
        // reset has something to close.
        host.Scene.FindObject("UnequipQuestion", includeInactive: true)!.SetActive(true);
        host.Scene.FindObject("ScreenshotPopup", includeInactive: true)!.SetActive(true);

        host.Wardrobe().OnBtnResetPressed();
        host.Step();

        Assert.Empty(host.Worn());
        // Walks the enum itself, so a slot added later is checked too; NUM_OF is filtered out.
        Assert.All(Enum.GetValues<Slot>().Where(s => s != Slot.NUM_OF), s => Assert.Null(host.Wardrobe().ItemIn(s)));
        // Without includeInactive a hidden object is not found, so null means the popup is closed.
        Assert.Null(host.Scene.FindObject("UnequipQuestion"));
        Assert.Null(host.Scene.FindObject("ScreenshotPopup"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Reset_with_no_group_lists_still_puts_the_defaults_on()
    {
        // No lists means no groups to show, so both button pools stay empty, yet the outfit does
        // not depend on them.
        using var fixture = WardrobeFixture.Create(lists: []);
        using var host = fixture.StartHost();

        host.Wardrobe().OnBtnResetPressed();

        Assert.Equal(["hair_1", "pants_1", "skin_1", "top_1"], host.Worn());
        Assert.Empty(host.Pool(items: false));
        Assert.Empty(host.Pool(items: true));
    }

    [Fact]
    public void An_item_without_a_template_is_an_error_and_changes_nothing()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();

        host.Wardrobe().ToggleItemEquippedState("ghost_1_Hue+040");

        // The template path is built from the name without its colour suffix: ghost_1_Hue+040
        // leads to the group folder ghost and the template ghost_1.
        Assert.Equal(["No item template at ItemsPrefabs/ghost/ghost_1: ghost_1_Hue+040 can't be put on"], host.Errors);
        Assert.Equal(["hair_1", "pants_1", "skin_1", "top_1"], host.Worn());
    }
}
