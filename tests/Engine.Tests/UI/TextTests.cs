/*
 * Checks how a Text label becomes draw items: colour markup splits it into runs, wrapping splits
 * it into lines, and alignment places them in the rectangle. UiBuilder draws the label at scale
 * 0.5 and each run comes back as an item with its own text, colour and destination. The labels
 * keep their default font size of 40 units, on which all the expected widths rest.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

/// <summary>Headless text is measured at 0.55 em a character: a 40-unit font at scale 0.5 is 20 px, 11 px a character.</summary>
public sealed class TextTests
{
    /// <summary>
    /// Closing a nested tag returns to the outer colour, as z is orange again. A tag with an
    /// unknown colour is not markup at all: it is drawn as text, its closing tag included.
    /// </summary>
    [Theory]
    [InlineData("Music ON", "Music ON:white")]
    [InlineData("a <color=red>b</color> c", "a :white|b:red| c:white")]
    [InlineData("<color=#00FF00>go</color>", "go:#00FF00")]
    [InlineData("<color=orange>x<color=blue>y</color>z</color>", "x:orange|y:blue|z:orange")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>:white")]
    [InlineData("Привет <color=yellow>мир</color>", "Привет :white|мир:yellow")]
    public void Colour_markup_becomes_runs_of_one_colour(string text, string expected)
    {
        using var ui = new UiBuilder();
        var label = ui.Add<Text>("Label", Vector2.Zero, new Vector2(1000, 100));
        label.text = text;

        var runs = ui.Draw().Select(d => d.Text + ":" + Name(d.Color));

        Assert.Equal(expected, string.Join("|", runs));
    }

    [Fact]
    public void Runs_sit_side_by_side_at_their_measured_widths()
    {
        using var ui = new UiBuilder();
        var label = ui.Add<Text>("Label", new Vector2(100, 200), new Vector2(1000, 100));
        label.text = "ab<color=red>cd</color>";

        var draws = ui.Draw();

        // The label starts at 100 * 0.5 = 50 px, and "ab" takes 2 * 11 = 22 px, so the red run
        // starts at 72.
        Assert.Equal([50f, 72f], draws.Select(d => d.Destination.X));
        Assert.All(draws, d => Assert.Equal(20f, d.FontSize));
    }

    /// <summary>
    /// The width of 180 units is 90 px, room for 8 characters: "one two" takes 77 px, and "three"
    /// no longer fits beside it. A word too long for the line stays whole, and a line feed breaks
    /// even with wrapping off.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, new[] { "one two", "three" })]
    [InlineData("one two three", false, new[] { "one two three" })]
    [InlineData("one\ntwo", false, new[] { "one", "two" })]
    [InlineData("unbreakableword", true, new[] { "unbreakableword" })]
    public void Lines_wrap_at_spaces_to_fit_the_width(string text, bool wrap, string[] lines)
    {
        using var ui = new UiBuilder();
        var label = ui.Add<Text>("Label", Vector2.Zero, new Vector2(180, 300));
        (label.text, label.wordWrap) = (text, wrap);

        var draws = ui.Draw();

        Assert.Equal(lines, draws.Select(d => d.Text));
        // Texts alone would also match runs lying side by side, so each line must have its own
        // height.
        Assert.Equal(lines.Length, draws.Select(d => d.Destination.Y).Distinct().Count());
    }

    /// <summary>
    /// The rectangle is 100 x 50 px, and "ab" is 22 px wide on a line of 1.2 * 20 = 24 px. That
    /// leaves 78 and 26 px over: none of it goes before the text at top left, half at the centre,
    /// all at bottom right.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 0f)]
    [InlineData(TextAlignment.Center, 39f, 13f)]
    [InlineData(TextAlignment.BottomRight, 78f, 26f)]
    public void Alignment_places_the_lines_in_the_rectangle(TextAlignment alignment, float x, float y)
    {
        using var ui = new UiBuilder();
        var label = ui.Add<Text>("Label", Vector2.Zero, new Vector2(200, 100));
        (label.text, label.alignment) = ("ab", alignment);

        var draw = Assert.Single(ui.Draw());

        Assert.Equal(x, draw.Destination.X, 3);
        Assert.Equal(y, draw.Destination.Y, 3);
    }

    /// <summary>
    /// Turns a drawn colour back into the word used in the expected strings; one without a word
    /// here, such as pure green, comes out in hex.
    /// </summary>
    private static string Name(Color c) => c == Color.White ? "white"
        : c == new Color(1, 0, 0) ? "red"
        : c == new Color(0, 0, 1) ? "blue"
        : c == new Color(1, 1, 0) ? "yellow"
        : c == new Color(1, 165 / 255f, 0) ? "orange"
        : $"#{c.ToBytes().R:X2}{c.ToBytes().G:X2}{c.ToBytes().B:X2}";
}
