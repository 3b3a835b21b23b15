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

    public Vector3 ScreenToWorldPoint(Vector3 screenPixels)
    {
        var (width, height, unitsPerPixel) = Viewport();
        var eye = Owner.Position;
        return new Vector3(
            eye.X + ((screenPixels.X - (width / 2f)) * unitsPerPixel),
            eye.Y + (((height / 2f) - screenPixels.Y) * unitsPerPixel),
            eye.Z + screenPixels.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var (width, height, unitsPerPixel) = Viewport();
        var eye = Owner.Position;
        return new Vector3(
            (width / 2f) + ((world.X - eye.X) / unitsPerPixel),
            (height / 2f) - ((world.Y - eye.Y) / unitsPerPixel),
            world.Z - eye.Z);
    }

    private (float Width, float Height, float UnitsPerPixel) Viewport()
    {
        var app = Runtime.Application;
        float height = Math.Max(1, app.ScreenHeight);
        return (app.ScreenWidth, height, 2f * orthographicSize / height);
    }
}
