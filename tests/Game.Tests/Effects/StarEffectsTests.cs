/*
 * Drives the star effects through the picker's buttons, the T key and direct calls, and reads back
 * which effects are shown and how many stars are lit. Most of the work runs on one shared game per
 * test; the gallery test starts a separate screenshot game, because it needs the captured frame.
 */
using System.Numerics;
using Vesk.Engine;
using Vesk.Game.Tests.Screenshots;

namespace Vesk.Game.Tests.Effects;

/// <summary>
/// The star effects of the game's scene: the picker in the Scene list swaps one effect for another, a row of stars
/// lights up one after another and starts over on T, and effects are decoration: taps go through them to the
/// character, and the gallery's picture, which leaves the controls out, shows them.
/// </summary>
public sealed class StarEffectsTests : IDisposable
{
    private readonly DressingGame game = new();

    [Fact]
    public void The_picker_shows_in_the_Scene_list_only_and_each_choice_replaces_the_effect_shown()
    {
        // The search passes over inactive objects, so null here means that the picker is not
        // showing.
        Assert.Null(game.Host.Scene.FindObject("EffectsPicker"));
        game.Press("Tab_list_scene");
        Assert.NotNull(game.Host.Scene.FindObject("EffectsPicker"));

        game.Press("Effect_1");
        Assert.Equal(["SoftGlow", "StarArc"], ShownEffects());
        game.Press("Effect_2");
        Assert.Equal(["LightRays", "Sparkles"], ShownEffects());
        Assert.Null(game.Host.Scene.FindObject("StarArc"));
        var tints = Enumerable.Range(0, 4).Select(i => game.Host.Scene.FindObject("Effect_" + i)!.GetComponent<Image>()!.color).ToList();
        // Exactly one tint may differ from the first, and the next check says it is the third.
        // Together they prove that Effect_2 alone is marked.
        Assert.Single(tints, t => t != tints[0]);
        Assert.NotEqual(tints[0], tints[2]);
        game.Press("Effect_0");
        Assert.Empty(ShownEffects());

        game.Press("Tab_list_clothes");
        Assert.Null(game.Host.Scene.FindObject("EffectsPicker"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_row_of_stars_lights_one_star_after_another_and_T_starts_it_over()
    {
        game.Effects.ShowEffect(1);
        game.Host.Step();
        var row = game.Host.Scene.FindFirst<StarRow>()!;
        var lit = new List<int>();
        // Samples before each wait and once more than there are stars: a row of five must give 0,
        // 1, 2, 3, 4, 5.
        for (var star = 0; star <= row.stars.Length; star++)
        {
            lit.Add(row.LitCount);
            game.Host.Advance(row.delaySec);
        }

        Assert.Equal(Enumerable.Range(0, row.stars.Length + 1), lit);
        // Two more seconds show that a full row stays lit and doesn't start over by itself.
        game.Host.Advance(2);
        Assert.Equal(row.stars.Length, row.LitCount);

        game.PressKey(Key.T);
        Assert.Equal(0, row.LitCount);
        // Two and a half delays fall midway between the second star and the third, so a small
        // timing difference can't change the count.
        game.Host.Advance(row.delaySec * 2.5f);
        Assert.Equal(2, row.LitCount);
    }

    [Fact]
    public void A_tap_on_a_star_over_her_hair_asks_about_the_hair()
    {
        game.Effects.ShowEffect(1);
        game.Host.Advance(3);
        // Looks for a star lying over a hair collider instead of fixing a position. First throws
        // if no star does, so the test can't pass without covering the case.
        var overHair = game.Host.Scene.FindFirst<StarRow>()!.stars
            .Select(s => new Vector2(s.Position.X, s.Position.Y))
            .First(p => Physics2D.OverlapPointAll(game.Host.Scene, p).Any(c => c.Owner.Name.StartsWith("hair_", StringComparison.Ordinal)));
        // Having no colliders is what lets a tap go through an effect to the item behind it.
        Assert.All(game.Effects.Shown, e => Assert.Empty(e.GetComponentsInChildren<Collider2D>()));

        game.Host.TapWorld(overHair.X, overHair.Y);

        // The picture in the question tells which item the tap reached.
        Assert.StartsWith("hair_", game.Host.Scene.FindObject("ItemToUnequip")!.GetComponent<Image>()!.sprite!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void The_gallery_picture_leaves_out_the_controls_and_keeps_the_stars_and_the_glow()
    {
        using var gallery = new ScreenshotGame();
        gallery.Host.Scene.FindFirst<StarEffects>()!.ShowEffect(1);
        gallery.Host.Advance(2);

        gallery.PressScreenshotButton();
        var captured = gallery.DrawnFrame();

        // Controls are drawn in the screen list and the scene in the world list, so the first must
        // be empty while the stars and the glow appear in the second.
        Assert.Empty(captured.Screen);
        var drawn = captured.World.Select(d => d.Sprite.Name).ToHashSet();
        Assert.Contains("star_gold", drawn);
        Assert.Contains("star_pink", drawn);
        Assert.Contains("glow_soft", drawn);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sorted by ordinal value, so the expected names can be written in a fixed order.
    /// </summary>
    private List<string> ShownEffects() => [.. game.Effects.Shown.Select(e => e.Name).Order(StringComparer.Ordinal)];
}
