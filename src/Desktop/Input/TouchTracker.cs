using System.Numerics;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>Gives phases to the touch points a device reports each frame: new ones began, known ones moved or stayed, missing ones ended.</summary>
internal sealed class TouchTracker
{
    private readonly Dictionary<int, Vector2> previous = [];
    private readonly Dictionary<int, Vector2> current = [];
    private readonly List<Touch> frame = [];

    public bool HasFingers => previous.Count > 0;

    public void Begin()
    {
        current.Clear();
        frame.Clear();
    }

    public void Report(int id, Vector2 position)
    {
        current[id] = position;
        var phase = !previous.TryGetValue(id, out var before) ? TouchPhase.Began
            : before != position ? TouchPhase.Moved
            : TouchPhase.Stationary;
        frame.Add(new Touch(id, phase, position));
    }

    public List<Touch> End()
    {
        foreach (var (id, position) in previous)
        {
            if (!current.ContainsKey(id))
            {
                frame.Add(new Touch(id, TouchPhase.Ended, position));
            }
        }

        previous.Clear();
        foreach (var (id, position) in current)
        {
            previous[id] = position;
        }

        frame.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
        return frame;
    }
}
