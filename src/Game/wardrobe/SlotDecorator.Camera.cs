using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

public sealed partial class SlotDecorator
{
    // Positions closer than this (squared) count as the same framing.
    private const float SamePositionSquared = 9.99999944e-11f;

    /// <summary>Frames the group by its marker camera, or goes back to the start framing when it has none.</summary>
    private void SetCameraParamsForItemGroup(int groupIndex)
    {
        if (FindFramingMarker(viewedItemGroups[groupIndex]) is { } marker)
        {
            LerpCameraToPosAndSize(marker.Owner.Position, marker.orthographicSize);
        }
        else
        {
            LerpCameraToPosAndSize(defaultCameraPos, defaultCameraOrthoSize);
        }
    }

    /// <summary>A camera on the group's object, else the first on an active object below it, depth first.</summary>
    private static Camera? FindFramingMarker(ItemGroup group) =>
        group.Owner.GetComponent<Camera>() ?? group.Owner.Children.Select(c => c.GetComponentInChildren<Camera>()).FirstOrDefault(c => c is not null);

    private void LerpCameraToPosAndSize(Vector3 reqPos, float reqSize)
    {
        if (Vector3.DistanceSquared(Owner.Position, reqPos) < SamePositionSquared && camera!.orthographicSize == reqSize)
        {
            return;
        }

        if (cameraTransitionDurationSec == 0)
        {
            SetCameraPosAndSize(reqPos, reqSize);
            return;
        }

        StopAllRoutines();
        StartRoutine(GlideCamera(reqPos, reqSize), nameof(GlideCamera));
    }

    private void SetCameraPosAndSize(Vector3 reqPos, float reqSize)
    {
        Owner.Position = reqPos;
        camera!.orthographicSize = reqSize;
    }

    /// <summary>A linear glide over the transition time; the first step shows the start, the last lands exactly.</summary>
    private IEnumerator<Wait> GlideCamera(Vector3 reqPos, float reqSize)
    {
        var start = Runtime.Clock.Time;
        var end = start + cameraTransitionDurationSec;
        var initialPos = Owner.Position;
        var initialSize = camera!.orthographicSize;
        while (true)
        {
            var now = Runtime.Clock.Time;
            if (!(now < end))
            {
                SetCameraPosAndSize(reqPos, reqSize);
                yield break;
            }

            var c = Math.Clamp((now - start) / cameraTransitionDurationSec, 0f, 1f);
            SetCameraPosAndSize(initialPos + ((reqPos - initialPos) * c), initialSize + ((reqSize - initialSize) * c));
            yield return Wait.NextFrame;
        }
    }
}
