/*
 * Takes a look through its whole journey: worn in one game, written as text into a PNG, and read
 * back when the file is dropped on a window. Good looks are compared by the worn names and by what
 * one undo brings back. For files that give no look, the outfit, undo history, notice and log are
 * checked together. Picture makes a sound file in a temporary folder and BadPicture spoils one in
 * a chosen way; DropFiles followed by a step has the game read it.
 */
using Vesk.Engine;
using Vesk.Engine.Tests;
using Vesk.Game.Tests.Screenshots;
using Vesk.Packages;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// Looks kept in gallery pictures: a saved picture carries the worn item names, a picture dropped onto the window puts
/// them on (what is gone or still locked left out, a warning each), and any other file changes nothing and says so.
/// </summary>
public sealed class PictureLookTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each has its own folder,
    /// which Dispose deletes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-looks-").FullName;

    [Fact]
    public void A_saved_picture_keeps_the_look_it_shows_and_dropped_on_a_new_game_puts_on_the_same_outfit_as_a_step_to_undo()
    {
        string picture;
        string[] shown;
        // The first game is closed before the second one starts, so the look can only travel in
        // the picture.
        using (var first = new ScreenshotGame())
        {
            // A random outfit, so that the second game's default outfit is unlikely to pass for
            // the kept one.
            first.Press("ButtonRandomize");
            first.Host.Step();
            shown = first.Host.Worn();
            first.PressScreenshotButton();
            first.FinishSaving();
            picture = Path.Combine(folder, "look.png");
            // Copied out of the first game's gallery, so the second game gets a file from the
            // test's own folder.
            File.Copy(Assert.Single(first.SavedPictures), picture);
            Assert.Empty(first.Host.Errors);
        }

        var kept = PngText.Read(picture, PictureLooks.LookKeyword);
        Assert.Equal(PictureTextStatus.Found, kept.Status);
        // The text has one item name to a line, followed by a line for the effect.
        Assert.Equal([.. shown, "effect:0"], kept.Text!.Split('\n'));

        using var second = new DressingGame();
        second.Host.DropFiles(picture);
        second.Host.Step();

        Assert.Equal(shown, second.Worn);
        Assert.Equal("The look of the picture is on", Toast(second));
        Assert.Empty(second.Host.LogLines.Messages(LogLevel.Warning));
        // One undo must reach the default outfit, so the whole look counts as one step.
        second.PressKey(Key.Z, KeyModifiers.Control);
        Assert.Equal(second.DefaultOutfit, second.Worn);
    }

    [Fact]
    public void A_look_given_before_the_first_frame_as_the_window_hands_on_look_is_on_after_it_and_undoes_to_the_default()
    {
        var picture = Picture("start.png", "backdrop_4\neyebrows_2\neyes_3\nlips_2\nskin_3\nhair_4\ndress_2");
        using var host = GameHost.Start(Content.RepositoryContent.Root, GameContent.MainScene);

        // Dropped before any frame has run, while the default outfit is still to be undone to, so
        // the look has to come on top of the defaults and not be overwritten by them.
        host.DropFiles(picture);
        host.Step();
        Assert.Equal(["backdrop_4", "dress_2", "eyebrows_2", "eyes_3", "hair_4", "lips_2", "skin_3"], host.Worn());
        host.PressKey(Key.Z, KeyModifiers.Control);
        host.Step();

        // The look had dress_2 and backdrop_4, so finding top_1 and backdrop_1 shows the default
        // outfit is back.
        Assert.Contains("top_1", host.Worn());
        Assert.Contains("backdrop_1", host.Worn());
    }

    [Fact]
    public void Items_the_game_no_longer_has_and_items_still_locked_are_left_out_with_one_warning_each()
    {
        var locked = "hat_1";
        // Ten of the twelve names can be worn; hat_9 does not exist and hat_1 is locked. The
        // coloured shoes check that a suffix survives the way through the text.
        var look = new[] { "backdrop_2", "cheeks_3", "eyebrows_2", "eyes_3", "hair_3", "hat_9", locked, "lips_2", "pants_3", "shoes_3_Hue+060", "skin_3", "top_3" };
        var picture = Picture("partly.png", string.Join('\n', look));
        using var game = new DressingGame();

        game.Host.DropFiles(picture);
        game.Host.Step();

        // The rest of the look goes on even though two names are refused.
        Assert.Equal(look.Except(["hat_9", locked]).Order(StringComparer.Ordinal), game.Worn);
        var warnings = game.Host.LogLines.Messages(LogLevel.Warning).ToList();
        // Exactly two, so neither refused name is reported twice and no accepted one is reported.
        Assert.Equal(2, warnings.Count);
        Assert.Contains(warnings, w => w.Contains("hat_9, which the game no longer has", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains(locked + ", which is still locked", StringComparison.Ordinal));
        Assert.Equal("The look is on, without the items you don't have yet", Toast(game));
    }

    /// <summary>
    /// Three answers are told apart: a sound picture without a look, a picture whose data or look
    /// text is spoilt, and a file that is not taken for a picture of the game at all.
    /// </summary>
    [Theory]
    [InlineData("no look", "This picture keeps no look")]
    [InlineData("a chunk that fails its CRC", "This picture is damaged")]
    [InlineData("cut short", "This picture is damaged")]
    [InlineData("a look that names no items", "This picture is damaged")]
    [InlineData("50 MB", "This is not a picture of the game")]
    [InlineData("not a PNG", "This is not a picture of the game")]
    [InlineData("no such file", "This is not a picture of the game")]
    [InlineData("a FIFO", "This is not a picture of the game")]
    [InlineData("a link to /dev/zero", "This is not a picture of the game")]
    [InlineData("a link to a folder", "This is not a picture of the game")]
    public void A_file_without_a_sound_look_changes_nothing_and_says_so_in_the_window(string file, string message)
    {
        var path = BadPicture(file);
        using var game = new DressingGame();
        var before = game.Worn;

        game.Host.DropFiles(path);
        game.Host.Step();

        Assert.Equal(before, game.Worn);
        // A refused file may not leave an undo step that does nothing.
        Assert.Equal(0, game.History.UndoCount);
        Assert.Equal(message, Toast(game));
        Assert.Single(game.Host.LogLines.Messages(LogLevel.Warning), w => w.StartsWith("No look is taken from " + path, StringComparison.Ordinal));
        // The notice hides by itself, so after 3.5 seconds no message may be left.
        game.Host.Advance(3.5f);
        Assert.Null(Toast(game));
        // A bad file is the player's matter and is logged as a warning, not as an error of the
        // game.
        Assert.Empty(game.Host.Errors);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The message the window shows now; none while the notice is hidden.</summary>
    private static string? Toast(DressingGame game) =>
        game.Host.Scene.FindFirst<Notice>(includeInactive: true) is { Owner.ActiveSelf: true } notice ? notice.message.text : null;

    private string Picture(string name, string? look)
    {
        var path = Path.Combine(folder, name);
        // Eight pixels a side keep the colours in a byte, as 7 * 30 is 210.
        TestPng.Write(path, 8, 8, (x, y) => ((byte)(x * 30), (byte)(y * 30), 200, 255));
        if (look is not null)
        {
            // Stops here if the look could not be written, before a test goes on with a picture
            // that lacks it.
            Assert.Null(PngText.Write(path, [(PictureLooks.LookKeyword, look)]));
        }

        return path;
    }

    /// <summary>
    /// The case texts have to match the InlineData word for word. Any other text, such as "no such
    /// file", ends in the default case and gives a path where nothing was written.
    /// </summary>
    private string BadPicture(string kind)
    {
        switch (kind)
        {
            case "no look":
                return Picture("plain.png", look: null);
            case "a chunk that fails its CRC":
                var damaged = Picture("damaged.png", "skin_3\nhair_2");
                var bytes = File.ReadAllBytes(damaged);
                // Flips one bit of the byte after the last h in the file and leaves the stored
                // checksums alone, so data and CRC no longer agree. After the h of hair_2, for
                // example, a (0x61) would become A (0x41).
                bytes[Array.LastIndexOf(bytes, (byte)'h') + 1] ^= 0x20;
                File.WriteAllBytes(damaged, bytes);
                return damaged;
            case "cut short":
                var whole = File.ReadAllBytes(Picture("whole.png", "skin_3\nhair_2"));
                var cut = Path.Combine(folder, "cut.png");
                // The closing chunk of a PNG is 12 bytes long, so losing 20 also takes the last 8
                // bytes of the chunk before it.
                File.WriteAllBytes(cut, whole[..(whole.Length - 20)]);
                return cut;
            case "a look that names no items":
                // The chunk and its keyword are sound here; only the text is not a list of item
                // names.
                return Picture("prose.png", "a summer dress, <b>red</b>!");
            case "50 MB":
                var large = Picture("large.png", "skin_3");
                using (var file = new FileStream(large, FileMode.Open))
                {
                    // The sound picture stays at the front while the file grows to 52,428,800
                    // bytes, so it is refused although it begins with a good look.
                    file.SetLength(50L * 1024 * 1024);
                }

                return large;
            case "not a PNG":
                var text = Path.Combine(folder, "notes.txt");
                // The text would be a good look inside a PNG, so the refusal rests on the kind of
                // file.
                File.WriteAllText(text, "skin_3\nhair_2\n");
                return text;
            case "a FIFO" or "a link to /dev/zero" or "a link to a folder":
                var special = Path.Combine(folder, "special.png");
                SpecialFiles.Make(kind, special);
                return special;
            default:
                return Path.Combine(folder, "missing.png");
        }
    }
}
