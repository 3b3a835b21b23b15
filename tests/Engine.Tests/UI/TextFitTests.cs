using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

/// <summary>
/// A label with a floor fits its box: at its set size when it can, else on one line at the largest size down to
/// the floor, or wrapped where that is larger; past the floor it overflows and says so. Headless text is 0.55 em a character (a full em
/// for Chinese and Japanese), lines 1.2 em with half a pixel of room; the UI is drawn at scale 0.5.
/// </summary>
public sealed class TextFitTests
{
    [Theory]
    [InlineData("abcdefgh", 200, 60, 20, 40, 40, 1, false)]
    [InlineData("abcdefghijklmn", 200, 60, 20, 25.9, 26, 1, false)]
    [InlineData("abcdefghijk abcdefghijk", 200, 60, 20, 25.3, 25.5, 2, false)]
    [InlineData("abcdefgh abcdefgh", 200, 200, 20, 40, 40, 2, false)]
    [InlineData("abcdefgh abcdefgh", 200, 90, 20, 37.8, 38, 2, false)]
    [InlineData("abcdefghijklmn", 200, 60, 0, 40, 40, 1, true)]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcdefghijklmnop", 200, 60, 20, 20, 20, 1, true)]
    [InlineData("あいうえおかき", 200, 60, 20, 28.5, 28.6, 1, false)]
    public void A_label_shrinks_to_its_floor_then_wraps(string text, float width, float height, float floor, double smallest, double largest, int lines, bool overflows)
    {
        using var ui = new UiBuilder();
        var label = ui.Add<Text>("Label", Vector2.Zero, new Vector2(width, height));
        (label.text, label.fontSize, label.minFontSize, label.wordWrap) = (text, 40, floor, true);

        ui.Draw();

        Assert.InRange(label.DrawnFontSize, smallest, largest);
        Assert.Equal(lines, label.LineCount);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("あいうえおかきくけこ。", new[] { "あいうえお", "かきくけ", "こ。" })]
    [InlineData("OKOK、はい", new[] { "OKOK、は", "い" })]
    [InlineData("画像を保存しました：Vesk", new[] { "画像を保存", "しました：", "Vesk" })]
    public void Chinese_and_japanese_break_between_characters_but_not_before_closing_punctuation(string text, string[] expected)
    {
        using var ui = new UiBuilder();
        var label = ui.Add<Text>("Label", Vector2.Zero, new Vector2(200, 400));
        (label.text, label.fontSize) = (text, 40);

        Assert.Equal(expected, ui.Draw().Select(d => d.Text));
    }
}
