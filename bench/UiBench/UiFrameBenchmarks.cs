using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vesk.Engine;

namespace Vesk.UiBench;

/// <summary>
/// Engine UI cost of one steady frame: laying out and drawing the canvas into the draw list, hit testing the
/// pointer, and a whole frame with a drag in progress (event system, buttons, scroll view) plus the drawing.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmarks
{
    private readonly List<RaycastResult> hits = [];
    private readonly DrawList drawList = new();
    private BenchUi ui = null!;
    private UiSystem system = null!;
    private Vector2 pointer;
    private float drift = 1;

    [GlobalSetup]
    public void Setup()
    {
        ui = new BenchUi();
        system = UiSystem.Of(ui.Host.Runtime);
        ui.Host.Step();
        system.UpdateLayout();
        pointer = new Vector2(ui.FirstList.ScreenCenter.X, ui.FirstList.ScreenCenter.Y);
        ui.Host.PressMouse(pointer);
        ui.Host.Step();

        // Warm the text layouts and list capacities, as the first shown frames of a game do.
        Draw();
        CheckTheDragScrollsAClippedList();
    }

    [GlobalCleanup]
    public void Cleanup() => ui.Dispose();

    /// <summary>A benchmark of a list that neither clips nor moves would measure less than it says.</summary>
    private void CheckTheDragScrollsAClippedList()
    {
        DragFrame();
        var before = ui.FirstContent.ScreenRect.Y;
        DragFrame();
        var moved = ui.FirstContent.ScreenRect.Y != before;
        var clipped = drawList.Screen.Exists(d => !d.Clip.IsEmpty);
        if (!moved || !clipped || ui.Host.Errors.Any())
        {
            throw new InvalidOperationException($"the bench UI does not scroll a clipped list (moved {moved}, clipped {clipped}): {string.Join("; ", ui.Host.Errors)}");
        }
    }

    [Benchmark(Description = "layout + draw list")]
    public int Draw()
    {
        drawList.Clear();
        system.AppendTo(drawList);
        return drawList.Screen.Count;
    }

    [Benchmark(Description = "hit test (all hit testers)")]
    public int HitTest()
    {
        ui.EventSystem.RaycastAll(pointer, hits);
        return hits.Count;
    }

    [Benchmark(Description = "frame with a drag + draw list")]
    public int DragFrame()
    {
        // Swings the pointer between 40 and 80 pixels above the press (the drag begins at 40), so the list scrolls
        // every frame without running out or pushing against its start.
        drift = -drift;
        ui.Host.MoveMouse(pointer + new Vector2(0, -60 - (20 * drift)));
        ui.Host.Step();
        return Draw();
    }
}
