/*
 * Plays the dressing game through its buttons, taps and keys, and compares what is worn with looks
 * noted earlier. One test walks at random with PlayOneStep and then goes all the way back and
 * forward; the others follow short scripts for the buttons, the end of redo, the wrong keys and
 * the limit on steps. xUnit makes a new instance of the class for each test case, so each starts
 * with its own game and an empty history, and Dispose ends that game.
 */
using System.Numerics;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// Undo and redo of the outfit and the backdrop: every change a player makes is one step back, whatever made it,
/// and forward again; the keys and the two buttons do the same.
/// </summary>
public sealed class HistoryTests : IDisposable
{
    private readonly DressingGame game = new();

    [Fact]
    public void Two_hundred_random_steps_undo_back_to_the_default_outfit_and_redo_forward_to_the_same_outfit()
    {
        Assert.Equal(0, game.History.UndoCount);
        // The fixed seed makes the walk the same on each run, so a failure can be repeated.
        var random = new Random(11);
        var looks = new List<string[]> { game.Worn };
        // Runs until there are 201 looks, the starting one and 200 changes. Moves that leave the
        // outfit as it was, such as opening another group, add no look, just as they must add no
        // step to the history.
        while (looks.Count <= 200)
        {
            PlayOneStep(random);
            if (!game.Worn.SequenceEqual(looks[^1]))
            {
                looks.Add(game.Worn);
            }

            game.Host.AssertOutfitInvariants();
        }

        // The history takes a change in the frame after it.
        game.Host.Step();
        Assert.Equal(200, game.History.UndoCount);
        // The last look is the one now worn, so the first undo must give looks[199] and the 200th
        // looks[0].
        for (var back = looks.Count - 2; back >= 0; back--)
        {
            game.PressKey(Key.Z, KeyModifiers.Control);
            Assert.Equal(looks[back], game.Worn);
        }

        Assert.Equal(game.DefaultOutfit, game.Worn);
        for (var forward = 1; forward < looks.Count; forward++)
        {
            // Takes turns between the two redo shortcuts: odd steps use Ctrl+Shift+Z and even ones
            // Ctrl+Y.
            game.PressKey(forward % 2 == 0 ? Key.Y : Key.Z, forward % 2 == 0 ? KeyModifiers.Control : KeyModifiers.Control | KeyModifiers.Shift);
            Assert.Equal(looks[forward], game.Worn);
        }

        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_dress_comes_off_and_what_it_pushed_out_comes_back_with_the_undo_button_and_goes_again_with_redo()
    {
        game.SelectGroup("dress");
        var before = game.Worn;
        Assert.False(game.Host.Scene.FindObject("ButtonUndo")!.GetComponent<Button>()!.interactable);

        game.PressItem("dress_1_icon");
        var dressed = game.Worn;
        Assert.DoesNotContain("top_1", dressed);
        Assert.DoesNotContain("pants_1", dressed);

        game.Press("ButtonUndo");
        Assert.Equal(before, game.Worn);
        // The button of dress_2, which is not worn, shows the plain background; the dress_1 button
        // must match it again after the undo.
        Assert.Equal(ItemButton("dress_2_icon").Background(), ItemButton("dress_1_icon").Background());
        game.Press("ButtonRedo");
        Assert.Equal(dressed, game.Worn);
        Assert.False(game.Host.Scene.FindObject("ButtonRedo")!.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void A_reset_a_removal_and_the_backdrop_are_steps_too_and_a_new_change_ends_what_could_be_redone()
    {
        game.SelectGroup("backdrop");
        game.PressItem("backdrop_3_icon");
        game.SelectGroup("hat");
        game.PressItem("hat_2_icon");
        // A second press on a worn item takes it off, which is the removal this test counts as a
        // step.
        game.PressItem("hat_2_icon");
        game.Press("ButtonReset");
        // Only the length of this array is used: it spells out the four changes that the count
        // stands for.
        var steps = new[] { "backdrop_3", "hat_2", "no hat", "reset" };
        Assert.Equal(steps.Length, game.History.UndoCount);

        game.PressKey(Key.Z, KeyModifiers.Control);
        Assert.Contains("backdrop_3", game.Worn);
        Assert.DoesNotContain("hat_2", game.Worn);
        game.PressKey(Key.Z, KeyModifiers.Control);
        Assert.Contains("hat_2", game.Worn);
        // The backdrop is read from the render settings, so a frame is run first to let the undone
        // look reach them.
        game.Host.Step();
        Assert.Equal("backdrop_3", game.Host.Runtime.RenderSettings.Backdrop?.Name);

        game.SelectGroup("hat");
        // Two undos have left hat_2 on and two steps to redo. This press takes the hat off as a
        // new change, which must empty the redo side, so the Ctrl+Y below has nothing to bring
        // back.
        game.PressItem("hat_2_icon");
        Assert.Equal(0, game.History.RedoCount);
        game.PressKey(Key.Y, KeyModifiers.Control);
        Assert.DoesNotContain("hat_2", game.Worn);
    }

    [Fact]
    public void Z_without_control_and_control_alt_z_undo_nothing()
    {
        game.SelectGroup("hat");
        game.PressItem("hat_2_icon");

        game.PressKey(Key.Z);
        game.PressKey(Key.Z, KeyModifiers.Control | KeyModifiers.Alt);

        Assert.Contains("hat_2", game.Worn);
    }

    [Fact]
    public void The_latest_steps_are_kept_when_there_are_more_than_it_holds()
    {
        game.SelectGroup("hat");
        for (var press = 0; press < OutfitHistory.MaxSteps + 11; press++)
        {
            game.PressItem("hat_2_icon");
        }

        Assert.Equal(OutfitHistory.MaxSteps, game.History.UndoCount);
        // Undoes five times more than there are steps, so the extra calls must do nothing. The
        // eleven oldest presses have dropped out, and the furthest look back is the one after
        // press 11, an odd press, with the hat on.
        for (var back = 0; back < OutfitHistory.MaxSteps + 5; back++)
        {
            game.History.Undo();
        }

        // An odd number of presses: the hat came on and went off in turns, and the first step kept put it on. Were the
        // oldest eleven steps kept too, the last undo would have taken it off.
        Assert.Contains("hat_2", game.Worn);
        Assert.True(OutfitHistory.MaxSteps >= 100);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws unless exactly one shown button has the icon, so the item's group must be
    /// selected first.
    /// </summary>
    private Button ItemButton(string iconName) => game.ShownItemButtons().Single(b => b.IconName() == iconName);

    /// <summary>What a player does next: an item, a group, a list, the dice, a reset or a tap on the character and yes.</summary>
    private void PlayOneStep(Random random)
    {
        // Out of 20 draws, 10 press an item, 2 a group, 2 a list's tab, 1 the dice and 1 the
        // reset, and the remaining 4 tap the character.
        switch (random.Next(20))
        {
            case < 10:
                // At least one item must be shown, or the index below falls outside the list.
                var items = game.ShownItemButtons();
                game.Host.Press(items[random.Next(items.Count)]);
                break;
            case < 12:
                var groups = game.Wardrobe.ItemGroupButtons.Where(b => b.Owner.ActiveSelf).ToList();
                game.Host.Press(groups[random.Next(groups.Count)]);
                break;
            case < 14:
                game.Press("Tab_" + game.Wardrobe.ItemGroupsLists[random.Next(game.Wardrobe.ItemGroupsLists.Count)].Owner.Name);
                break;
            case 14:
                game.Press("ButtonRandomize");
                break;
            case 15:
                game.Press("ButtonReset");
                break;
            default:
                game.Host.Click(new Vector2(270, 200 + random.Next(400)));
                // A tap may hit nothing that can be taken off, and then there is no question to
                // answer.
                if (game.Host.Scene.FindObject("Yes") is not null)
                {
                    game.Press("Yes");
                }

                break;
        }
    }
}
