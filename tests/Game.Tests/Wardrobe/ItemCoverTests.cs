/*
 * Checks the finding of a cover at two levels: ItemCover.CoveringItem is asked directly about the
 * equipped items, and icons are pressed in the window to see whether the notice appears. Each test
 * case has a game of its own, whose starting outfit is part of the set-up.
 */
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests.Wardrobe;

/// <summary>An item the outfit hides whole is not put on in silence: the window says what covers it.</summary>
public sealed class ItemCoverTests : IDisposable
{
    private readonly DressingGame game = new();

    /// <summary>
    /// Inactive objects are searched too, so a test can assert that the notice is hidden instead of
    /// failing to find it.
    /// </summary>
    private SceneObject NoticeObject => game.Host.Scene.FindObject("Notice", includeInactive: true)!;

    private string NoticeText => NoticeObject.GetComponentInChildren<Text>(includeInactive: true)!.text;

    [Theory]
    [InlineData("pants_1", "socks_2", "pants_1")] // full-length jeans over socks
    [InlineData("pants_2", "socks_2", null)] // shorts leave the socks in sight
    [InlineData("pants_1", "top_2", null)] // nothing is worn over a top
    public void What_covers_a_worn_item_whole(string pants, string item, string? cover)
    {
        game.Wardrobe.Equip(pants);
        game.Wardrobe.Equip(item);

        Assert.Equal(cover, ItemCover.CoveringItem(game.Wardrobe.EquippedItems, item)?.Owner.Name);
    }

    [Fact]
    public void The_check_leaves_no_decoded_pixels_behind()
    {
        var textures = game.Wardrobe.EquippedItems.Values.SelectMany(i => i.Owner.GetComponentsInChildren<SpriteRenderer>()).Select(r => r.sprite!.Texture).Distinct().ToList();
        // The list is fixed before the check runs. Left as a lazy query, it would be evaluated
        // afterwards and compared with itself.
        var held = textures.Where(t => t.HoldsPixels).ToList();

        ItemCover.CoveringItem(game.Wardrobe.EquippedItems, "socks_1");

        Assert.Equal(held, textures.Where(t => t.HoldsPixels));
    }

    [Fact]
    public void Picking_socks_under_the_jeans_says_so_and_they_are_worn()
    {
        game.SelectGroup("socks");

        // No pants are put on in this test, so the notice depends on the pair in the starting
        // outfit.
        game.PressItem("socks_2_icon");

        Assert.True(game.Wardrobe.IsItemEquipped("socks_2"));
        Assert.True(NoticeObject.ActiveInHierarchy);
        Assert.Equal("Under the pants", NoticeText);
    }

    [Fact]
    public void Picking_socks_under_shorts_shows_no_notice()
    {
        // Replaces the starting pants, which would otherwise cover the socks.
        game.Wardrobe.Equip("pants_2");
        game.SelectGroup("socks");

        game.PressItem("socks_2_icon");

        Assert.True(game.Wardrobe.IsItemEquipped("socks_2"));
        Assert.False(NoticeObject.ActiveInHierarchy);
    }

    public void Dispose() => game.Dispose();
}
