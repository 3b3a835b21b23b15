using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

public sealed partial class ScrollRect
{
    /// <summary>0 shows the left end of the content, 1 the right end. Content no wider than the viewport reads 0.</summary>
    public float horizontalNormalizedPosition
    {
        get
        {
            RefreshLayout();
            return maxOffset.X > 0 ? offset.X / maxOffset.X : 0f;
        }
        set
        {
            RefreshLayout();
            SetOffset(offset with { X = Math.Clamp(value, 0f, 1f) * maxOffset.X });
        }
    }

    /// <summary>1 shows the top of the content, 0 the bottom. Content no taller than the viewport reads 1.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            RefreshLayout();
            return maxOffset.Y > 0 ? 1f - (offset.Y / maxOffset.Y) : 1f;
        }
        set
        {
            RefreshLayout();
            SetOffset(offset with { Y = (1f - Math.Clamp(value, 0f, 1f)) * maxOffset.Y });
        }
    }

    /// <summary>Lays the canvas out now, so positions set by code see the content's current size.</summary>
    private void RefreshLayout()
    {
        for (var o = Owner; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is { IsActive: true } canvas)
            {
                canvas.UpdateLayout();
                return;
            }
        }
    }

    /// <summary>Scrolls the least that shows a rectangle (window pixels) whole, its start first when it is larger than the view.</summary>
    internal void Reveal(RectangleF target)
    {
        if (content?.Owner.Parent?.GetComponent<RectTransform>() is not { } viewport)
        {
            return;
        }

        var view = viewport.ScreenRect;
        var by = new Vector2(
            horizontal ? Overhang(target.Left, target.Right, view.Left, view.Right) : 0,
            vertical ? Overhang(target.Top, target.Bottom, view.Top, view.Bottom) : 0);
        SetOffset(offset + (by / PixelsPerUnit()));
    }

    private static float Overhang(float start, float end, float viewStart, float viewEnd) =>
        start < viewStart ? start - viewStart : end > viewEnd ? Math.Min(end - viewEnd, start - viewStart) : 0;
}
