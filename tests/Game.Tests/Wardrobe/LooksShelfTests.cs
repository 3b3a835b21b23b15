/*
 * Plays the shelf as a player would, in a running game with a gallery folder of its own. The tests
 * write small PNG files into that folder with chosen write times, open the shelf with ButtonLooks,
 * and click on cells by their place on the screen. Settle has to come between opening and
 * clicking, since it waits for the folder to be read and brings the layout up to date. What
 * happened is then read from the worn items, the files on disk, the stored preferences and the
 * shelf's own fields.
 */
using Vesk.Engine;
using Vesk.Game.Tests.Screenshots;
using Vesk.Packages;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// The looks shelf lists the gallery's pictures that keep a sound look, newest first, with their thumbnails; a tap
/// puts a look on as one step to undo, and a picture's cross deletes it after the question.
/// </summary>
public sealed class LooksShelfTests
{
    [Fact]
    public void The_shelf_lists_pictures_with_a_sound_look_newest_first_and_a_tap_puts_one_on_as_a_step_to_undo()
    {
        using var game = new ScreenshotGame();
        // The write time decides the order, not the order of creation: this one is made first but
        // dated five minutes back, so it has to come second.
        var older = Picture(game, "older.png", "dress_2\nhair_4\nskin_3", DateTime.UtcNow.AddMinutes(-5));
        var newer = Picture(game, "newer.png", "hair_2\npants_3\nskin_1\ntop_3", DateTime.UtcNow);
        // Neither of the next two may be listed: one has no look text at all, the other has text
        // that is no look.
        Picture(game, "plain.png", null, DateTime.UtcNow);
        Picture(game, "broken.png", "not a look!", DateTime.UtcNow);
        var start = game.Host.Worn();

        game.Press("ButtonLooks");
        var shelf = Settle(game);

        Assert.Equal([newer, older], shelf.Pictures);
        Assert.All(Cells(game), cell => Assert.NotNull(cell.Children[0].GetComponent<Image>()!.sprite));
        // The list is newest first, so cell 1 is older.png, the look with the dress.
        game.Host.Click(Cells(game)[1].GetComponent<RectTransform>()!.ScreenCenter);

        var worn = game.Host.Worn();
        // Subset takes the larger set first, so the three items must be among those worn, and
        // other items may be worn beside them.
        Assert.Subset(worn.ToHashSet(), new HashSet<string> { "dress_2", "hair_4", "skin_3" });
        // The dress has to push out the top and pants of the starting outfit, not lie over them.
        Assert.DoesNotContain(worn, n => n.StartsWith("top_", StringComparison.Ordinal) || n.StartsWith("pants_", StringComparison.Ordinal));
        Assert.False(shelf.shelf.ActiveSelf);
        // A single undo must bring back the whole starting outfit, which it could not do if the
        // look had gone on item by item.
        game.Host.PressKey(Key.Z, KeyModifiers.Control);
        game.Host.Step();
        Assert.Equal(start, game.Host.Worn());
    }

    [Fact]
    public void An_empty_gallery_shows_how_to_fill_the_shelf_and_a_listed_look_hides_it()
    {
        using var game = new ScreenshotGame();
        game.Press("ButtonLooks");
        var shelf = Settle(game);
        // Kept in a local because the same note is read again after the reopening, when it must be
        // hidden.
        var emptyShown = shelf.emptyNote.ActiveSelf;
        shelf.Close();
        Picture(game, "only.png", "skin_3", DateTime.UtcNow);

        game.Press("ButtonLooks");
        Settle(game);

        Assert.True(emptyShown);
        Assert.False(shelf.emptyNote.ActiveSelf);
    }

    [Fact]
    public void A_pictures_cross_deletes_it_after_yes_and_no_keeps_it()
    {
        using var game = new ScreenshotGame();
        var first = Picture(game, "first.png", "skin_3", DateTime.UtcNow);
        var second = Picture(game, "second.png", "skin_2", DateTime.UtcNow.AddMinutes(-1));
        game.Press("ButtonLooks");
        var shelf = Settle(game);

        // The first picture has the later time, so it is cell 0 in both deletions.
        game.Host.Click(Cells(game)[0].FindChild("Delete")!.GetComponent<RectTransform>()!.ScreenCenter);
        game.Press("No");
        // Must be read before Yes is pressed, as the file is gone after that.
        var keptAfterNo = File.Exists(first);
        game.Host.Click(Cells(game)[0].FindChild("Delete")!.GetComponent<RectTransform>()!.ScreenCenter);
        game.Press("Yes");
        Settle(game);

        Assert.True(keptAfterNo);
        Assert.False(File.Exists(first));
        Assert.Equal([second], shelf.Pictures);
        Assert.Single(Cells(game));
    }

    [Fact]
    public void The_picture_choices_under_the_shelf_toggle_what_the_camera_button_takes_and_are_kept()
    {
        using var game = new ScreenshotGame();
        game.Press("ButtonLooks");
        Settle(game);
        var prefs = game.Host.Runtime.Preferences;

        game.Press("ButtonPictureScale");
        game.Press("ButtonPictureBackdrop");
        // Read while the shelf is still open, before Close.
        var label = game.Host.Scene.FindObject("ButtonPictureScale")!.Children[0].GetComponent<Text>()!.text;
        game.Press("Close");
        game.PressScreenshotButton();
        game.FinishSaving();

        Assert.Equal("Pictures 2x", label);
        // The fallback of 1 differs from both expected values, so a choice that was not stored
        // fails here.
        Assert.Equal((2, 0), (prefs.GetInt(PictureChoices.ScaleKey, 1), prefs.GetInt(PictureChoices.BackdropKey, 1)));
        var file = File.ReadAllBytes(Assert.Single(game.SavedPictures));
        // A PNG has its width as a big-endian number at byte 16, after the 8-byte signature and
        // the 4-byte length and 4-byte type of the first chunk.
        Assert.Equal(1080, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)));
    }

    /// <summary>Runs frames until the folder is read and every thumbnail is shown.</summary>
    private static LooksShelf Settle(ScreenshotGame game)
    {
        var shelf = game.Host.Scene.FindFirst<LooksShelf>()!;
        for (var i = 0; i < 20; i++)
        {
            // Loading is read anew in each round, so a load begun during one frame is waited for
            // in the next.
            shelf.Loading.GetAwaiter().GetResult();
            game.Host.Step();
        }

        UiSystem.Of(game.Host.Runtime).UpdateLayout();
        return shelf;
    }

    /// <summary>
    /// A cell's cross is a button as well, so buttons named Delete are dropped to leave one object
    /// for each picture, in shelf order.
    /// </summary>
    private static List<SceneObject> Cells(ScreenshotGame game) =>
        [.. game.Host.Scene.FindObject("LooksScroll")!.GetComponentsInChildren<Button>().Where(b => b.Owner.Name != "Delete").Select(b => b.Owner)];

    private static string Picture(ScreenshotGame game, string name, string? look, DateTime written)
    {
        Directory.CreateDirectory(game.Gallery);
        var path = Path.Combine(game.Gallery, name);
        // 2 by 2 pixels at 4 bytes each make the 16 bytes; a null look writes no text chunk.
        File.WriteAllBytes(path, PngEncoder.Encode(2, 2, new byte[16], look is null ? [] : [(PictureLooks.LookKeyword, look)]));
        // Has to follow the writing of the file, which would set the time to now.
        File.SetLastWriteTimeUtc(path, written);
        return path;
    }
}
