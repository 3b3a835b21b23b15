/*
 * Follows the two rows of buttons, one for groups and one for the items of the selected group.
 * Pressing a group refills the item row, and choosing another list refills the group row and
 * selects its first group. Buttons come from pools that grow but keep surplus buttons hidden, so
 * the tests compare Shown, the visible ones, with Pool, which holds the hidden ones too.
 * Backgrounds tell what is worn or selected, and icons have to be let go once no button shows
 * them.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests;

public sealed class PanelTests
{
    private static readonly Color Equipped = new(0, 1, 0);
    private static readonly Color NotEquipped = Color.White;
    private static readonly Color Selected = new(1, 1, 0);
    /// <summary>
    /// Grey as a byte fraction: 128 / 255 is about 0.502, not 0.5.
    /// </summary>
    private static readonly Color NotSelected = new(128 / 255f, 128 / 255f, 128 / 255f);

    [Fact]
    public void Item_buttons_are_pooled_reused_and_the_surplus_hidden()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();
        Assert.Equal(12, host.Shown(items: true).Count);

        host.PressGroup(1);
        Assert.Equal(5, host.Shown(items: true).Count);
        // Going from 12 items to 5 hides 7 buttons and destroys none.
        Assert.Equal(12, host.Pool(items: true).Count);
        var reused = host.Pool(items: true);

        // The third group needs 20 buttons, so 8 new ones join the 12 already there, which must
        // keep their places at the front.
        host.PressGroup(2);
        Assert.Equal(20, host.Shown(items: true).Count);
        Assert.Equal(20, host.Pool(items: true).Count);
        Assert.Equal(reused, host.Pool(items: true).Take(12));
        // Colourings of one item stand together, the plain one first, before the next item begins.
        Assert.Equal(
            ["bg_extra_1_icon", "bg_extra_1_icon_Hue+020", "bg_extra_1_icon_Hue+040", "bg_extra_1_icon_Saturation-50_Hue+060", "bg_extra_2_icon"],
            host.Shown(items: true).Take(5).Select(b => b.IconName()));
    }

    [Fact]
    public void Item_icons_no_longer_shown_are_released_at_the_end_of_the_frame_hidden_buttons_included()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();
        host.PressGroup(2);
        var groupIcons = host.Shown(items: false).Select(b => b.Icon()).ToHashSet();
        // An icon that a group button shows as well stays in use after the switch, so such icons
        // are left out of the check.
        var wideGroupIcons = host.Shown(items: true).Select(b => b.Icon()!).Where(icon => !groupIcons.Contains(icon)).ToList();

        host.PressGroup(1);
        // The release happens at the end of a frame, so without this step the icons would still be
        // alive.
        host.Step();

        Assert.All(wideGroupIcons, icon => Assert.True(icon.IsReleased, icon.Name));
        // The pool has 20 buttons by now and the new group uses the first 5; the other 15 are
        // hidden and may not hold on to an icon.
        Assert.All(host.Pool(items: true).Skip(5), b => Assert.Null(b.Icon()));
    }

    [Fact]
    public void A_shorter_list_shows_fewer_group_buttons_and_selects_its_first()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();

        host.Wardrobe().ViewItemGroupList(1);

        // The second list has 3 groups, so 5 of the 8 pooled buttons are hidden.
        Assert.Equal(8, host.Pool(items: false).Count);
        var shown = host.Shown(items: false);
        Assert.Equal(3, shown.Count);
        Assert.Equal([Selected, NotSelected, NotSelected], shown.Select(b => b.Background()));
        Assert.Equal(["hat_1_icon", "top_1_icon", "skin_1_icon"], shown.Select(b => b.IconName()));
        // These are the items of the hat group, which shows that the first group was really opened
        // and not just coloured.
        Assert.Equal(5, host.Shown(items: true).Count);
    }

    [Fact]
    public void Item_buttons_show_which_colouring_is_worn_and_toggle_that_colouring()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();
        Assert.Equal(Equipped, host.ItemButton("top_1_icon").Background());
        Assert.Equal(NotEquipped, host.ItemButton("top_1_icon_Hue+040").Background());

        // Both colourings share their slots, so this press puts one on and takes the other off,
        // and both buttons have to change colour.
        host.Press(host.ItemButton("top_1_icon_Hue+040"));

        Assert.Contains("top_1_Hue+040", host.Worn());
        Assert.DoesNotContain("top_1", host.Worn());
        Assert.Equal(NotEquipped, host.ItemButton("top_1_icon").Background());
        Assert.Equal(Equipped, host.ItemButton("top_1_icon_Hue+040").Background());

        // A second press on a worn item takes it off, as the top's slot may be empty.
        host.Press(host.ItemButton("top_1_icon_Hue+040"));
        Assert.Equal(NotEquipped, host.ItemButton("top_1_icon_Hue+040").Background());
    }

    [Fact]
    public void Pressing_the_selected_group_again_scrolls_back_and_keeps_the_worn_colours()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();
        var scroll = host.Scene.FindObject("ItemPanel")!.GetComponent<ScrollRect>()!;
        // Starts from the far end of the row, so that ending at 0 proves the press moved it.
        scroll.horizontalNormalizedPosition = 1;

        host.PressGroup(0);

        Assert.Equal(0, scroll.horizontalNormalizedPosition);
        Assert.Equal(12, host.Shown(items: true).Count);
        Assert.Equal(Equipped, host.ItemButton("top_1_icon").Background());
    }

    [Fact]
    public void A_list_without_groups_hides_the_group_buttons_and_leaves_the_rest()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();
        // Lets the camera come to rest first; a glide still under way would change the position
        // compared below.
        host.Advance(1.5f);
        var camera = host.Camera().Position;

        // The third list has no groups, so there is nothing to select and the items, camera and
        // selected index stay as they were.
        host.Wardrobe().ViewItemGroupList(2);

        Assert.Empty(host.Shown(items: false));
        Assert.Equal(12, host.Shown(items: true).Count);
        Assert.Equal(camera, host.Camera().Position);
        Assert.Equal(0, host.Wardrobe().SelectedItemGroupIndex);
    }

    [Fact]
    public void An_unknown_list_index_is_an_error_and_shows_nothing_new()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();

        // The fixture has lists 0 to 2.
        host.Wardrobe().ViewItemGroupList(7);

        Assert.Equal(["There is no item-group list 7 in SlotDecorator (it has 3)"], host.Errors);
        Assert.Equal(8, host.Shown(items: false).Count);
    }

    [Fact]
    public void A_press_handed_over_by_a_button_that_is_no_item_button_changes_nothing()
    {
        using var fixture = WardrobeFixture.Create();
        using var host = fixture.StartHost();
        var worn = host.Worn();

        // Hands a group button to the handler for item buttons, which has to ignore it without an
        // error.
        host.Wardrobe().OnItemBtnPressed(host.Shown(items: false)[0]);

        Assert.Equal(worn, host.Worn());
        Assert.Empty(host.Errors);
    }
}
