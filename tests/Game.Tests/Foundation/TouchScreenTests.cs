/*
 * Replays scripted finger and mouse input and compares the events TouchScreen raises with an
 * expected text. Apply turns each input into a host call, and one Step per frame lets the game
 * react to it. Record subscribes before the first frame and writes all five kinds of event into
 * one list, so their order relative to each other is tested too. A second test checks how the
 * tolerance grows with the screen.
 */
using System.Globalization;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Game.Tests;

/// <summary>
/// Scripts of presses, one frame per ";" (several inputs of one frame joined by "&amp;"): t = first finger,
/// 2 = second finger, m = mouse; + down, ~ move, = stay, - up, x cancelled. At 1080 x 1920 the UI scale is 1,
/// so the tolerance is 10 pixels; the group panel covers y below 200.
/// </summary>
public sealed class TouchScreenTests
{
    /// <summary>
    /// With a tolerance of 10, a move from 540 to 550 still ends in a tap, while 560 starts a drag
    /// that returning to 540 does not undo. After a drag, the release raises "up" and then a last
    /// drag with the remaining movement, often 0,0. A first touch drag is measured from the
    /// previous position: 540, 545, 570 gives 25, not 30. A press that begins on the UI raises no
    /// "down", and a release over the UI raises neither "up" nor a tap.
    /// </summary>
    [Theory]
    [InlineData("equal is not beyond", "t+ 540,960; t~ 550,960; t- 550,960", "down 540,960 | up 550,960 | tap 550,960")]
    [InlineData("drag and return", "t+ 540,960; t~ 560,960; t~ 540,960; t- 540,960",
        "down 540,960 | drag 20,0 @ 560,960 | drag -20,0 @ 540,960 | up 540,960 | drag 0,0 @ 540,960")]
    [InlineData("began on the UI", "t+ 540,100; t~ 540,300; t- 540,400", "drag 0,200 @ 540,300 | up 540,400 | drag 0,100 @ 540,400")]
    [InlineData("ends over the UI", "t+ 540,960; t- 540,100", "down 540,960")]
    [InlineData("mouse first drag step", "m+ 540,960; m~ 570,960; m- 570,960", "down 540,960 | drag 30,0 @ 570,960 | up 570,960 | drag 0,0 @ 570,960")]
    [InlineData("touch first drag step", "t+ 540,960; t~ 545,960; t~ 570,960; t- 570,960", "down 540,960 | drag 25,0 @ 570,960 | up 570,960 | drag 0,0 @ 570,960")]
    [InlineData("mouse drag ends over the UI", "m+ 540,960; m~ 540,100; m- 540,100", "down 540,960 | drag 0,-860 @ 540,100")]
    [InlineData("cancelled away from the UI", "t+ 540,960; tx 540,960", "down 540,960 | cancel")]
    [InlineData("cancelled over the UI", "t+ 540,100; tx 540,100", "")]
    [InlineData("mouse ignored while a finger is down", "t+ 540,960; t= 540,960 & m+ 300,960; t= 540,960 & m- 300,960; t- 540,960", "down 540,960 | up 540,960 | tap 540,960")]
    [InlineData("second finger", "t+ 540,960; t= 540,960 & 2+ 300,500; t= 540,960 & 2- 300,500; t- 540,960", "down 540,960 | up 540,960 | tap 540,960")]
    public void Presses_become_pointer_events(string name, string script, string expected)
    {
        _ = name;
        using var fixture = WardrobeFixture.Create(defaults: []);
        using var host = fixture.StartHost(1080, 1920);
        var events = Record(host.Scene.FindFirst<TouchScreen>()!);

        foreach (var frame in script.Split(';', StringSplitOptions.TrimEntries))
        {
            // Inputs joined by "&" are all applied before the single Step, so the game sees them
            // in the same frame.
            foreach (var input in frame.Split('&', StringSplitOptions.TrimEntries))
            {
                Apply(host, input);
            }

            host.Step();
        }

        Assert.Equal(expected, string.Join(" | ", events));
    }

    /// <summary>
    /// 1350 / 1080 and 2400 / 1920 are both 1.25, so the tolerance is 10 * 1.25 = 12.5. The drag
    /// threshold is a whole number, and rounding the half to even gives 12, not 13.
    /// </summary>
    [Fact]
    public void The_tolerance_follows_the_UI_scale_and_sets_the_drag_threshold_rounded_to_even()
    {
        using var fixture = WardrobeFixture.Create(defaults: []);
        using var host = fixture.StartHost(1350, 2400);

        Assert.Equal(12.5f, host.Scene.FindFirst<TouchScreen>()!.tapTolerancePixels);
        Assert.Equal(12, host.Scene.FindFirst<EventSystem>()!.pixelDragThreshold);
    }

    /// <summary>
    /// The returned list keeps filling as events fire, so read it after the script has run.
    /// </summary>
    private static List<string> Record(TouchScreen touch)
    {
        var events = new List<string>();
        touch.OnTouchDownEvent += p => events.Add("down " + At(p));
        touch.OnDragEvent += (d, p) => events.Add($"drag {At(d)} @ {At(p)}");
        touch.OnTouchUpEvent += p => events.Add("up " + At(p));
        touch.OnTapEvent += p => events.Add("tap " + At(p));
        touch.OnCanceledTapEvent += () => events.Add("cancel");
        return events;
    }

    private static string At(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X},{v.Y}");

    /// <summary>
    /// In "t+ 540,960" the first character is the pointer, the second the action, and the
    /// coordinates start at index 3.
    /// </summary>
    private static void Apply(HeadlessHost host, string input)
    {
        var xy = input[3..].Split(',');
        var position = new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
        var action = input[1];
        if (input[0] == 'm')
        {
            // The mouse moves before the button changes, so a press or release happens at the new
            // position. Each action but "-" keeps the button held.
            host.MoveMouse(position);
            host.Runtime.Input.SetMouseButton(held: action != '-');
            return;
        }

        var phase = action switch
        {
            '+' => TouchPhase.Began,
            '~' => TouchPhase.Moved,
            '=' => TouchPhase.Stationary,
            '-' => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        host.Touch(phase, position, fingerId: input[0] == '2' ? 1 : 0);
    }
}
