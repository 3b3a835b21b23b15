/*
 * Turns a press of the primary button into one log line, taking the screen position through an
 * active camera to a world point and its colliders; DesktopHost calls it just before the engine's
 * frame, so the hits are those of the scene before that frame runs.
 */
using System.Globalization;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>Logs where a press of the primary button lands in the world and which colliders contain it.</summary>
internal static class ClickTracer
{
    public static void Trace(Runtime runtime, Log log)
    {
        var input = runtime.Input;
        if (!input.MousePressedThisFrame)
        {
            return;
        }

        var at = input.MousePosition;
        var camera = runtime.Scene.FindAll<Camera>(includeInactive: false).Find(c => c.IsActive);
        if (camera is null)
        {
            log.Info(string.Create(CultureInfo.InvariantCulture, $"Click at {at.X:F0},{at.Y:F0}: no camera"));
            return;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(at, 0));
        // The overlap test is flat, so the world point's Z is dropped.
        var hits = Physics2D.OverlapPointAll(runtime.Scene, new Vector2(world.X, world.Y));
        var names = hits.Length == 0 ? "nothing" : string.Join(", ", hits.Select(h => h.Owner.Name));
        log.Info(string.Create(CultureInfo.InvariantCulture, $"Click at {at.X:F0},{at.Y:F0} (world {world.X:F2}, {world.Y:F2}) hits {names}"));
    }
}
