/*
 * Tests the dice at two levels. The first test calls OutfitDice.Roll directly with a thousand
 * seeds and checks the rules on every result, without dressing her. The others press the button in
 * a running game and watch the worn items, the camera, the pins that hold a group, and the locks.
 * Locks join two name forms: the rewarded list and the preferences use icon names, while the
 * wardrobe and the dice use item names.
 */
using Vesk.Engine;
using Vesk.SlotDecorator;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// The dice over the game's own catalogue: whatever it rolls is a look a player could put together, open items
/// only, every slot of the default outfit filled, held groups as they were; the button puts the look on and shows
/// her whole.
/// </summary>
public sealed class RandomizeTests : IDisposable
{
    private readonly DressingGame game = new();

    [Fact]
    public void Over_a_thousand_seeds_no_slot_is_shared_no_protected_slot_is_empty_no_locked_item_is_picked_and_held_groups_stay()
    {
        var wardrobe = game.Wardrobe;
        var unlocked = wardrobe.listRewardedItemsName[0];
        // Storing 1 under a rewarded name opens that item, so the dice work with a mix of open and
        // locked rewards.
        game.Host.Runtime.Preferences.SetInt(unlocked, 1);
        var held = new HashSet<string>(StringComparer.Ordinal) { "hair", "top", "hat" };
        var worn = wardrobe.EquippedItems;
        // Only what is worn in the held groups. A held group with nothing on has no entry here, so
        // the comparison below also demands that it stays empty.
        var heldItems = worn.Keys.Where(n => held.Contains(Decorator.GetGroupOfItem(n))).Order(StringComparer.Ordinal).ToList();
        var catalogue = wardrobe.Catalogue;
        // The slots a roll must fill: those the default outfit covers together with those that may
        // never be empty.
        var toFill = wardrobe.DefaultItemNames.SelectMany(n => catalogue.ItemOf(n)!.Slots).Concat(wardrobe.slotsThatCantBeEmpty).ToHashSet();
        var dice = new OutfitDice(catalogue, wardrobe.slotsThatCantBeEmpty, toFill, n => ItemLocks.IsLocked(wardrobe, n));
        var rolledGroups = new HashSet<string>(StringComparer.Ordinal);

        for (var seed = 0; seed < 1000; seed++)
        {
            // The worn items passed in never change, so each seed starts from the same outfit and
            // the seed in the message is enough to repeat a failure.
            var look = dice.Roll(new Random(seed), worn, held);

            var slots = look.Items.SelectMany(n => catalogue.ItemOf(n)!.Slots).ToList();
            // A slot taken by two items appears twice in the list, which makes it longer than its
            // distinct values.
            Assert.True(slots.Count == slots.Distinct().Count(), $"seed {seed}: two items share a slot in {look}");
            Assert.All(toFill, slot => Assert.Contains(slot, slots));
            Assert.DoesNotContain(look.Items, n => ItemLocks.IsLocked(wardrobe, n));
            // Compares the order too: the held items were sorted by ordinal, and the look has to
            // list them the same way.
            Assert.Equal(heldItems, look.Items.Where(n => held.Contains(Decorator.GetGroupOfItem(n))));
            // No two items may come from one group, even where their slots would allow it.
            Assert.Equal(look.Items.Count, look.Items.Select(Decorator.GetGroupOfItem).Distinct().Count());
            rolledGroups.UnionWith(look.Items.Select(Decorator.GetGroupOfItem));
        }

        // A dress pushes out the held top, so it never comes up; a skirt and the glasses do.
        Assert.DoesNotContain("dress", rolledGroups);
        Assert.Contains("skirt", rolledGroups);
        Assert.Contains("glasses", rolledGroups);
    }

    [Fact]
    public void The_dice_button_puts_the_rolled_look_on_and_the_camera_glides_back_to_her_whole()
    {
        var camera = game.Host.Camera();
        var (startPosition, startSize) = (camera.Position, game.Host.CameraSize());
        game.SelectGroup("shoes");
        // Makes sure that selecting the shoes really moved the view, or the return checked at the
        // end would prove nothing.
        Assert.NotEqual(startSize, game.Host.CameraSize());

        game.Press("ButtonRandomize");
        // Gives the glide one second to finish; the position and size are compared exactly.
        game.Host.Advance(1);

        var rolled = game.Host.LogLines.Messages(LogLevel.Info).Last(l => l.StartsWith("Dressed at random: ", StringComparison.Ordinal));
        // The log line must name what is really worn, in the same order.
        Assert.Equal("Dressed at random: " + string.Join(", ", game.Worn), rolled);
        Assert.NotEqual(game.DefaultOutfit, game.Worn);
        Assert.Equal(startPosition, camera.Position);
        Assert.Equal(startSize, game.Host.CameraSize());
        game.Host.AssertOutfitInvariants();
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_tap_on_the_selected_group_s_pin_holds_it_the_pin_stays_solid_and_the_dice_leaves_that_group_alone()
    {
        game.SelectGroup("hair");
        var hairButton = game.Wardrobe.ItemGroupButtons[game.Wardrobe.SelectedItemGroupIndex];
        var pin = hairButton.Owner.FindChild(GroupHolds.PinName)!;
        Assert.True(pin.ActiveSelf, "the selected group offers no pin");
        Assert.Equal(game.Holds.offeredColor, pin.GetComponent<Image>()!.color);

        game.Host.Press(pin.GetComponent<Button>()!);
        game.Host.Step();
        // Moves the selection away, because a pin on the selected group would be visible even if
        // it were not held.
        game.SelectGroup("eyes");

        Assert.Contains("hair", game.Holds.Held);
        Assert.True(pin.ActiveSelf, "a held group's pin is hidden when another group is selected");
        Assert.Equal(game.Holds.heldColor, pin.GetComponent<Image>()!.color);
        var hair = game.Worn.Single(n => n.StartsWith("hair_", StringComparison.Ordinal));
        // One roll could pick the same hair by chance, so the dice are thrown ten times.
        for (var press = 0; press < 10; press++)
        {
            game.Press("ButtonRandomize");
            Assert.Equal(hair, game.Worn.Single(n => n.StartsWith("hair_", StringComparison.Ordinal)));
        }

        game.SelectGroup("hair");
        // A second tap on the pin lets the group go again.
        game.Host.Press(pin.GetComponent<Button>()!);
        game.Host.Step();
        Assert.DoesNotContain("hair", game.Holds.Held);
    }

    [Fact]
    public void When_every_open_item_of_a_protected_group_is_locked_the_dice_keeps_what_she_wears_there()
    {
        var wardrobe = game.Wardrobe;
        // Every colouring of every lips item, since a single open variant would give the dice
        // something to pick.
        var lips = wardrobe.Catalogue.Groups.Single(g => g.BaseName == "lips").Items.SelectMany(i => i.RecolorSuffixes.Select(i.NameIn));
        // The rewarded list holds icon names, so the item names are converted before they are
        // added.
        wardrobe.listRewardedItemsName.AddRange(lips.Select(Decorator.GetIconNameForItem));
        var worn = game.Worn.Single(n => n.StartsWith("lips_", StringComparison.Ordinal));

        game.Press("ButtonRandomize");

        // The slot may not be empty and nothing open can fill it, so the lips she has on stay,
        // though they are now on the locked list themselves.
        Assert.Equal(worn, game.Worn.Single(n => n.StartsWith("lips_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A null means that the key was never stored. Only a stored 1 opens a listed item, so 0 and 2
    /// leave it locked, and an item off the list is open without any key.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 2, true)]
    public void An_item_is_locked_while_it_is_on_the_rewarded_list_and_its_key_does_not_hold_1(bool listed, int? stored, bool locked)
    {
        const string item = "hat_2_Hue+120";
        const string key = "hat_2_icon_Hue+120";
        // Removed first in case the game's own list has it, so that listed alone decides.
        game.Wardrobe.listRewardedItemsName.Remove(key);
        if (listed)
        {
            game.Wardrobe.listRewardedItemsName.Add(key);
        }

        if (stored is { } value)
        {
            game.Host.Runtime.Preferences.SetInt(key, value);
        }

        Assert.Equal(locked, ItemLocks.IsLocked(game.Wardrobe, item));
    }

    public void Dispose() => game.Dispose();
}
