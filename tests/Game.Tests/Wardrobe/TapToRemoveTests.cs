/*
 * Taps points of the dressed character and checks whether the question about taking an item off
 * opens, for which item, and what the answers do. StartAtStartFraming builds the fixture and host
 * for each test and presses a group button before any tap. The tests then read the question object
 * from the scene by name and answer it by pressing its child buttons.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests;

/// <summary>Taps on the character at its start framing: camera at (0, 0), 5 units up and down.</summary>
public sealed class TapToRemoveTests
{
    /// <summary>
    /// A zero-based index into the group buttons on show, so this is the third one.
    /// </summary>
    private const int NoMarkerGroup = 2;

    /// <summary>
    /// The first two points mirror each other at the same height, yet one hits the earring and the
    /// other the hair.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 3.2f, "earring_1", "earring_1_icon")]
    [InlineData(-0.6f, 3.2f, "hair_1", "hair_1_icon")]
    [InlineData(2.2f, -3.5f, "bg_extra_1_Hue+040", "bg_extra_1_icon_Hue+040")]
    public void A_tap_asks_about_the_front_most_worn_item_there(float x, float y, string item, string icon)
    {
        using var host = StartAtStartFraming(out var fixture);
        using (fixture)
        {
            // The start outfit is hair_1, pants_1, skin_1 and top_1, so the earring and the
            // bg_extra items must be put on before a tap can find them.
            host.Wardrobe().ToggleItemEquippedState("earring_1");
            host.Wardrobe().ToggleItemEquippedState("bg_extra_1_Hue+040");
            host.Wardrobe().ToggleItemEquippedState("bg_extra_2");

            host.TapWorld(x, y);

            // ActiveInHierarchy also fails when a parent is switched off, which ActiveSelf would
            // miss.
            Assert.True(Question(host).ActiveInHierarchy);
            Assert.Equal(icon, Question(host).Children[0].GetComponent<Image>()!.sprite!.Name);
            host.Press(Answer(host, "Yes"));
            Assert.DoesNotContain(item, host.Worn());
            Assert.False(Question(host).ActiveSelf);
        }
    }

    [Theory]
    [InlineData(0.5f, -2f)]
    [InlineData(-1.4f, 0.5f)]
    [InlineData(-2.5f, 4f)]
    public void Taps_on_a_sign_on_the_protected_skin_or_on_nothing_ask_nothing(float x, float y)
    {
        using var host = StartAtStartFraming(out var fixture);
        using (fixture)
        {
            host.TapWorld(x, y);

            Assert.False(Question(host).ActiveSelf);
        }
    }

    [Fact]
    public void A_tap_on_the_item_panel_never_reaches_the_character()
    {
        using var host = StartAtStartFraming(out var fixture);
        using (fixture)
        {
            // Click takes screen pixels, whereas TapWorld first converts a world point through the
            // camera.
            host.Click(new System.Numerics.Vector2(20, 950));

            Assert.False(Question(host).ActiveSelf);
        }
    }

    [Fact]
    public void Answering_no_closes_the_question_and_changes_nothing()
    {
        using var host = StartAtStartFraming(out var fixture);
        using (fixture)
        {
            host.TapWorld(-0.6f, 3.2f);
            host.Press(Answer(host, "No"));
            // Passing true after No must find nothing waiting to be removed, so hair_1 stays on.
            host.Wardrobe().OnUnequipItemA(true);

            Assert.False(Question(host).ActiveSelf);
            Assert.Equal(["hair_1", "pants_1", "skin_1", "top_1"], host.Worn());
        }
    }

    [Fact]
    public void Escape_quits_even_with_the_question_open()
    {
        using var host = StartAtStartFraming(out var fixture);
        using (fixture)
        {
            host.TapWorld(-0.6f, 3.2f);
            host.PressKey(Key.Escape);
            host.Step();

            Assert.True(host.Runtime.Application.QuitRequested);
        }
    }

    private static HeadlessHost StartAtStartFraming(out WardrobeFixture fixture)
    {
        // With a transition of zero seconds the tests can tap right after the group press without
        // advancing the clock.
        fixture = WardrobeFixture.Create(transitionSeconds: 0);
        var host = fixture.StartHost();
        host.PressGroup(NoMarkerGroup);
        return host;
    }

    private static Button Answer(HeadlessHost host, string name) => Question(host).FindChild(name)!.GetComponent<Button>()!;

    /// <summary>
    /// A closed question is inactive, so without includeInactive the lookup would miss it and the
    /// checks for a closed question could not read ActiveSelf.
    /// </summary>
    private static SceneObject Question(HeadlessHost host) => host.Scene.FindObject("UnequipQuestion", includeInactive: true)!;
}
