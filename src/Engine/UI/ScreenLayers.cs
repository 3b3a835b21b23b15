namespace Vesk.Engine;

public static class ScreenLayers
{
    /// <summary>Whether a showing canvas of this layer dims and blocks the layers below it.</summary>
    public static bool IsModal(this ScreenLayer layer) => layer >= ScreenLayer.Dialogs;
}
