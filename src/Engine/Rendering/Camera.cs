using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// An orthographic camera centred on its object's world position; <see cref="orthographicSize"/> is half the
/// window's height in world units. Screen points are window pixels from the top-left corner, y growing downwards;
/// their z is the distance along the view axis from the camera.
/// </summary>
public sealed class Camera : Component
{
    public float orthographicSize = 5f;

    /// <summary>Where the camera lays the world on the window as it stands now.</summary>
    public CameraProjection Projection
    {
        get
        {
            var eye = Owner.Position;
            var app = Runtime.Application;
            return new CameraProjection(new Vector2(eye.X, eye.Y), orthographicSize, app.ScreenWidth, app.ScreenHeight);
        }
    }

    public Vector3 ScreenToWorldPoint(Vector3 screenPixels)
    {
        var world = Projection.ScreenToWorld(new Vector2(screenPixels.X, screenPixels.Y));
        return new Vector3(world, Owner.Position.Z + screenPixels.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screen = Projection.WorldToScreen(new Vector2(world.X, world.Y));
        return new Vector3(screen, world.Z - Owner.Position.Z);
    }
}
