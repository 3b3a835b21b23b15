using System.Numerics;
using Vesk.Engine;

namespace Vesk.Game.Tests.Soak;

/// <summary>
/// Plays the main scene at random, as a restless player would: taps and drags anywhere, the wheel, every key but
/// Escape (which quits), any button, list switches, resets, answers to whatever dialog is open, and pauses that let
/// glides and timers run out. Each event steps at least one frame and says what it was.
/// </summary>
internal sealed class RandomPlayer(HeadlessHost host, Random random)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.Escape)];
    private static readonly string[] ListTabs = ["Tab_list_body", "Tab_list_clothes", "Tab_list_scene"];

    /// <summary>The canvas's children hidden at the start: the dialogs and popups.</summary>
    private readonly SceneObject[] dialogs = [.. host.Scene.FindObject("Canvas")!.Children.Where(c => !c.ActiveSelf)];

    /// <summary>One event. Switching lists and resetting refill the panels, which reads dozens of images, so they come rarer.</summary>
    public string PlayOne() => random.Next(1000) switch
    {
        < 400 => Tap(),
        < 550 => Drag(),
        < 630 => Wheel(),
        < 710 => KeyPress(),
        < 770 => ClickAnyButton(),
        < 790 => ClickNamed(ListTabs[random.Next(ListTabs.Length)]),
        < 800 => ClickNamed("ButtonReset"),
        < 980 => AnswerOpenDialog() ?? Tap(),
        _ => Pause(),
    };

    private Vector2 AnyPoint() => new(random.Next(host.Runtime.Application.ScreenWidth), random.Next(host.Runtime.Application.ScreenHeight));

    private string Tap()
    {
        var at = AnyPoint();
        host.Click(at);
        return $"tap at {at}";
    }

    private string Drag()
    {
        var from = AnyPoint();
        var to = AnyPoint();
        var frames = random.Next(2, 9);
        host.PressMouse(from);
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            host.MoveMouse(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }

        host.ReleaseMouse();
        host.Step();
        return $"drag from {from} to {to} in {frames} frames";
    }

    private string Wheel()
    {
        var at = AnyPoint();
        host.MoveMouse(at);
        host.Runtime.Input.WheelDelta = random.Next(-3, 4);
        host.Step();
        return $"wheel {host.Runtime.Input.WheelDelta} at {at}";
    }

    private string KeyPress()
    {
        var key = Keys[random.Next(Keys.Length)];
        host.PressKey(key);
        host.Step();
        return $"key {key}";
    }

    private string ClickAnyButton()
    {
        var buttons = host.Scene.FindAll<Button>(includeInactive: false).Where(b => b.Owner.ActiveInHierarchy && b.interactable).ToList();
        return buttons.Count == 0 ? Tap() : Click(buttons[random.Next(buttons.Count)]);
    }

    private string ClickNamed(string name) => Click(host.Scene.FindObject(name)!.GetComponent<Button>()!);

    private string? AnswerOpenDialog()
    {
        var answers = dialogs.Where(d => d.ActiveInHierarchy).SelectMany(d => d.GetComponentsInChildren<Button>()).ToList();
        return answers.Count == 0 ? null : "answer: " + Click(answers[random.Next(answers.Count)]);
    }

    private string Click(Button button)
    {
        button.Click();
        host.Step();
        return $"click {button.Owner.Name}";
    }

    private string Pause()
    {
        var seconds = (float)random.NextDouble() * 2;
        host.Advance(seconds);
        return $"pause {seconds:0.00} s";
    }
}
