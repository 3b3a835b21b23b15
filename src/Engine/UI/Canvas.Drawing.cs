namespace Vesk.Engine;

public sealed partial class Canvas
{
    /// <summary>Appends the graphics of the last layout to the screen layer, back to front.</summary>
    internal void AppendTo(DrawList drawList)
    {
        foreach (var p in placed)
        {
            if (p.Alpha > 0 && ScreenRects.Shows(p.Rect, p.Clip))
            {
                p.Graphic.Append(drawList, p);
            }
        }
    }
}
