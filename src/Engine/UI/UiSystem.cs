namespace Vesk.Engine;

/// <summary>
/// The UI of one runtime: its active canvases, hit testers and event systems. It is the screen layer that
/// draws every canvas, created and registered with the runtime the first time a UI component asks for it.
/// It keeps the screen stack: canvases ordered by <see cref="ScreenLayer"/>, and the top modal layer that
/// shows dims everything below it and is the only one that takes input.
/// </summary>
public sealed partial class UiSystem : IScreenLayer, IRuntimeService<UiSystem>
{
    private readonly List<Canvas> canvases = [];
    private readonly List<GraphicRaycaster> raycasters = [];
    private readonly List<EventSystem> eventSystems = [];

    private readonly Runtime runtime;

    private UiSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The UI of a runtime; the first call registers it as a screen layer.</summary>
    public static UiSystem Of(Runtime runtime) => runtime.Services.Get<UiSystem>();

    static UiSystem IRuntimeService<UiSystem>.Create(Runtime runtime)
    {
        var ui = new UiSystem(runtime);
        runtime.ScreenLayers.Add(ui);
        return ui;
    }

    /// <summary>Active canvases in drawing order: by layer, then sorting order, then the order they became active.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    public IReadOnlyList<GraphicRaycaster> Raycasters => raycasters;

    /// <summary>The first active event system; the one that routes the pointer.</summary>
    public EventSystem? CurrentEventSystem => eventSystems.Count > 0 ? eventSystems[0] : null;

    /// <summary>Lays every active canvas out now, so rectangles reflect changes made by code this frame.</summary>
    public void UpdateLayout()
    {
        foreach (var canvas in canvases)
        {
            canvas.UpdateLayout();
        }
    }

    public void AppendTo(DrawList drawList)
    {
        SortCanvases();
        var dimmed = TopModalLayer;
        foreach (var canvas in canvases)
        {
            if (canvas.layer == dimmed)
            {
                AppendDim(drawList);
                dimmed = null;
            }

            canvas.UpdateLayout();
            canvas.AppendTo(drawList);
        }
    }

    internal int DrawingOrderOf(Canvas canvas)
    {
        SortCanvases();
        return canvases.IndexOf(canvas);
    }

    /// <summary>A stable insertion sort: orders may change at run time, equal ones keep activation order.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAbove(canvases[j], canvas))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = canvas;
        }
    }

    private static bool DrawsAbove(Canvas a, Canvas b) => a.layer != b.layer ? a.layer > b.layer : a.sortingOrder > b.sortingOrder;

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Add(GraphicRaycaster raycaster) => raycasters.Add(raycaster);

    internal void Remove(GraphicRaycaster raycaster) => raycasters.Remove(raycaster);

    internal void Add(EventSystem eventSystem) => eventSystems.Add(eventSystem);

    internal void Remove(EventSystem eventSystem) => eventSystems.Remove(eventSystem);
}
