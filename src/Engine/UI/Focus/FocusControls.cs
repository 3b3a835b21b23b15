using System.Drawing;

namespace Vesk.Engine;

/// <summary>
/// The controls the focus walks: the active buttons of the canvases that take input now, grouped by region, each
/// region and the controls in it in reading order (rows from the top, each row from the left). A button wholly
/// covered by a button below it (a lock over an item) gives way to that one.
/// </summary>
internal static class FocusControls
{
    public static List<List<Button>> Regions(UiSystem ui)
    {
        var byRegion = new Dictionary<SceneObject, List<Button>>();
        foreach (var canvas in ui.Canvases)
        {
            if (canvas.layer < ScreenLayer.Controls || !ui.TakesInput(canvas) || !canvas.IsShowing)
            {
                continue;
            }

            foreach (var button in canvas.Owner.GetComponentsInChildren<Button>())
            {
                if (button.IsActive && button.GetComponent<FocusSkip>() is null && !IsCovered(button))
                {
                    var region = RegionOf(button, canvas);
                    if (!byRegion.TryGetValue(region, out var list))
                    {
                        byRegion[region] = list = [];
                    }

                    list.Add(button);
                }
            }
        }

        var regions = byRegion.Values.Select(ReadingOrder).ToList();
        return ReadingOrder(regions, r => r[0]);
    }

    public static RectangleF RectOf(Button button) => button.GetComponent<RectTransform>()?.ScreenRect ?? RectangleF.Empty;

    private static SceneObject RegionOf(Button button, Canvas canvas)
    {
        for (var o = button.Owner; o is not null && o != canvas.Owner; o = o.Parent)
        {
            if (o.GetComponent<FocusRegion>() is { IsActive: true })
            {
                return o;
            }
        }

        return canvas.Owner;
    }

    private static bool IsCovered(Button button)
    {
        var rect = RectOf(button);
        return button.Owner.GetComponentsInChildren<Button>().Any(b => b != button && b.IsActive && RectOf(b).Contains(rect));
    }

    private static List<Button> ReadingOrder(List<Button> buttons) => ReadingOrder(buttons, b => b);

    /// <summary>Rows from the top: an item joins the row when its centre and the row's first item's overlap in height; each row from the left.</summary>
    private static List<T> ReadingOrder<T>(List<T> items, Func<T, Button> at)
    {
        var byTop = items.OrderBy(i => RectOf(at(i)).Top).ToList();
        var ordered = new List<T>();
        var row = new List<T>();
        RectangleF rowRect = default;
        foreach (var item in byTop)
        {
            var rect = RectOf(at(item));
            var centre = rect.Top + (rect.Height / 2);
            var rowCentre = rowRect.Top + (rowRect.Height / 2);
            var sameRow = (centre >= rowRect.Top && centre <= rowRect.Bottom) || (rowCentre >= rect.Top && rowCentre <= rect.Bottom);
            if (row.Count > 0 && !sameRow)
            {
                ordered.AddRange(row.OrderBy(i => RectOf(at(i)).Left));
                row.Clear();
            }

            if (row.Count == 0)
            {
                rowRect = rect;
            }

            row.Add(item);
        }

        ordered.AddRange(row.OrderBy(i => RectOf(at(i)).Left));
        return ordered;
    }
}
