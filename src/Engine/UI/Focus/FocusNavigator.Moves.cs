using System.Numerics;

namespace Vesk.Engine;

public sealed partial class FocusNavigator
{
    private static readonly (Key Key, Vector2 Direction)[] ArrowKeys =
    [
        (Key.Up, -Vector2.UnitY), (Key.Down, Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX),
    ];

    /// <summary>
    /// Moves the focus to the nearest control that way (y grows downwards), in the focused region first, else in any:
    /// nearness weighs the sideways offset twice, so the control straight ahead wins over a closer one aside.
    /// </summary>
    public void Move(Vector2 direction)
    {
        if (ShowFocus() is not { } from)
        {
            return;
        }

        var regions = Regions();
        var own = regions.Find(r => r.Contains(from)) ?? [];
        if ((NearestThatWay(own, from, direction) ?? NearestThatWay(regions.SelectMany(r => r), from, direction)) is { } next)
        {
            SetFocus(next);
        }
    }

    private static Button? NearestThatWay(IEnumerable<Button> candidates, Button from, Vector2 direction)
    {
        var centre = Centre(from);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var button in candidates)
        {
            var offset = Centre(button) - centre;
            var ahead = Vector2.Dot(offset, direction);
            if (button == from || ahead < 1f)
            {
                continue;
            }

            var aside = MathF.Abs((offset - (ahead * direction)).Length());
            var score = ahead + (2 * aside);
            if (score < bestScore)
            {
                (best, bestScore) = (button, score);
            }
        }

        return best;
    }

    private static Vector2 Centre(Button button)
    {
        var rect = FocusControls.RectOf(button);
        return new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
    }
}
