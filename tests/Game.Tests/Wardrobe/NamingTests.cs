/*
 * Pins down the naming scheme that ties items, icons, groups and colour variants together. An item
 * name is its group, a number and perhaps a colour suffix, and its icon name has _icon between the
 * number and the suffix. The tests run the conversions both ways on plain strings, check the
 * suffix table they rely on, and build bare scene objects to see how groups number their items and
 * how a sprite finds its item. No game is started.
 */
using Vesk.Engine;
using Vesk.SlotDecorator;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.Game.Tests;

public sealed class NamingTests
{
    private static Sprite Icon(string name) => new(new Texture(1, 1)) { Name = name };

    /// <summary>
    /// Only the _icon before the suffix is cut out and the suffix is kept: bg_extra_12_icon_Hue-160
    /// gives bg_extra_12_Hue-160.
    /// </summary>
    [Theory]
    [InlineData("hair_3_icon", "hair_3")]
    [InlineData("hair_3_icon_Hue+020", "hair_3_Hue+020")]
    [InlineData("hair_3_icon_Saturation-50_Hue+060", "hair_3_Saturation-50_Hue+060")]
    [InlineData("hair_3_icon_Saturation-50", "hair_3_Saturation-50")]
    [InlineData("bg_extra_12_icon_Hue-160", "bg_extra_12_Hue-160")]
    // Two table entries of equal length: the one listed first wins, and that many characters are cut.
    [InlineData("x_1_Hue-040_icon_Hue+020", "x_1_Hue-040_Hue+020")]
    public void An_icon_name_maps_to_its_item_name(string icon, string item) =>
        Assert.Equal(item, Decorator.GetItemNameForIcon(Icon(icon)));

    /// <summary>
    /// The group is what is left once the colour suffix and the last number are gone, so
    /// underscores inside it survive: floor_pet_1_Hue-120 gives floor_pet.
    /// </summary>
    [Theory]
    [InlineData("hair_3", "hair_3_icon", "hair")]
    [InlineData("hair_3_Hue+020", "hair_3_icon_Hue+020", "hair")]
    [InlineData("hair_3_Saturation-50_Hue+060", "hair_3_icon_Saturation-50_Hue+060", "hair")]
    [InlineData("bg_extra_1", "bg_extra_1_icon", "bg_extra")]
    [InlineData("bg_extra_2_Saturation-50_Hue-150", "bg_extra_2_icon_Saturation-50_Hue-150", "bg_extra")]
    [InlineData("floor_pet_1_Hue-120", "floor_pet_1_icon_Hue-120", "floor_pet")]
    public void An_item_name_maps_to_its_icon_and_group(string item, string icon, string group)
    {
        Assert.Equal(icon, Decorator.GetIconNameForItem(item));
        Assert.Equal(group, Decorator.GetGroupOfItem(item));
    }

    [Fact]
    public void Names_that_are_not_item_names_fail_instead_of_guessing()
    {
        // There is no number to cut off, so no group can be told.
        Assert.Throws<ArgumentException>(() => Decorator.GetGroupOfItem("hair"));
        // Nothing is left in front of the suffix to name an item.
        Assert.Throws<ArgumentException>(() => Decorator.GetItemNameForIcon(Icon("_Hue+020")));
    }

    [Fact]
    public void The_suffix_table_has_the_base_and_29_variants_without_a_half_turn_back()
    {
        Assert.Equal(30, Decorator.RECOLOR_SUFFIXES.Length);
        Assert.Equal("", Decorator.RECOLOR_SUFFIXES[0]);
        // Fixes the order of the table as well as its content, since code may find a colouring by
        // its index.
        Assert.Equal("_Saturation-50_Hue+060", Decorator.RECOLOR_SUFFIXES[20]);
        // Turning a hue by -180 or +180 degrees ends at the same colour, so a -180 entry would add
        // nothing new.
        Assert.DoesNotContain(Decorator.RECOLOR_SUFFIXES, s => s.EndsWith("-180", StringComparison.Ordinal));
        Assert.Equal(30, Decorator.RECOLOR_SUFFIXES.Distinct().Count());
    }

    /// <summary>
    /// The index counts from 0 and the item number from 1, so index 8 gives bg_extra_9. The prefix
    /// is matched by case, so Group_hair stays whole, and a bare group_ leaves an empty base name.
    /// </summary>
    [Theory]
    [InlineData("group_hair", 0, "hair", "hair_1")]
    [InlineData("group_bg_extra", 8, "bg_extra", "bg_extra_9")]
    [InlineData("group_", 0, "", "_1")]
    [InlineData("hair", 2, "hair", "hair_3")]
    [InlineData("Group_hair", 0, "Group_hair", "Group_hair_1")]
    public void Group_base_names_drop_the_prefix_and_number_their_items_from_one(string objectName, int index, string baseName, string itemName)
    {
        var group = new SceneObject(objectName).AddComponent(new ItemGroup());
        var itemGroup = (ItemGroup)group;

        Assert.Equal(baseName, itemGroup.GetBaseName());
        Assert.Equal(itemName, itemGroup.GetItemName(index));
    }

    [Fact]
    public void A_piece_belongs_to_the_nearest_item_above_it()
    {
        var root = new SceneObject("hair_1");
        var item = (Item)root.AddComponent(new Item());
        var deep = new SceneObject("deep");
        var middle = new SceneObject("middle");
        var near = new SceneObject("near");
        // The chain is root, near, middle, deep, and only root has an Item, so the search from
        // deep must climb three levels.
        near.SetParent(root);
        middle.SetParent(near);
        deep.SetParent(middle);
        var rootPiece = (SpriteRenderer)root.AddComponent(new SpriteRenderer());
        var deepPiece = (SpriteRenderer)deep.AddComponent(new SpriteRenderer());
        var stray = (SpriteRenderer)new SceneObject("stray").AddComponent(new SpriteRenderer());

        // The search begins at the piece's own object, so an Item beside the piece counts too.
        Assert.Same(item, Item.GetEquippableItemToWhichSpriteBelongs(rootPiece));
        Assert.Same(item, Item.GetEquippableItemToWhichSpriteBelongs(deepPiece));
        // With no item above the piece, or no piece at all, the answer is null and not an
        // exception.
        Assert.Null(Item.GetEquippableItemToWhichSpriteBelongs(stray));
        Assert.Null(Item.GetEquippableItemToWhichSpriteBelongs(null));
    }
}
