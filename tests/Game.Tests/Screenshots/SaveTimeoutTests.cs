using Vesk.Packages;

namespace Vesk.Game.Tests.Screenshots;

/// <summary>
/// The wardrobe's side of a gallery capture: the controls are hidden for it and come back with the popup when the
/// picture is saved, or after 4 seconds of game time when no save is reported; a save stops every waiting timeout.
/// </summary>
public sealed class SaveTimeoutTests
{
    [Fact]
    public void With_no_save_reported_the_controls_and_the_popup_come_back_after_4_seconds()
    {
        using var game = new ScreenshotGame();

        game.Wardrobe.MakeScreenshotToGallery();
        game.Host.Advance(3.9f);
        var hiddenBefore = !game.ControlsShown && !game.PopupShown;
        game.Host.Advance(0.2f);

        Assert.True(hiddenBefore);
        Assert.True(game.ControlsShown);
        Assert.True(game.PopupShown);
    }

    [Fact]
    public void Two_captures_within_4_seconds_then_the_save_bring_the_controls_back_once_and_a_closed_popup_stays_closed()
    {
        using var game = new ScreenshotGame();
        game.Wardrobe.MakeScreenshotToGallery();
        game.Host.Advance(1);

        // The second capture goes through the manager, as the button would, and is saved a frame later.
        game.Manager.CaptureAndSaveToGallery();
        game.FinishSaving();
        var shownBySave = game.ControlsShown && game.PopupShown;
        game.Press("ButtonClose");
        game.Host.Advance(5);

        Assert.True(shownBySave);
        Assert.True(game.ControlsShown);
        Assert.False(game.PopupShown);
    }

    [Fact]
    public void The_wardrobes_own_close_hides_the_popup_and_keeps_the_controls()
    {
        using var game = new ScreenshotGame();
        game.PressScreenshotButton();
        game.FinishSaving();

        game.Wardrobe.CloseScreenshotStatusPopup();
        game.Host.Step();

        Assert.False(game.PopupShown);
        Assert.True(game.ControlsShown);
        Assert.Equal(1, game.Host.Runtime.Preferences.GetInt("screenshotNumber", -1));
    }
}
