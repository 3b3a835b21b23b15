/*
 * Checks how screen layers order canvases, how a showing dialog dims and blocks the layers below,
 * and how the back key closes dialogs. The tests build their screens in code with AddCanvas and
 * AddButton, and each button adds its name to the shared clicks list, which so records both what
 * was clicked and in what order. Layer state is read from the UiSystem of the host's runtime, and
 * draw order from Quads.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class ScreenStackTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither the scene nor the clicks
    /// carry over; Dispose ends the host after each one.
    /// </summary>
    private readonly HeadlessHost host = new(TestHost.Fixtures);
    private readonly List<string> clicks = [];

    /// <summary>
    /// The bare host has no scene loaded, so the event system that handles the clicks has to be
    /// added by hand.
    /// </summary>
    public ScreenStackTests() => host.Scene.CreateObject("EventSystem").AddComponent<EventSystem>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Canvases_draw_by_layer_whatever_their_creation_and_sorting_orders_and_a_showing_dialog_dims_what_lies_below()
    {
        // The dialog canvas is created first and has the lower sorting order, so only its layer
        // can put it on top.
        var dialogs = AddCanvas(ScreenLayer.Dialogs, sortingOrder: -5);
        var dialog = AddButton(dialogs, "Dialog", new(100, 100), new(200, 200));
        var controls = AddCanvas(ScreenLayer.Controls, sortingOrder: 50);
        AddButton(controls, "Control", Vector2.Zero, new(1080, 1920));

        dialog.Owner.SetActive(false);
        Assert.Equal([Color.White], Quads());

        dialog.Owner.SetActive(true);
        // In draw order: the control, the dimming quad over it, then the dialog, which stays
        // undimmed.
        Assert.Equal([Color.White, UiSystem.Dim, Color.White], Quads());
    }

    [Fact]
    public void While_a_modal_layer_shows_only_its_own_controls_answer_and_the_layers_below_come_back_when_it_hides()
    {
        var controls = AddCanvas(ScreenLayer.Controls);
        AddButton(controls, "Control", Vector2.Zero, new(1080, 1920));
        var notices = AddCanvas(ScreenLayer.Notices);
        AddButton(notices, "Notice", Vector2.Zero, new(1080, 300));
        var dialog = AddButton(AddCanvas(ScreenLayer.Dialogs), "Dialog OK", new(400, 800), new(200, 200));
        host.Step();

        // Positions are in window pixels, half the units above. The first lands on the notice (0
        // to 150 px down), the second on the control, the third on the dialog button (200 to 300
        // across, 400 to 500 down). Only the third may answer.
        host.Click(new(50, 50));
        host.Click(new(50, 500));
        host.Click(new(250, 450));
        Assert.Equal(ScreenLayer.Dialogs, UiSystem.Of(host.Runtime).TopInteractiveLayer);
        Assert.Equal([dialog], UiSystem.Of(host.Runtime).InteractiveButtons());

        dialog.Owner.SetActive(false);
        // The same point that was ignored while the dialog showed now reaches the control.
        host.Click(new(50, 500));

        Assert.Equal(["Dialog OK", "Control"], clicks);
        // The notice still shows in a layer of its own, but the top interactive layer is the one
        // with the controls.
        Assert.Equal(ScreenLayer.Controls, UiSystem.Of(host.Runtime).TopInteractiveLayer);
    }

    [Fact]
    public void The_back_key_presses_the_cancel_of_the_top_modal_dialog_and_is_not_used_with_none_open()
    {
        var dialog = AddCancellable(AddCanvas(ScreenLayer.Dialogs), "Dialog");
        var system = AddCancellable(AddCanvas(ScreenLayer.SystemDialogs), "System");
        var ui = UiSystem.Of(host.Runtime);

        // Each call presses one cancel button, whose handler hides its dialog, so the next call
        // finds the one below. The third finds none and returns false, which tells the caller that
        // the key was not used.
        Assert.True(ui.DismissTopModal());
        Assert.True(ui.DismissTopModal());
        Assert.False(ui.DismissTopModal());
        Assert.Equal(["System", "Dialog"], clicks);
        Assert.False(system.ActiveSelf || dialog.ActiveSelf);
    }

    private Canvas AddCanvas(ScreenLayer layer, int sortingOrder = 0)
    {
        var canvas = host.Scene.CreateObject(layer.ToString()).AddComponent<Canvas>();
        canvas.Owner.AddComponent<GraphicRaycaster>();
        (canvas.layer, canvas.sortingOrder) = (layer, sortingOrder);
        return canvas;
    }

    /// <summary>A white button at a position in reference units (the window shows them at half size).</summary>
    private Button AddButton(Canvas canvas, string name, Vector2 position, Vector2 size)
    {
        var obj = host.Scene.CreateObject(name, canvas.Owner);
        // Zero anchors and pivot make the position the offset of the button's top left corner from
        // that of the canvas.
        var rect = obj.AddComponent<RectTransform>();
        (rect.anchorMin, rect.anchorMax, rect.pivot, rect.anchoredPosition, rect.sizeDelta) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, position, size);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.onClick.Add(() => clicks.Add(name));
        return button;
    }

    /// <summary>A dialog whose close button hides it; the back key presses that button.</summary>
    private SceneObject AddCancellable(Canvas canvas, string name)
    {
        var close = AddButton(canvas, name, Vector2.Zero, new(100, 100));
        // Runs after the handler from AddButton, so the click is recorded before the dialog hides.
        close.onClick.Add(() => close.Owner.SetActive(false));
        close.Owner.AddComponent<DialogCancel>().cancelButton = close;
        return close.Owner;
    }

    /// <summary>
    /// Draws a frame on each call, so it reflects the active states at that moment; the colours
    /// come in draw order, lowest first.
    /// </summary>
    private List<Color> Quads() => [.. host.Draw().Screen.Where(d => d.Kind == ScreenDrawKind.Quad).Select(d => d.Color)];
}
