/*
 * Helpers for playing the main scene by keys or gamepad. Start loads it in a chosen language, the
 * extension methods send one press and run one frame, and Reachable searches the controls
 * breadth-first from the first one. Tests compare its result with Controls, the navigator's
 * regions joined in order.
 */
using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.Game.Tests.Focus;

/// <summary>The main scene driven without a pointer: what the focus reaches from each control by one key or pad press.</summary>
internal static class FocusWalk
{
    public static HeadlessHost Start(string language = Localization.EnglishCode)
    {
        // The language is registered before the scene loads, so components find it when they wake.
        var host = GameHost.Start(Content.RepositoryContent.Root, GameContent.MainScene,
            beforeLoad: h => h.Runtime.Services.Add(Localization.For(h.Runtime, language, _ => null)));
        host.Step(2);
        return host;
    }

    public static FocusNavigator Navigator(this HeadlessHost host) => FocusNavigator.Of(host.Runtime);

    public static List<Button> Controls(this HeadlessHost host) => [.. host.Navigator().Regions().SelectMany(r => r)];

    public static string Focused(this HeadlessHost host) => host.Navigator().Focused is { } b ? host.Navigator().NameOf(b) : "(none)";

    /// <summary>Every control reached from the first one by the given presses, each tried from every control reached.</summary>
    public static HashSet<Button> Reachable(HeadlessHost host, IReadOnlyList<Action> presses)
    {
        var start = host.Controls()[0];
        var seen = new HashSet<Button> { start };
        var queue = new Queue<Button>([start]);
        while (queue.TryDequeue(out var from))
        {
            foreach (var press in presses)
            {
                // Each press moves the focus, so it is put back before the next one is tried.
                host.Navigator().Focus(from);
                press();
                host.Step();
                // Add returns true just the first time a button is met. Each button is therefore
                // queued once, and the search ends even where the focus goes round in circles.
                if (host.Navigator().Focused is { } to && seen.Add(to))
                {
                    queue.Enqueue(to);
                }
            }
        }

        return seen;
    }

    public static void Tap(this HeadlessHost host, GamepadButton button)
    {
        // Pressed and released before the frame runs, so the input has to remember a press that is
        // already over.
        host.Runtime.Input.Gamepad.Press(button);
        host.Runtime.Input.Gamepad.Release(button);
        host.Step();
    }

    public static void Key(this HeadlessHost host, Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        host.PressKey(key, modifiers);
        host.Step();
    }
}
