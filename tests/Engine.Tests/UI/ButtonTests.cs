/*
 * Checks what a Button calls when it is clicked: the handlers added to onClick at run time and the
 * target and method bound to it in the scene. The tests compare two records, the effects of their
 * own handlers and the lines ClickRecorder logs, which they read back through host.Clicks or
 * host.Infos. A handler that throws or a binding that cannot be resolved must turn up in
 * host.Errors and not as an exception in the test.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class ButtonTests
{
    [Fact]
    public void Handlers_added_at_run_time_are_called_in_order_and_removed_ones_are_not()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var button = host.Component<Button>("Button 0");
        var calls = new List<string>();
        void First() => calls.Add("first " + button.Owner.Name);
        // Remove can find this handler later because converting First twice gives equal delegates:
        // same method, same captured variables. A lambda written out a second time would not
        // compare equal.
        button.onClick.Add(First);
        button.onClick.Add(() => calls.Add("second"));

        host.Click(host.CenterOf("Button 0"));
        button.onClick.Remove(First);
        host.Click(host.CenterOf("Button 0"));

        Assert.Equal(["first Button 0", "second", "second"], calls);
        Assert.Equal(["clicked Button 0", "clicked Button 0"], host.Clicks());
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();
        var button = host.Component<Button>("Button 0");
        var ran = false;
        button.onClick.Add(() => throw new InvalidOperationException("boom"));
        button.onClick.Add(() => ran = true);

        // An exception that escaped Click would fail the test here, before either assertion.
        button.Click();

        Assert.True(ran);
        Assert.Contains(host.Errors, e => e.Contains("boom", StringComparison.Ordinal) && e.Contains("Button 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copied_button_binds_to_its_own_copy_and_starts_without_run_time_handlers()
    {
        using var host = TestHost.WithScene("ui-panel");
        var stub = host.Scene.FindObject("Button 0")!;
        stub.GetComponent<Button>()!.onClick.Add(() => host.Runtime.Log.Info("stub handler"));
        var copy = host.Scene.Instantiate(stub, stub.Parent);
        copy.Name = "Copy";
        copy.SetAsLastSibling();
        // As last sibling the copy lies at the end of the list, so the list is scrolled there to
        // bring it inside the viewport, where a click can reach it.
        host.Component<ScrollRect>("ScrollView").verticalNormalizedPosition = 0;
        host.Step();

        host.Click(host.CenterOf("Copy"));

        // The single line proves two things: the scene binding passes the copy and not Button 0,
        // and the stub's run-time handler did not come along.
        Assert.Equal(["clicked Copy"], host.Infos());
    }

    [Fact]
    public void A_scene_binding_to_a_missing_method_is_reported()
    {
        using var host = TestHost.Create();
        var target = host.Scene.CreateObject("Target").AddComponent<ClickRecorder>();
        // Built detached, so that the binding is already set when Attach brings the object into
        // the scene and the error is expected.
        var obj = new SceneObject("Broken");
        var button = obj.AddComponent<Button>();
        (button.onClickTarget, button.onClickMethod) = (target, "Nope");

        host.Scene.Attach(obj);

        Assert.Contains(host.Errors, e => e.Contains("Broken", StringComparison.Ordinal) && e.Contains("Nope", StringComparison.Ordinal));
        // Has no assertion after it: clicking with the unresolved binding passes by not throwing.
        button.Click();
    }

    [Fact]
    public void A_scroll_wheel_over_nothing_and_a_press_on_empty_screen_do_nothing()
    {
        using var host = TestHost.WithScene("ui-panel");
        host.Step();

        host.Click(new Vector2(5, 5));
        host.MoveMouse(new Vector2(5, 900));
        host.Runtime.Input.WheelDelta = 3;
        host.Step();

        Assert.Empty(host.Clicks());
        Assert.Empty(host.Errors);
    }
}
