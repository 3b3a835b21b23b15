using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

/// <summary>Small UIs built in code: a 1080 x 1920 canvas in a 540 x 960 window (scale 0.5).</summary>
internal sealed class UiBuilder : IDisposable
{
    public UiBuilder()
    {
        Host = new HeadlessHost(TestHost.Fixtures);
        Canvas = Host.Scene.CreateObject("Canvas").AddComponent<Canvas>();
        Canvas.Owner.AddComponent<GraphicRaycaster>();
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    /// <summary>An object under the canvas (or a parent) whose rectangle's top-left is at <paramref name="position"/>, in reference units.</summary>
    public T Add<T>(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
        where T : Component, new()
    {
        var obj = Host.Scene.CreateObject(name, parent ?? Canvas.Owner);
        var rect = obj.AddComponent<RectTransform>();
        (rect.anchorMin, rect.anchorMax, rect.pivot, rect.anchoredPosition, rect.sizeDelta) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, position, size);
        return obj.AddComponent<T>();
    }

    public List<ScreenDraw> Draw() => Host.Draw().Screen;

    public void Dispose() => Host.Dispose();
}
