using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Frames the part of the character an item group dresses: the camera glides, linearly in game time, to the
/// group's marker camera, or back to the framing it had at the start when the group has none. The glides run
/// as routines of <paramref name="owner"/>, so a new glide stops everything the owner runs.
/// </summary>
internal sealed class CameraFraming(Component owner, Camera camera, Func<float> cameraTransitionDurationSec)
{
    // Positions closer than this (squared) count as the same framing.
    private const float SamePositionSquared = 9.99999944e-11f;

    private readonly Vector3 defaultCameraPos = camera.Owner.Position;
    private readonly float defaultCameraOrthoSize = camera.orthographicSize;

    /// <summary>Frames the group by its marker camera, or goes back to the start framing when it has none.</summary>
    public void SetCameraParamsForItemGroup(ItemGroup group)
    {
        if (FindFramingMarker(group) is { } marker)
        {
            LerpCameraToPosAndSize(marker.Owner.Position, marker.orthographicSize);
        }
        else
        {
            FrameStart();
        }
    }

    /// <summary>Glides back to the framing the camera had at the start: the whole character.</summary>
    public void FrameStart() => LerpCameraToPosAndSize(defaultCameraPos, defaultCameraOrthoSize);

    /// <summary>A camera on the group's object, else the first on an active object below it, depth first.</summary>
    private static Camera? FindFramingMarker(ItemGroup group) =>
        group.Owner.GetComponent<Camera>() ?? group.Owner.Children.Select(c => c.GetComponentInChildren<Camera>()).FirstOrDefault(c => c is not null);

    private void LerpCameraToPosAndSize(Vector3 reqPos, float reqSize)
    {
        if (Vector3.DistanceSquared(camera.Owner.Position, reqPos) < SamePositionSquared && camera.orthographicSize == reqSize)
        {
            return;
        }

        if (cameraTransitionDurationSec() == 0)
        {
            SetCameraPosAndSize(reqPos, reqSize);
            return;
        }

        owner.StopAllRoutines();
        owner.StartRoutine(GlideCamera(reqPos, reqSize), nameof(GlideCamera));
    }

    private void SetCameraPosAndSize(Vector3 reqPos, float reqSize)
    {
        camera.Owner.Position = reqPos;
        camera.orthographicSize = reqSize;
    }

    /// <summary>The first step shows the start, the last lands exactly; the length is read again at every step.</summary>
    private IEnumerator<Wait> GlideCamera(Vector3 reqPos, float reqSize)
    {
        var clock = owner.Runtime.Clock;
        var start = clock.Time;
        var end = start + cameraTransitionDurationSec();
        var initialPos = camera.Owner.Position;
        var initialSize = camera.orthographicSize;
        while (true)
        {
            var now = clock.Time;
            if (!(now < end))
            {
                SetCameraPosAndSize(reqPos, reqSize);
                yield break;
            }

            var c = Math.Clamp((now - start) / cameraTransitionDurationSec(), 0f, 1f);
            SetCameraPosAndSize(initialPos + ((reqPos - initialPos) * c), initialSize + ((reqSize - initialSize) * c));
            yield return Wait.NextFrame;
        }
    }
}
