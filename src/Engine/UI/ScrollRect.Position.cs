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
}
