/*
 * Checks by table which recolouring suffix ColourHarmony picks for a scheme and how RecolorTurn
 * reads a suffix.
 */
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>The colour rule of docs/dressing-tools.md: the variant nearest a hue of the scheme, a wrong saturation 60 degrees further.</summary>
public sealed class ColourHarmonyTests
{
    /// <summary>
    /// Distances run round the wheel: in the second row -20 is 340, only 10 from 350. In the
    /// fourth, the muted variant matches the hue but costs 60, so +140, 50 away, wins. Each row has
    /// a single nearest variant, so the seed does not decide.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 180 }, false, new[] { "_Hue+060", "_Hue-120", "_Hue+180" }, "_Hue+180")]
    [InlineData(new[] { 350, 20, 50 }, false, new[] { "_Hue+080", "_Hue-020", "_Hue+120" }, "_Hue-020")]
    [InlineData(new[] { 90 }, true, new[] { "_Hue+080", "_Saturation-50_Hue+090" }, "_Saturation-50_Hue+090")]
    [InlineData(new[] { 90 }, false, new[] { "_Hue+140", "_Saturation-50_Hue+090" }, "_Hue+140")]
    [InlineData(new[] { 200 }, false, new[] { "", "_Hue-160", "_Hue+100" }, "_Hue-160")]
    public void Each_item_takes_the_variant_nearest_the_scheme(int[] hues, bool muted, string[] suffixes, string picked) =>
        Assert.Equal(picked, new ColourHarmony(hues, muted).Pick(suffixes, new Random(3)));

    /// <summary>
    /// The sign is kept, so -20 is not turned into 340, and a suffix without a hue part means 0
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("_Hue-020", -20, false)]
    [InlineData("_Hue+180", 180, false)]
    [InlineData("_Saturation-50", 0, true)]
    [InlineData("_Saturation-50_Hue-150", -150, true)]
    public void A_suffix_names_a_turn_of_the_hue_wheel_and_whether_it_is_muted(string suffix, int degrees, bool isMuted) =>
        Assert.Equal(new RecolorTurn(degrees, isMuted), RecolorTurn.Of(suffix));
}
