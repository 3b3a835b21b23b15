using System.Numerics;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// The fingers on the window from the device's down, motion and up reports, as the touches of each frame: a new
/// finger began, a known one moved or stayed, a lifted one ended. A finger that goes down and up between two frames
/// still begins in one frame and ends in the next. Fingers get small ids, the lowest free one, as a phone gives them.
/// </summary>
internal sealed class TouchTracker
{
    private readonly Dictionary<ulong, Finger> fingers = [];
    private readonly List<Touch> frame = [];

    public bool HasFingers => fingers.Count > 0;

    public void Down(ulong device, Vector2 position)
    {
        if (fingers.ContainsKey(device))
        {
            return;
        }

        var id = 0;
        while (fingers.Values.Any(f => f.Id == id))
        {
            id++;
        }

        fingers[device] = new Finger(id) { Position = position, Phase = TouchPhase.Began };
    }

    public void Move(ulong device, Vector2 position)
    {
        if (fingers.TryGetValue(device, out var finger) && finger.Position != position)
        {
            finger.Position = position;
            finger.Phase = finger.Phase == TouchPhase.Stationary ? TouchPhase.Moved : finger.Phase;
        }
    }

    public void Up(ulong device, Vector2 position, bool cancelled)
    {
        if (fingers.TryGetValue(device, out var finger))
        {
            finger.Position = position;
            finger.Lifted = cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;
        }
    }

    /// <summary>The touches of the frame about to run, ordered by id.</summary>
    public List<Touch> TakeFrame()
    {
        frame.Clear();
        var gone = new List<ulong>();
        foreach (var (device, finger) in fingers)
        {
            // A finger that began this frame is seen down once before it ends.
            var phase = finger.Lifted is { } lifted && finger.Phase != TouchPhase.Began ? lifted : finger.Phase;
            frame.Add(new Touch(finger.Id, phase, finger.Position));
            if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                gone.Add(device);
            }

            finger.Phase = TouchPhase.Stationary;
        }

        gone.ForEach(d => fingers.Remove(d));
        frame.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
        return frame;
    }

    private sealed class Finger(int id)
    {
        public int Id { get; } = id;

        public Vector2 Position { get; set; }

        public TouchPhase Phase { get; set; }

        public TouchPhase? Lifted { get; set; }
    }
}
