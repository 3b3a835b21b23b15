using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

internal static class UiHostExtensions
{
    /// <summary>Lays the UI out and answers where the named object's centre is on the screen.</summary>
    public static Vector2 CenterOf(this HeadlessHost host, string name)
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        return host.Component<RectTransform>(name).ScreenCenter;
    }

    public static T Component<T>(this HeadlessHost host, string name)
        where T : class =>
        host.Scene.FindObject(name, includeInactive: true)?.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on {name}");

    /// <summary>Presses, moves through the points one frame each, and releases at the last one.</summary>
    public static void Drag(this HeadlessHost host, Vector2 from, params Vector2[] through)
    {
        host.PressMouse(from);
        host.Step();
        foreach (var point in through)
        {
            host.MoveMouse(point);
            host.Step();
        }

        host.ReleaseMouse();
        host.Step();
    }

    public static List<string> Clicks(this HeadlessHost host) =>
        [.. host.Infos().Where(l => l.StartsWith("clicked ", StringComparison.Ordinal))];

    public static DrawList Draw(this HeadlessHost host)
    {
        var drawList = new DrawList();
        UiSystem.Of(host.Runtime).AppendTo(drawList);
        return drawList;
    }
}
