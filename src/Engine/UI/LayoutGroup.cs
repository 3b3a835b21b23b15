using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// Arranges the active children of its object in order, as cells of <see cref="cellSize"/> (reference units) from
/// the top-left inside the padding, and sizes its own rectangle to hold them along the axis it grows in.
/// Children without a rectangle are left alone.
/// </summary>
public sealed class LayoutGroup : Component
{
    public LayoutMode mode;

    public Vector2 cellSize = new(100, 100);

    /// <summary>Gap between columns (x) and between rows (y).</summary>
    public Vector2 spacing;

    public float paddingLeft;
    public float paddingTop;
    public float paddingRight;
    public float paddingBottom;

    /// <summary>Grid columns; 0 fits as many as the width holds.</summary>
    public int columns;

    /// <summary>Grows the panel to fit its children (in width for a row, in height otherwise).</summary>
    public bool resizeToFit = true;

    /// <summary>Called by the layout before the panel's own rectangle is placed.</summary>
    internal void Arrange(RectTransform own, RectangleF parentRect)
    {
        var count = CountCells();
        var perRow = mode switch
        {
            LayoutMode.Row => Math.Max(1, count),
            LayoutMode.Column => 1,
            _ => columns > 0 ? columns : FittingColumns(own.PlaceIn(parentRect).Width),
        };
        var rows = count == 0 ? 0 : ((count - 1) / perRow) + 1;
        if (resizeToFit)
        {
            if (mode == LayoutMode.Row)
            {
                own.SetSize(0, paddingLeft + paddingRight + Span(count, cellSize.X, spacing.X), parentRect);
            }
            else
            {
                own.SetSize(1, paddingTop + paddingBottom + Span(rows, cellSize.Y, spacing.Y), parentRect);
            }
        }

        var children = own.Owner.Children;
        var cell = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].GetComponent<RectTransform>() is { } child)
            {
                Place(child, cell % perRow, cell / perRow);
                cell++;
            }
        }
    }

    private void Place(RectTransform child, int column, int row)
    {
        child.anchorMin = Vector2.Zero;
        child.anchorMax = Vector2.Zero;
        child.sizeDelta = cellSize;
        child.anchoredPosition = new Vector2(
            paddingLeft + (column * (cellSize.X + spacing.X)) + (child.pivot.X * cellSize.X),
            paddingTop + (row * (cellSize.Y + spacing.Y)) + (child.pivot.Y * cellSize.Y));
    }

    private int CountCells()
    {
        var children = Owner.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].GetComponent<RectTransform>() is not null)
            {
                count++;
            }
        }

        return count;
    }

    private int FittingColumns(float width) =>
        Math.Max(1, (int)((width - paddingLeft - paddingRight + spacing.X) / Math.Max(1e-3f, cellSize.X + spacing.X)));

    private static float Span(int cells, float size, float gap) => cells == 0 ? 0 : (cells * size) + ((cells - 1) * gap);
}
