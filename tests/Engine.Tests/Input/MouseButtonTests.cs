using Vesk.Engine;

namespace Vesk.Engine.Tests;

/// <summary>
/// Scripts of button reports, one frame per ";": + the button is down, - it is up, as the host reports it (a
/// host that polls reports the state every frame, one that listens reports each change as it came).
/// </summary>
public sealed class MouseButtonTests
{
    [Theory]
    [InlineData("a click over two frames", "+; -", "press | release")]
    [InlineData("a click inside one frame", "+-; ", "press | release")]
    [InlineData("a double click inside one frame", "+-+-; ; ; ", "press | release | press | release")]
    [InlineData("a press and release, then a press, all soon", "+-; +; ", "press | release | press")]
    [InlineData("a polled hold", "+; +; +; -", "press | held | held | release")]
    [InlineData("a release with nothing down", "-; ", "- | -")]
    [InlineData("a release and press inside a hold", "+; -+; ; -", "press | release | press | release")]
    public void The_game_sees_every_press_and_release_one_change_a_frame(string name, string script, string expected)
    {
        _ = name;
        var input = new InputState();
        var seen = new List<string>();

        foreach (var frame in script.Split(';'))
        {
            foreach (var report in frame.Trim())
            {
                input.SetMouseButton(held: report == '+');
            }

            seen.Add(input.MousePressedThisFrame ? "press" : input.MouseReleasedThisFrame ? "release" : input.MouseHeld ? "held" : "-");
            input.EndFrame();
        }

        Assert.Equal(expected, string.Join(" | ", seen));
    }
}
