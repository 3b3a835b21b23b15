/*
 * Plays 2000 random moves on one wardrobe and checks the outfit rules after each frame, to find
 * orders of actions that the single tests do not try. Half of the moves press an item button; the
 * others press groups, switch lists, tap the screen, answer the question or reset.
 */
using System.Numerics;

namespace Vesk.Game.Tests;

public sealed class RandomPlayTests
{
    [Fact]
    public void The_outfit_stays_consistent_through_two_thousand_random_presses_taps_and_resets()
    {
        using var fixture = WardrobeFixture.Create(transitionSeconds: 0.2f);
        using var host = fixture.StartHost();
        // A fixed seed repeats the same moves, so a failure can be replayed.
        var random = new Random(7);

        for (var step = 0; step < 2000; step++)
        {
            switch (random.Next(10))
            {
                case < 5:
                    var items = host.Shown(items: true);
                    host.Press(items[random.Next(items.Count)]);
                    break;
                case 5:
                    var groups = host.Shown(items: false);
                    if (groups.Count > 0)
                    {
                        host.Press(groups[random.Next(groups.Count)]);
                    }

                    break;
                case 6:
                    // Gives 0 or 1, never the third list, which has no groups.
                    host.Wardrobe().ViewItemGroupList(random.Next(2));
                    break;
                case 7:
                    host.Click(new Vector2(random.Next(540), random.Next(960)));
                    break;
                // When no question is open, an 8 falls through to the default case.
                case 8 when host.Scene.FindObject("UnequipQuestion") is not null:
                    // The answers are on the question, so they can only be given while it is open.
                    host.Wardrobe().OnUnequipItemA(random.Next(2) == 0);
                    break;
                default:
                    // Resets are kept rare, one in five of these moves, so that outfits can build
                    // up between them.
                    if (random.Next(5) == 0)
                    {
                        host.Wardrobe().OnBtnResetPressed();
                    }

                    break;
            }

            host.Step();
            host.AssertOutfitInvariants();
            Assert.NotNull(host.Wardrobe().ItemIn(Vesk.SlotDecorator.Slot.Skin));
        }

        Assert.Empty(host.Errors);
    }
}
