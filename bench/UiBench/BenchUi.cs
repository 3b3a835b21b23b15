using System.Numerics;
using Vesk.Engine;

namespace Vesk.UiBench;

/// <summary>
/// The measured UI, built in code: a 1080 x 1920 canvas holding 98 background tiles and two scroll views of
/// 50 buttons each (an image and a label, some labels coloured with markup): 200 images and 100 texts.
/// </summary>
internal sealed class BenchUi : IDisposable
{
    public BenchUi()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("vesk-bench-").FullName);
        var canvas = Host.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        EventSystem = Host.Scene.CreateObject("EventSystem").AddComponent<EventSystem>();
        for (var i = 0; i < 98; i++)
        {
            Rect(canvas, $"Tile {i}", new Vector2(i % 7 * 150, i / 7 * 130), new Vector2(140, 120)).AddComponent<Image>().color = new Color(0.2f, 0.3f, 0.4f);
        }

        FirstList = ScrollView(canvas, "Groups", new Vector2(40, 100));
        FirstContent = FirstList.Owner.Children[0].GetComponent<RectTransform>()!;
        ScrollView(canvas, "Items", new Vector2(560, 100));
    }

    public HeadlessHost Host { get; }

    public EventSystem EventSystem { get; }

    /// <summary>The first scroll view's viewport, where the benchmark's pointer presses.</summary>
    public RectTransform FirstList { get; }

    /// <summary>The moving content of the first scroll view.</summary>
    public RectTransform FirstContent { get; }

    public void Dispose() => Host.Dispose();

    private RectTransform ScrollView(SceneObject canvas, string name, Vector2 at)
    {
        var view = Rect(canvas, name, at, new Vector2(480, 1600));
        var viewport = Rect(view, "Viewport", Vector2.Zero, new Vector2(480, 1600));
        viewport.AddComponent<Image>().color = new Color(0.1f, 0.1f, 0.1f);
        var content = Rect(viewport, "Content", Vector2.Zero, new Vector2(480, 0));
        var layout = content.AddComponent<LayoutGroup>();
        (layout.mode, layout.cellSize, layout.spacing) = (LayoutMode.Column, new Vector2(480, 120), new Vector2(0, 10));
        for (var i = 0; i < 50; i++)
        {
            var button = Rect(content, $"Button {i}", Vector2.Zero, Vector2.Zero);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            var label = Rect(button, "Label", Vector2.Zero, new Vector2(480, 120)).AddComponent<Text>();
            label.text = i % 3 == 0 ? $"Item <color=orange>{i}</color> of <color=#40C0FF>{name}</color>" : $"Item {i} of {name}";
        }

        // The scroll view wakes when it is added to an active object: it must know its content by then.
        view.SetActive(false);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content.GetComponent<RectTransform>();
        scroll.horizontal = false;
        view.SetActive(true);
        return viewport.GetComponent<RectTransform>()!;
    }

    private SceneObject Rect(SceneObject parent, string name, Vector2 topLeft, Vector2 size)
    {
        var obj = Host.Scene.CreateObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        (rect.anchorMin, rect.anchorMax, rect.pivot, rect.anchoredPosition, rect.sizeDelta) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, topLeft, size);
        return obj;
    }
}
