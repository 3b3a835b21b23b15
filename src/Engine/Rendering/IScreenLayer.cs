namespace Vesk.Engine;

/// <summary>Something drawn over the world in window pixels: the UI canvases, the ad overlays. Layers draw in the order they were added.</summary>
public interface IScreenLayer
{
    void AppendTo(DrawList drawList);
}
