using Vesk.Engine;

namespace Vesk.Game.Tests.Screenshots;

/// <summary>
/// The gallery button in the game's scene: the picture leaves the controls out, the status popup tells how it went in
/// the player's language, and without the storage permission a press only asks for it.
/// </summary>
public sealed class GalleryScreenshotTests
{
    [Fact]
    public void A_press_captures_the_character_and_backdrop_without_the_controls_then_they_come_back_with_the_popup()
    {
        using var game = new ScreenshotGame();

        game.PressScreenshotButton();
        var captured = game.DrawnFrame();
        var capturedWithoutScreenLayer = captured.Screen.Count == 0 && captured.World.Count > 0 && captured.Backdrop is not null;
        var popupDuringCapture = game.PopupShown;
        game.FinishSaving();

        var path = Assert.Single(game.SavedPictures);
        Assert.True(capturedWithoutScreenLayer, "the captured frame draws UI or lacks the world");
        Assert.False(popupDuringCapture);
        Assert.True(game.ControlsShown);
        Assert.True(game.PopupShown);
        Assert.Contains("Picture saved in the gallery: " + path, game.Info);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("en", "Your picture is saved in the album 'Vesk Dress Up'")]
    [InlineData("es", "Tu imagen se guardó en el álbum 'Vesk Dress Up'")]
    [InlineData("de", "Dein Bild ist im Album gespeichert: 'Vesk Dress Up'")]
    [InlineData("ru", "Картинка сохранена в альбоме 'Vesk Dress Up'")]
    public void The_success_message_is_in_the_players_language_with_the_product_name_in_single_quotes(string language, string message)
    {
        using var game = new ScreenshotGame(language: language);

        game.PressScreenshotButton();
        game.FinishSaving();

        Assert.Equal(message, game.PopupText);
        Assert.Empty(game.Host.LogLines.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Without_the_permission_the_first_press_only_asks_and_a_press_after_allowing_saves()
    {
        using var game = new ScreenshotGame(RuntimePlatform.Android);

        game.PressScreenshotButton();
        game.Host.Advance(5);
        Assert.True(game.PermissionAsked);
        Assert.Empty(game.SavedPictures);
        Assert.True(game.ControlsShown);
        Assert.False(game.PopupShown);

        game.Press("Allow");
        game.PressScreenshotButton();
        game.FinishSaving();

        Assert.False(game.PermissionAsked);
        Assert.Single(game.SavedPictures);
        Assert.Equal("Your picture is saved in the album 'Vesk Dress Up'", game.PopupText);
    }

    [Fact]
    public void A_pictures_folder_that_cant_be_written_shows_the_failure_popup_and_names_the_folder_in_the_log()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            var gallery = Path.Combine(blocker, "Vesk Dress Up");
            using var game = new ScreenshotGame(gallery: gallery);

            game.PressScreenshotButton();
            game.Host.Step();

            Assert.True(game.PopupShown);
            Assert.Equal("The picture could not be saved", game.PopupText);
            Assert.True(game.ControlsShown);
            Assert.Empty(game.SavedPictures);
            Assert.Contains(game.Host.Errors, e => e.Contains(gallery, StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Fact]
    public void The_popup_listens_only_while_active_and_once_however_often_it_became_active()
    {
        using var game = new ScreenshotGame();
        var listener = game.Host.Scene.FindObject("ScreenshotPopupCanvas")!;
        listener.SetActive(false);
        game.PressScreenshotButton();
        game.FinishSaving();
        var textWhileNotListening = game.PopupText;
        game.Wardrobe.CloseScreenshotStatusPopup();

        listener.SetActive(true);
        listener.SetActive(false);
        listener.SetActive(true);
        game.PressScreenshotButton();
        game.FinishSaving();
        var shownOnce = game.PopupShown;
        game.Press("ButtonClose");
        game.Host.Advance(5);

        Assert.Equal("Your picture is saved in the album", textWhileNotListening);
        Assert.True(shownOnce);
        Assert.Equal("Your picture is saved in the album 'Vesk Dress Up'", game.PopupText);
        Assert.False(game.PopupShown);
        Assert.True(game.ControlsShown);
        Assert.Empty(game.Host.Errors);
    }
}
