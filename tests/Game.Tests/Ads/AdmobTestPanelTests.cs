/*
 * Checks the diagnostics panel from both ends: real clicks on its hidden spot, and the line of
 * text it writes while visible. The tap count is kept in the game's preferences under a data
 * folder made for each test, so two AdsGame instances in one test can act as a launch and a
 * relaunch. Panel and Line reach the panel's objects even while it is hidden.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests.Ads;

/// <summary>The hidden diagnostics panel: taps on its hidden spot are counted, kept, and then toggle it; the line it shows.</summary>
public sealed class AdmobTestPanelTests : IDisposable
{
    private const string No = "<color=red>false</color>";
    private const string Yes = "<color=green>true</color>";
    private const string ClicksKey = "hiddenPlaceClicks";

    /// <summary>
    /// xUnit makes a new instance per test, so each test starts from an empty folder and a tap
    /// count of zero.
    /// </summary>
    private readonly string dataPath = Directory.CreateTempSubdirectory("vesk-ads-").FullName;

    [Fact]
    public void The_first_three_taps_are_counted_and_kept_then_every_tap_toggles_the_panel()
    {
        using var game = new AdsGame(dataPath: dataPath);
        var shown = new List<bool>();

        for (var tap = 0; tap < 6; tap++)
        {
            TapHiddenSpot(game);
            shown.Add(Panel(game).ActiveSelf);
        }

        // Taps 1 to 3 only count. Tap 4 shows the panel, 5 hides it and 6 shows it again, while
        // the stored count stays at 3.
        Assert.Equal([false, false, false, true, false, true], shown);
        Assert.Equal(3, game.Runtime.Preferences.GetInt(ClicksKey));
    }

    [Fact]
    public void After_a_relaunch_the_kept_count_lets_one_tap_show_the_panel()
    {
        // The first game is disposed before the second opens the same folder.
        using (var first = new AdsGame(dataPath: dataPath))
        {
            for (var tap = 0; tap < 3; tap++)
            {
                TapHiddenSpot(first);
            }
        }

        using var relaunched = new AdsGame(dataPath: dataPath);
        TapHiddenSpot(relaunched);

        Assert.True(Panel(relaunched).ActiveSelf);
    }

    [Fact]
    public void The_line_shows_the_start_up_state_then_its_time_the_held_video_and_its_event_codes()
    {
        using var game = new AdsGame();
        var initer = game.Host.Scene.FindObject("AdmobIniter")!;
        // Switched off before the first frame, so start-up has not begun when the line is first
        // read.
        initer.SetActive(false);
        Panel(game).SetActive(true);
        game.Step();
        var notStarted = Line(game);
        initer.SetActive(true);
        game.Step();
        var starting = Line(game);

        // The report comes 1 s after the start, and the video asked for then needs another second.
        // This stops half a second after the report, when a video is held (ad) but not yet loaded
        // (ld).
        game.RunFor(1 + (2 * AdsGame.Frame));
        var requested = Line(game);
        game.RunFor(2);

        Assert.Equal("init:NotStarted, ad:" + No + ", ld:" + No + ", no text", notStarted);
        Assert.Equal("init:Started, ad:" + No + ", ld:" + No + ", no text", starting);
        Assert.Equal("init:Finish(1), ad:" + Yes + ", ld:" + No + ", rq, ", requested);
        Assert.Equal("init:Finish(1), ad:" + Yes + ", ld:" + Yes + ", rq, l, ", Line(game));
    }

    [Fact]
    public void A_hidden_panel_does_not_rewrite_its_line()
    {
        using var game = new AdsGame();

        game.RunFor(3);

        // The text is written only while the panel is active, so three seconds of start-up and
        // loading leave it empty.
        Assert.Equal("", Line(game));
    }

    /// <summary>
    /// The panel starts inactive, so a plain search would miss it.
    /// </summary>
    private static SceneObject Panel(AdsGame game) => game.Host.Scene.FindObject("AdmobTestPanel", includeInactive: true)!;

    private static string Line(AdsGame game) => Panel(game).FindChild("Line")!.GetComponent<Text>()!.text;

    /// <summary>A real tap on the spot: the 100 x 100 button at the window's top-left.</summary>
    private static void TapHiddenSpot(AdsGame game) => game.Host.Click(new System.Numerics.Vector2(50, 50));

    /// <summary>
    /// Runs after the test method, when its games have been disposed and no longer use the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(dataPath, recursive: true);
}
