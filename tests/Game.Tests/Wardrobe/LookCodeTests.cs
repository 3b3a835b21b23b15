/*
 * Drives copy and paste by key presses and the host's clipboard text, then checks the outfit, the
 * undo count and the message that Toast reads from the notice. Codes come either from a real copy
 * or straight from LookCode.Of, which lets a test choose items a player could not copy. Each test
 * makes its own games and disposes of them itself.
 */
using System.Text.RegularExpressions;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// Look codes: Ctrl+C puts the look (star effect included) on the clipboard as a short checked code, Ctrl+V on
/// another game puts the same look on as one step to undo; a text that is no code, or a look with nothing to put on,
/// changes nothing and says so.
/// </summary>
public sealed class LookCodeTests
{
    [Fact]
    public void A_copied_look_pasted_into_another_game_puts_on_the_same_outfit_and_star_effect_as_a_step_to_undo()
    {
        string code;
        string[] worn;
        // The first game is gone before the second starts, so only the code and the noted outfit
        // pass between them.
        using (var first = new DressingGame())
        {
            first.Press("ButtonRandomize");
            first.Effects.ShowEffect(2);
            first.Host.Step();
            worn = first.Worn;
            first.PressKey(Key.C, KeyModifiers.Control);
            code = first.Host.ClipboardText!;
            Assert.Equal("Look copied", Toast(first));
        }

        using var second = new DressingGame();
        second.Host.ClipboardText = code;
        second.PressKey(Key.V, KeyModifiers.Control);

        // A code has three parts split by dots: the mark VL1, a body of letters, digits,
        // underscores and hyphens, and eight lower-case hex digits.
        Assert.Matches(new Regex("^VL1\\.[A-Za-z0-9_-]+\\.[0-9a-f]{8}$"), code);
        Assert.InRange(code.Length, 20, 200);
        Assert.Equal(worn, second.Worn);
        Assert.Equal(2, second.Effects.Chosen);
        Assert.Equal("The look of the picture is on", Toast(second));
        // A single undo must lead back to the default outfit, which shows that the whole look went
        // on as one step.
        second.PressKey(Key.Z, KeyModifiers.Control);
        Assert.Equal(second.DefaultOutfit, second.Worn);
    }

    [Fact]
    public void Under_a_dialog_neither_a_pasted_code_nor_a_dropped_picture_changes_the_outfit()
    {
        using var game = new DressingGame();
        // The code is a sound one, so only the open dialog can be what keeps it from being put on.
        game.Host.ClipboardText = LookCode.Of(new Look(["hair_2", "skin_3"]));
        game.Press("ButtonLooks");
        var before = game.Worn;

        game.PressKey(Key.V, KeyModifiers.Control);
        game.Host.Runtime.Input.DropFiles(["dropped.png"]);
        game.Host.Step();

        Assert.Equal(before, game.Worn);
        Assert.Contains("A picture dropped while a dialog is open is left alone: dropped.png", game.Host.LogLines.Messages(LogLevel.Info));
    }

    /// <summary>
    /// Starts from one good code and spoils one thing at a time: a check digit cut off, another
    /// version mark, the check value with its lowest bit flipped, a changed end of the body,
    /// characters that do not belong in a body, and a body of 9000 characters. Null, empty and
    /// plain text stand for a clipboard that never held a code.
    /// </summary>
    public static TheoryData<string?> NoCodes()
    {
        var good = LookCode.Of(new Look(["hair_2", "skin_3"]));
        var parts = good.Split('.');
        return new(
            null,
            "",
            "hello",
            good[..^1],
            good.Replace("VL1.", "VL2.", StringComparison.Ordinal),
            $"{parts[0]}.{parts[1]}.{(Convert.ToUInt32(parts[2], 16) ^ 1):x8}",
            $"{parts[0]}.{parts[1][..^2]}AA.{parts[2]}",
            $"{parts[0]}.!!.{parts[2]}",
            $"{parts[0]}.{new string('A', 9000)}.{parts[2]}");
    }

    [Theory]
    [MemberData(nameof(NoCodes))]
    public void A_clipboard_without_a_sound_code_changes_nothing_and_says_so(string? clipboard)
    {
        using var game = new DressingGame();
        var before = game.Worn;
        game.Host.ClipboardText = clipboard;

        game.PressKey(Key.V, KeyModifiers.Control);

        Assert.Equal(before, game.Worn);
        Assert.Equal(0, game.History.UndoCount);
        Assert.Equal("That is not a look code", Toast(game));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The bare InlineData passes an empty array, a look without items. These codes are well
    /// formed, so they get past the check of the code and are turned down for their items, with a
    /// different message.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("hat_9")]
    [InlineData("hat_1", "hat_9")]
    public void A_look_of_no_items_unknown_or_locked_ones_changes_nothing_and_says_so(params string[] items)
    {
        using var game = new DressingGame();
        var before = game.Worn;
        game.Host.ClipboardText = LookCode.Of(new Look(items));

        game.PressKey(Key.V, KeyModifiers.Control);

        Assert.Equal(before, game.Worn);
        Assert.Equal(0, game.History.UndoCount);
        Assert.Equal("Nothing to put on: the look names no item you have", Toast(game));
    }

    [Fact]
    public void The_look_already_on_pasted_again_changes_nothing_and_says_so()
    {
        using var game = new DressingGame();
        // Copying changes nothing worn, so the paste that follows meets the very look it describes
        // and must not count as a step.
        game.PressKey(Key.C, KeyModifiers.Control);

        game.PressKey(Key.V, KeyModifiers.Control);

        Assert.Equal(0, game.History.UndoCount);
        Assert.Equal("This look is already on", Toast(game));
    }

    /// <summary>
    /// Finds the notice even while it is hidden but returns its text only when its object is
    /// active; otherwise the result is null, so an old message is not taken for a new one.
    /// </summary>
    private static string? Toast(DressingGame game) =>
        game.Host.Scene.FindFirst<Notice>(includeInactive: true) is { Owner.ActiveSelf: true } notice ? notice.message.text : null;
}
