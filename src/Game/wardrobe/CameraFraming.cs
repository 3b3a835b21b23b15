using System.Drawing;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Frames the part of the character an item group dresses: the camera glides, linearly in game time, to the
/// group's marker camera, or back to the framing it had at the start when the group has none. A marker with a
/// <see cref="FramedRegion"/> is framed by its region, computed for the camera's view of the moment: when the view
/// changes the framing is computed again (a glide lands on the new one). Markers are read, never moved. The glides
/// run as routines of the owner, so a new glide stops everything the owner runs.
/// </summary>
internal sealed class CameraFraming
{
    // Positions closer than this (squared) count as the same framing.
    private const float SamePositionSquared = 9.99999944e-11f;

    private readonly Component owner;
    private readonly Camera camera;
    private readonly Func<float> cameraTransitionDurationSec;
    private readonly Vector3 defaultCameraPos;
    private readonly float defaultCameraOrthoSize;
    private Camera? framedMarker;
    private Routine? glide;

    public CameraFraming(Component owner, Camera camera, Func<float> cameraTransitionDurationSec)
    {
        this.owner = owner;
        this.camera = camera;
        this.cameraTransitionDurationSec = cameraTransitionDurationSec;
        defaultCameraPos = camera.Owner.Position;
        defaultCameraOrthoSize = camera.orthographicSize;
        camera.ViewChanged += OnViewChanged;
    }

    /// <summary>Frames the group by its marker camera, or goes back to the start framing when it has none.</summary>
    public void SetCameraParamsForItemGroup(ItemGroup group) => FrameMarker(FindFramingMarker(group));

    /// <summary>Glides back to the framing the camera had at the start: the whole character.</summary>
    public void FrameStart() => FrameMarker(null);

    private void FrameMarker(Camera? marker)
    {
        framedMarker = marker;
        var (position, size) = Target();
        LerpCameraToPosAndSize(position, size);
    }

    /// <summary>Where the framed marker puts the camera in its view now; the start framing without a marker.</summary>
    private (Vector3 Position, float Size) Target()
    {
        if (framedMarker is null)
        {
            return (defaultCameraPos, defaultCameraOrthoSize);
        }

        var markerPosition = framedMarker.Owner.Position;
        if (framedMarker.GetComponent<FramedRegion>() is not { } region)
        {
            return (markerPosition, framedMarker.orthographicSize);
        }

        var app = owner.Runtime.Application;
        var view = camera.View ?? new RectangleF(0, 0, app.ScreenWidth, app.ScreenHeight);
        var (position, size) = FramedRegion.Fit(region.center, region.size, view);
        return (new Vector3(position, markerPosition.Z), size);
    }

    /// <summary>A new view frames the same marker anew: at once, or at the end of the glide under way.</summary>
    private void OnViewChanged()
    {
        if (glide is not { IsRunning: true })
        {
            var (position, size) = Target();
            SetCameraPosAndSize(position, size);
        }
    }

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
        glide = owner.StartRoutine(GlideCamera(), nameof(GlideCamera));
    }

    private void SetCameraPosAndSize(Vector3 reqPos, float reqSize)
    {
        camera.Owner.Position = reqPos;
        camera.orthographicSize = reqSize;
    }

    /// <summary>
    /// The first step shows the start, the last lands exactly; the length and the target (which follows the view)
    /// are read again at every step.
    /// </summary>
    private IEnumerator<Wait> GlideCamera()
    {
        var clock = owner.Runtime.Clock;
        var start = clock.Time;
        var end = start + cameraTransitionDurationSec();
        var initialPos = camera.Owner.Position;
        var initialSize = camera.orthographicSize;
        while (true)
        {
            var (reqPos, reqSize) = Target();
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
